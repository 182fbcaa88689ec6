namespace Aerolune.Sdk.Ads;

/// <summary>The mediation that a tester pinned for the coming starts.</summary>
public static class MediationConfigLocalCache
{
    const string Key = "QuarrowZunda.SelectedMediationType";

    static readonly AppLocal<MediationType?> Cached = new();

    public static MediationType? CachedMediation
    {
        get => Cached.Value ??= Preferences.HasKey(Key) ? (MediationType)Preferences.GetInt(Key, 0) : null;
        set
        {
            Cached.Value = value;
            if (value is { } type) Preferences.SetInt(Key, (int)type);
            else Preferences.DeleteKey(Key);
        }
    }
}
