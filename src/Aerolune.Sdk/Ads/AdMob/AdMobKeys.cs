namespace Aerolune.Sdk.Ads;

/// <summary>The application id and ad units of one platform.</summary>
public sealed class AdMobKeys
{
    public bool useTestKeys { get; set; }
    public string appId { get; set; } = "";
    public string bannerAdUnit { get; set; } = "";
    public string interstitialAdUnit { get; set; } = "";
    public string rewardedVideoAdUnit { get; set; } = "";
}
