/*
 * Supplies a BannerRefreshView with its pool size and the seconds each banner stays on screen. The
 * pool size and default rate are clamped when set, but the overrides sit in an open dictionary and
 * are clamped only when looked up.
 */
namespace Aerolune.Sdk.Ads;

/// <summary>The size of a banner pool and how long each banner stays, held within sane limits.</summary>
public sealed class BannerRefreshConfiguration
{
    public const int ADS_BUFFERSIZE_MIN = 1;
    public const int ADS_BUFFERSIZE_MAX = 10;
    public const int REFRESH_RATE_MIN = 5;
    public const int REFRESH_RATE_MAX = 150;

    public BannerRefreshConfiguration()
    {
    }

    /// <summary>
    /// The dictionary is copied too, so the view can add a rate to its own configuration without
    /// changing the caller's.
    /// </summary>
    public BannerRefreshConfiguration(BannerRefreshConfiguration other)
    {
        DefaultRefreshRateInSeconds = other.DefaultRefreshRateInSeconds;
        AdSourceRefreshRatesInSeconds = new(other.AdSourceRefreshRatesInSeconds);
        AdsBufferSize = other.AdsBufferSize;
    }

    public int AdsBufferSize
    {
        get;
        set
        {
            // For example, 0 is stored as 1 and 12 as 10, each with a warning; values from 1 to 10
            // are stored as they are.
            field = Math.Clamp(value, ADS_BUFFERSIZE_MIN, ADS_BUFFERSIZE_MAX);
            if (field == value) return;
            Log.Warning($"Attempted to set buffer size to {value}, which is outside the valid range of "
                + $"{ADS_BUFFERSIZE_MIN}-{ADS_BUFFERSIZE_MAX}. Setting buffer size to {field}.");
        }
    } = 3;

    public int DefaultRefreshRateInSeconds { get; set => field = ClampRate(value, "default refresh rate"); } = 120;

    /// <summary>Rates that differ from the default, by ad source id.</summary>
    public Dictionary<string, int> AdSourceRefreshRatesInSeconds { get; set; } = [];

    /// <summary>
    /// An override of 200 yields 150 and logs the warning at each lookup. A missing, empty or
    /// unlisted id gets the default rate.
    /// </summary>
    public float GetRefreshRateInSecondsForAdSourceId(string? id) =>
        !string.IsNullOrEmpty(id) && AdSourceRefreshRatesInSeconds.TryGetValue(id, out var seconds)
            ? ClampRate(seconds, $"refresh rate for ad source ID {id}")
            : DefaultRefreshRateInSeconds;

    /// <summary>
    /// Writes the overrides as they were set, before clamping.
    /// </summary>
    internal string JoinOverrides(string separator) =>
        string.Join(separator, AdSourceRefreshRatesInSeconds.Select(rate => $"{rate.Key}={rate.Value}"));

    static int ClampRate(int seconds, string what)
    {
        var clamped = Math.Clamp(seconds, REFRESH_RATE_MIN, REFRESH_RATE_MAX);
        if (clamped != seconds)
        {
            Log.Warning($"Attempted to set {what} to {seconds}, which is outside the valid range of "
                + $"{REFRESH_RATE_MIN}-{REFRESH_RATE_MAX}. Setting refresh rate to {clamped} seconds.");
        }

        return clamped;
    }
}
