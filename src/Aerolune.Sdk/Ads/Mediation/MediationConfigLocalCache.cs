namespace Aerolune.Sdk.Ads;

/// <summary>The mediation that a tester pinned for the coming starts.</summary>
public static class MediationConfigLocalCache
{
    const string Key = "QuarrowZunda.SelectedMediationType";

    static readonly AppLocal<MediationType?> Cached = new();

    public static MediationType? CachedMediation
    {
        // A stored value that is not a number pins nothing; one that names no mediation of the build is cleared on use.
        get => Cached.Value ??= Preferences.GetInt(Key, -1) is >= 0 and var stored ? (MediationType)stored : null;
        set
        {
            Cached.Value = value;
            if (value is { } type) Preferences.SetInt(Key, (int)type);
            else Preferences.DeleteKey(Key);
        }
    }
}
