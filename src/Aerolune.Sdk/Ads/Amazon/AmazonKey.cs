namespace Aerolune.Sdk.Ads;

/// <summary>The Amazon ad SDK's key and ad units for one platform.</summary>
public sealed class AmazonKey
{
    public string sdkKey { get; set; } = "";
    public string bannerAdUnitId { get; set; } = "";
    public string interstitialAdUnitId { get; set; } = "";
    public string rewardedVideoAdUnitId { get; set; } = "";
}
