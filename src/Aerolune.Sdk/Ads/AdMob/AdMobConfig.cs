namespace Aerolune.Sdk.Ads;

/// <summary>Remote item: how many ads each preloader keeps ready; 0 or less means the default.</summary>
public sealed class AdMobConfig
{
    public const int DefaultBufferSize = 3;

    public int interstitialBufferSize { get; set; }
    public int rewardedVideoBufferSize { get; set; }
}
