/*
 * Carries the remotely set banner pool values and turns the network names in its JSON text into
 * the ad source ids that responses report. GetAdSourceRefreshRates gets the raw pairs from Parse,
 * looks each name up in AdSourceIds and drops the names it does not know. Rates are not
 * range-checked here; BannerRefreshConfiguration clamps them when they are read.
 */
using System.Text.Json;

namespace Aerolune.Sdk.Ads;

/// <summary>Remote item: the banner pool's size and refresh rates.</summary>
public sealed class AdMobBannerRefreshConfig
{
    static readonly AdLog Logger = new(nameof(AdMobBannerRefreshConfig));

    /// <summary>
    /// The keys must be lower case, because names are lowered before the lookup. A new network
    /// needs an entry here as well as its id in AdSource.
    /// </summary>
    static readonly Dictionary<string, string> AdSourceIds = new()
    {
        ["admob_network"] = AdSource.ADMOB_NETWORK,
        ["applovin"] = AdSource.APPLOVIN,
        ["applovin_bidding"] = AdSource.APPLOVIN_BIDDING,
        ["dt_exchange"] = AdSource.DT_EXCHANGE,
        ["inmobi"] = AdSource.INMOBI,
        ["inmobi_bidding"] = AdSource.INMOBI_BIDDING,
        ["inmobi_exchange_bidding"] = AdSource.INMOBI_EXCHANGE_BIDDING,
        ["ironsource"] = AdSource.IRONSOURCE,
        ["ironsource_ads_bidding"] = AdSource.IRONSOURCE_ADS_BIDDING,
        ["fyber"] = AdSource.FYBER,
        ["liftoff_monetize"] = AdSource.LIFTOFF_MONETIZE,
        ["liftoff_monetize_bidding"] = AdSource.LIFTOFF_MONETIZE_BIDDING,
        ["mediated_house_ads"] = AdSource.MEDIATED_HOUSE_ADS,
        ["meta_audience_network"] = AdSource.META_AUDIENCE_NETWORK,
        ["meta_audience_network_bidding"] = AdSource.META_AUDIENCE_NETWORK_BIDDING,
        ["mintegral"] = AdSource.MINTEGRAL,
        ["mintegral_bidding"] = AdSource.MINTEGRAL_BIDDING,
        ["pangle"] = AdSource.PANGLE,
        ["pangle_bidding"] = AdSource.PANGLE_BIDDING,
        ["unity_ads"] = AdSource.UNITY_ADS,
        ["unity_ads_bidding"] = AdSource.UNITY_ADS_BIDDING,
    };

    public bool enabled { get; set; }
    public int adsBufferSize { get; set; } = 4;
    public int defaultRefreshRate { get; set; } = 60;

    /// <summary>A JSON object from network name to seconds.</summary>
    public string? adSourceRefreshRatesJson { get; set; }

    /// <summary>The refresh rates by ad source id; empty when the text cannot be read.</summary>
    public Dictionary<string, int> GetAdSourceRefreshRates()
    {
        var byName = Parse();
        var byId = new Dictionary<string, int>();
        Logger.Debug($"Found: {byName.Count} ad source refresh rates in config");
        foreach (var (name, seconds) in byName)
        {
            // For example, {"AppLovin": 30, "other": 10} gives one entry, the id of APPLOVIN with
            // 30. If two names differ only in case, the later one wins.
            if (AdSourceIds.TryGetValue(name.ToLowerInvariant(), out var id))
                byId[id] = Logger.Decide(seconds, $"Adding '{name}' ({id}) with refresh rate {seconds} seconds");
            else
                Logger.Debug($"Unsupported '{name}' key");
        }

        return byId;
    }

    /// <summary>
    /// The text is read as a whole: one value that is not an integer, such as 30.5, raises a
    /// JsonException and discards the valid rates too. Blank text and a JSON null also give an
    /// empty result, but without an error in the log.
    /// </summary>
    Dictionary<string, int> Parse()
    {
        if (string.IsNullOrWhiteSpace(adSourceRefreshRatesJson)) return [];
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, int>>(adSourceRefreshRatesJson) ?? [];
        }
        catch (JsonException error)
        {
            Logger.Error($"Failed to parse ad source refresh rates json: {error.Message}");
            return [];
        }
    }
}
