namespace Aerolune.Sdk.Ads;

/// <summary>
/// How often interstitials may show, as a remote item or in the settings. A negative delay switches its rule off.
/// </summary>
public sealed class AdFrequencyConfiguration
{
    public int cumulativeDelayInSecondsBeforeFirstInterstitialAd { get; set; } = -1;
    public int delayInSecondsBeforeFirstInterstitialAd { get; set; } = 30;
    public int delayInSecondsBeforeSessionFirstInterstitialAd { get; set; } = -1;
    public int delayInSecondsBetweenInterstitialAds { get; set; } = 30;
    public int maxGamesBetweenInterstitialAds { get; set; } = 3;
    public int delayInSecondsBetweenRewardedVideoAndInterstitial { get; set; } = 5;
    public bool enableReplaceRewardedIfInterstitialCpmHigher { get; set; }
    public bool enableReplaceRewardedIfNotLoaded { get; set; }
}
