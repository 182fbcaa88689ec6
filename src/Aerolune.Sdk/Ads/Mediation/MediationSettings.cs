/*
 * Turns the settings and an optional remote config into one adapter. Select picks the
 * MediationData, and CreateMediationAdapter has its instantiator build the adapter.
 */
namespace Aerolune.Sdk.Ads;

/// <summary>Chooses the mediation of a run: a tester's choice, else the remote one, else the platform's default.</summary>
public sealed class MediationSettings
{
    static readonly AdLog Logger = new(nameof(MediationSettings));

    /// <summary>When set, the default of a developer run.</summary>
    public MediationData? editorMediation { get; set; }
    public MediationSettingsItem iosSettings { get; set; } = new();
    public MediationSettingsItem androidSettings { get; set; } = new();
    public List<MediationData> allMediationData { get; set; } = [];

    public static MediationSettings Get() => AdsMediationSettings<MediationSettings>.Get();

    public IMediationAdapter CreateMediationAdapter(MediationConfig? config)
    {
        var data = Select(config);
        Logger.Debug($"Creating Adapter for: {data.mediationType} - {data.fullPath}");
        // Only the default can lack an instantiator here, because pinned and remote choices have
        // passed FindInBuild.
        return data.mediationInstantiator?.CreateMediationAdapter()
            ?? throw new InvalidOperationException($"The default mediation, {data.mediationType}, is not part of this build.");
    }

    MediationData Select(MediationConfig? config)
    {
        var platform = QuarrowConfig.IsIos ? iosSettings : androidSettings;
        var standard = (App.Current.IsDeveloperRun ? editorMediation : null) ?? platform.mediation;
        // Without comparison testing, both the pin and the remote name are ignored, and a stored
        // pin is kept.
        if (!platform.enableMediationAbTesting) return standard;

        if (MediationConfigLocalCache.CachedMediation is { } cached)
        {
            if (FindInBuild(cached) is { } pinned) return Logger.Decide(pinned, $"Using Cached Mediation: {cached}");
            // Dropping the unusable pin lets the next selection reach the remote config; this one
            // still gets the default.
            MediationConfigLocalCache.CachedMediation = null;
            return Logger.Decide(standard, $"Clearing Cached Mediation: {cached}");
        }

        // A null or unknown name fails to parse. A numeric string such as "3" parses as AdMob, and
        // an undefined number such as "17" is then stopped by FindInBuild.
        return Enum.TryParse<MediationType>(config?.mediation, ignoreCase: true, out var named)
            && FindInBuild(named) is { } remote
            ? Logger.Decide(remote, $"Using Config Mediation: {named}")
            : Logger.Decide(standard, $"Using Default Mediation: {standard.mediationType}");
    }

    MediationData? FindInBuild(MediationType type) =>
        allMediationData.Find(data => data.mediationType == type && data.mediationInstantiator != null);
}
