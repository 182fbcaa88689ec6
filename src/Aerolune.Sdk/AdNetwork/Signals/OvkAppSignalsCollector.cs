/*
 * Gathers the signals that describe the app and the current run. Some values are fixed when the
 * object is built, others build up as OvkSignalsCollector passes in analytics events, and a few
 * are read afresh each time AddTo runs. AddTo writes them all into the caller's dictionary, nulls
 * included, and leaves the filtering to the caller. The session start and the attribution data are
 * also kept in preferences, so that the next run can read them.
 */
namespace Aerolune.Sdk.AdNetwork;

/// <summary>The signals about the app and this session.</summary>
sealed class OvkAppSignalsCollector
{
    const string SessionStartKey = "session_start_date_key";
    const string AttributionKey = "attribution_data_key";

    readonly DateTime _startTime = Time.UtcNow;
    readonly AnalyticsStorageHelper _analyticStorage = AnalyticsStorageHelper.Instance;
    readonly OvkPerfMetrics _perfMetrics = new();
    readonly int _initialGameCount;
    /// <summary>
    /// Holds what an earlier run stored until an attribution event replaces it. OvkStorage.Read
    /// returns an empty record when nothing is stored, so AddTo can use this without a null check.
    /// </summary>
    OvkAttributionData _attributionData = OvkStorage.Read<OvkAttributionData>(AttributionKey);
    string? _attributionUserId;

    public OvkAppSignalsCollector()
    {
        FirstAppLaunchDate = _analyticStorage.FirstAppLaunchDate?.ToIsoFormat();
        SessionStartDate = _startTime.ToIsoFormat();
        // This read must come before the write below, which puts this run's start under the same
        // key.
        OvkGuard.Run(() => PreviousSessionStartDate = Preferences.GetString(SessionStartKey));
        Preferences.SetString(SessionStartKey, SessionStartDate);
        AppOpenCountSinceInstall = _analyticStorage.AppLaunchCount;
        _initialGameCount = _analyticStorage.GameCount;
        AppStoreId = QuarrowConfig.IsIos ? QuarrowSettings.Get()?.AppId : null;
    }

    public string EngineVersion { get; } = QuarrowConfig.EngineVersion;
    public string QzVersion { get; } = QuarrowConfig.Version;
    public string? FirstAppLaunchDate { get; }
    public string SessionStartDate { get; }
    public string? PreviousSessionStartDate { get; private set; }
    public string? YeltUserId { get; } = AnalyticsUserIdHelper.GetUserId();
    public int AppOpenCountSinceInstall { get; }

    /// <summary>The store's id of the app; only the iOS store has one.</summary>
    public string? AppStoreId { get; }

    /// <summary>Whole seconds of play in this run.</summary>
    public int PlayTime { get; private set; }
    public int GameWonCount { get; private set; }
    public AnalyticsSession Session { get; } = AnalyticsSessionManager.Instance.Session;

    public void OnGameFinished(GameFinishedParameters game)
    {
        GameWonCount += game.status.ToInt();
        // Integer division cuts each game to whole seconds before adding it: two games of 1,900 ms
        // add 2 seconds.
        PlayTime += game.gameDuration / OvkSignalsConstants.MILLIS_PER_SECOND;
    }

    public void OnPerformanceMetrics(PerformanceMetrics metrics) =>
        (_perfMetrics.BadFrames, _perfMetrics.TerribleFrames) = (metrics.BadFrames, metrics.TerribleFrames);

    public void OnAttributionChanged(AttributionData data)
    {
        // The whole record is replaced, so a field that is null in the new data does not keep its
        // old value.
        _attributionData = new()
        {
            Network = data.Network, Campaign = data.Campaign,
            CostType = data.CostType, CostAmount = data.CostAmount, CostCurrency = data.CostCurrency,
        };
        // The lambda reads the field when it runs, so after two quick changes both writes may
        // store the newer record.
        MainThreadExecutor.Execute(() => OvkStorage.Write(AttributionKey, _attributionData));
    }

    public void AddTo(Dictionary<string, object?> signals)
    {
        signals["unity_version"] = EngineVersion;
        signals["qzunda_version"] = QzVersion;
        signals["plugin_version"] = OvkSdk.PluginVersion;
        signals["session_id"] = Session.Id;
        signals["install_date"] = FirstAppLaunchDate;
        signals["session_start_date"] = SessionStartDate;
        signals["prev_session_start_date"] = PreviousSessionStartDate;
        signals["app_open_count_since_install"] = AppOpenCountSinceInstall;
        signals["session_count_since_install"] = Session.Count;
        signals["yelt_user_id"] = YeltUserId;
        // Looked up again on each call until an id is found, then kept for the rest of the run.
        signals["mmp_id"] = _attributionUserId ??= AnalyticsManager.GetAttributionData()?.UserId;
        signals["game_count_since_install"] = _analyticStorage.GameCount;
        // Games finished since construction: with 40 stored at the start and 43 now, this is 3.
        signals["game_count"] = _analyticStorage.GameCount - _initialGameCount;
        signals["perf_metrics"] = new { bad_frames = _perfMetrics.BadFrames, terrible_frames = _perfMetrics.TerribleFrames };
        signals["game_count_success"] = GameWonCount;
        signals["play_time"] = PlayTime;
        // A device clock set back during the run would make the difference negative, so it stops
        // at 0.
        signals["total_time"] = Math.Max(0, (int)(Time.UtcNow - _startTime).TotalSeconds);
        signals["appstore_id"] = AppStoreId;
        signals["attribution"] = _attributionData.ToSignal();
    }
}
