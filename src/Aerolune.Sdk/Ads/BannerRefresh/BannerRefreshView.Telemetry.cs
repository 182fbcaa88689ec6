/*
 * Builds the request for each banner load and writes the view's log lines. Load merges the
 * telemetry extras into a copy of the stored request, announces that copy to listeners and then
 * starts the load. The extras describe the pool, and after a rotation also the ad that has just
 * left the screen.
 */
namespace Aerolune.Sdk.Ads;

// What the view tells the ad network with each request, and what it tells the log.
public sealed partial class BannerRefreshView
{
    static readonly AppLocal<bool> DebugLogging = new(() => true);

    /// <summary>
    /// These events start with empty handlers, so they can be raised without a null check.
    /// </summary>
    public event Action<IBannerView, AdRequest> _onBannerTelemetryInitialLoad = (_, _) => { };
    public event Action<IBannerView, AdRequest> _onBannerTelemetryRotationLoad = (_, _) => { };
    public event Action _onBannerRotated = () => { };

    public static bool IsDebugLoggingEnabled { get => DebugLogging.Value; set => DebugLogging.Value = value; }

    public static void PrintTelemetryLog(IEnumerable<KeyValuePair<string, string>> extras) =>
        Log.Info("BannerRefreshTelemetry Log:" + string.Concat(extras.Select(extra => $"\n {extra.Key}: {extra.Value}")));

    /// <summary>
    /// The extras must be gathered before LoadAd, since on a rotation the previous banner is the
    /// one being reloaded and its response still describes the old ad. Retries pass no announce, so
    /// they raise neither telemetry event.
    /// </summary>
    void Load(IBannerView banner, Action<IBannerView, AdRequest>? announce, int idle = 0, IBannerView? previous = null)
    {
        var request = _adRequest with { Extras = _adRequest.Extras.SetItems(GetTelemetryExtras(idle, previous)) };
        announce?.Invoke(banner, request);
        LogDebug(nameof(LoadAd));
        banner.LoadAd(request);
    }

    Dictionary<string, string> GetTelemetryExtras(int idle, IBannerView? previous)
    {
        var extras = new Dictionary<string, string>
        {
            ["brb"] = $"{_configuration.AdsBufferSize}",
            ["brrd"] = $"{_configuration.DefaultRefreshRateInSeconds}",
            ["brro"] = _configuration.JoinOverrides("&"),
        };
        // First loads and retries have no previous banner and stop here with the three pool
        // values. So does a rotation whose ad source is unknown.
        if (FindAdSourceId(previous, error => Log.Error($"BannerRefresh Exception: {error}")) is not { } source) return extras;

        extras["brpi"] = $"{idle}";
        extras["brrp"] = $"{(int)MathF.Round(_configuration.GetRefreshRateInSecondsForAdSourceId(source))}";
        extras["brpas"] = source;
        return extras;
    }

    /// <summary>
    /// A failure to read the response is logged and becomes null, so it costs the override or the
    /// extra values but does not stop the rotation or the load.
    /// </summary>
    static string? FindAdSourceId(IBannerView? banner, Action<string> logError)
    {
        try
        {
            return banner?.GetResponseInfo()?.AdSourceId;
        }
        catch (Exception exception)
        {
            logError($"Unable to get previous ad source ID: {exception.Message}");
            return null;
        }
    }

    static string DescribeSource(IBannerView banner)
    {
        var response = banner.GetResponseInfo();
        return $"Ad source name {response?.AdSourceName}, Ad source ID {response?.AdSourceId}";
    }

    void LogImpression(IBannerView banner)
    {
        var source = banner.GetResponseInfo()?.AdSourceId ?? "";
        // An empty id stands for an unknown source; it keeps ContainsKey from throwing on null.
        var origin = _configuration.AdSourceRefreshRatesInSeconds.ContainsKey(source) ? "Override" : "Default";
        LogDebug($"AdVisible: {DescribeSource(banner)}, Banners in cache: {_bannersLoaded.Count}, "
            + $"Refresh rate {_configuration.GetRefreshRateInSecondsForAdSourceId(source)}, Refresh rate source {origin}.");
    }

    /// <summary>
    /// The switch is static and so covers every view, while the hash code in the text tells the
    /// views apart.
    /// </summary>
    void LogDebug(string message)
    {
        if (IsDebugLoggingEnabled) Log.Info($"BannerRefresh [ID: {GetHashCode()}] {message}");
    }

    void LogError(string message) => Log.Error($"BannerRefresh Error [ID: {GetHashCode()}] {message}");
}
