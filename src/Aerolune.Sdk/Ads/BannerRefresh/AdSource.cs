/*
 * Names the ad source ids used as keys for refresh rates, which must match the id in a banner's
 * response character for character. They are kept as strings, and some, such as
 * META_AUDIENCE_NETWORK, are too large for a signed 64-bit integer.
 */
namespace Aerolune.Sdk.Ads;

/// <summary>The ids that the ad network publishes for its ad sources.</summary>
public static class AdSource
{
    public const string ADMOB_NETWORK = "5450213213286189855";
    /// <summary>
    /// Has no name of its own in AdMobBannerRefreshConfig. BannerRefreshView gives it the rate of
    /// ADMOB_NETWORK whenever that one has an override.
    /// </summary>
    public const string ADMOB_NETWORK_WATERFALL = "1215381445328257950";
    public const string APPLOVIN = "1063618907739174004";
    public const string APPLOVIN_BIDDING = "1328079684332308356";
    public const string DT_EXCHANGE = "2179455223494392917";
    public const string INMOBI = "7681903010231960328";
    public const string INMOBI_BIDDING = "8468954295581492586";
    public const string INMOBI_EXCHANGE_BIDDING = "5264320421916134407";
    public const string IRONSOURCE = "6925240245545091930";
    public const string IRONSOURCE_ADS_BIDDING = "1643326773739866623";
    public const string FYBER = "4839637394546996422";
    public const string LIFTOFF_MONETIZE = "1953547073528090325";
    public const string LIFTOFF_MONETIZE_BIDDING = "4692500501762622185";
    public const string MEDIATED_HOUSE_ADS = "6060308706800320801";
    public const string META_AUDIENCE_NETWORK = "10568273599589928883";
    public const string META_AUDIENCE_NETWORK_BIDDING = "11198165126854996598";
    public const string MINTEGRAL = "1357746574408896200";
    public const string MINTEGRAL_BIDDING = "6250601289653372374";
    public const string PANGLE = "4069896914521993236";
    public const string PANGLE_BIDDING = "3525379893916449117";
    public const string UNITY_ADS = "4970775877303683148";
    public const string UNITY_ADS_BIDDING = "7069338991535737586";
}
