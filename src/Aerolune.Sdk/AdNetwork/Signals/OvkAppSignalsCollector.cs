namespace Aerolune.Sdk.AdNetwork;

/// <summary>The signals about the app and this session.</summary>
sealed class OvkAppSignalsCollector
{
    const string SessionStartKey = "session_start_date_key";
    const string AttributionKey = "attribution_data_key";

    readonly DateTime _startTime = Time.UtcNow;
    readonly AnalyticsStorageHelper _analyticStorage = AnalyticsStorageHelper.Instance;
    readonly AnalyticsSession _session = AnalyticsSessionManager.Instance.Session;
    readonly int _initialGameCount = AnalyticsStorageHelper.Instance.GameCount;
    readonly string _previousSessionStartDate = Preferences.GetString(SessionStartKey);
    OvkAttributionData _attributionData = OvkStorage.Read<OvkAttributionData>(AttributionKey);
    PerformanceMetrics _perfMetrics = new(0, 0);
    string? _attributionUserId;
    int _playTime;
    int _gameWonCount;

    public OvkAppSignalsCollector() => Preferences.SetString(SessionStartKey, _startTime.ToIsoFormat());

    public void OnGameFinished(GameFinishedParameters game)
    {
        _gameWonCount += game.status.ToInt();
        _playTime += game.gameDuration / OvkSignalsConstants.MILLIS_PER_SECOND;
    }

    public void OnPerformanceMetrics(PerformanceMetrics metrics) => _perfMetrics = metrics;

    public void OnAttributionChanged(AttributionData data)
    {
        _attributionData = new()
        {
            Network = data.Network, Campaign = data.Campaign,
            CostType = data.CostType, CostAmount = data.CostAmount, CostCurrency = data.CostCurrency,
        };
        MainThreadExecutor.Execute(() => OvkStorage.Write(AttributionKey, _attributionData));
    }

    public void AddTo(Dictionary<string, object?> signals)
    {
        signals["unity_version"] = QuarrowConfig.EngineVersion;
        signals["qzunda_version"] = QuarrowConfig.Version;
        signals["plugin_version"] = OvkSdk.PluginVersion;
        signals["session_id"] = _session.Id;
        signals["install_date"] = _analyticStorage.FirstAppLaunchDate?.ToIsoFormat();
        signals["session_start_date"] = _startTime.ToIsoFormat();
        signals["prev_session_start_date"] = _previousSessionStartDate;
        signals["app_open_count_since_install"] = _analyticStorage.AppLaunchCount;
        signals["session_count_since_install"] = _session.Count;
        signals["yelt_user_id"] = AnalyticsUserIdHelper.GetUserId();
        signals["mmp_id"] = _attributionUserId ??= AnalyticsManager.GetAttributionData()?.UserId;
        signals["game_count_since_install"] = _analyticStorage.GameCount;
        signals["game_count"] = _analyticStorage.GameCount - _initialGameCount;
        signals["perf_metrics"] = new { bad_frames = _perfMetrics.BadFrames, terrible_frames = _perfMetrics.TerribleFrames };
        signals["game_count_success"] = _gameWonCount;
        signals["play_time"] = _playTime;
        signals["total_time"] = Math.Max(0, (int)(Time.UtcNow - _startTime).TotalSeconds);
        signals["appstore_id"] = QuarrowConfig.IsIos ? QuarrowSettings.Get()?.AppId : null;
        signals["attribution"] = _attributionData.ToSignal();
    }
}
