/*
 * Shows preloaded interstitials from one buffer for up to two formats, both of which follow its
 * loading state. Show picks the format, and the close returns to that same format.
 */
namespace Aerolune.Sdk.Ads;

/// <summary>Feeds interstitials, both the plain ones and those that stand in for a rewarded video.</summary>
public sealed class AdMobInterstitialAdapter(IAdSdk sdk, string adUnitId, uint bufferSize)
    : AdMobPreloadingAdapter(sdk, sdk.InterstitialPreloader, adUnitId, bufferSize)
{
    protected override IEnumerable<BaseAd> Formats => AdsManager.IsRewardedVideoInterstitialUsed
        ? [AdsManager.Interstitial, AdsManager.RewardedInterstitialVideo]
        : [AdsManager.Interstitial];

    public bool Show(bool isInterstitialShownInsteadOfRewarded)
    {
        InterstitialBase format = isInterstitialShownInsteadOfRewarded
            ? AdsManager.RewardedInterstitialVideo : AdsManager.Interstitial;
        var ad = TakeAd(format, () => OnAdClosed(format));
        ad?.Show();
        return ad != null;
    }

    void OnAdClosed(InterstitialBase format)
    {
        Logger.Debug(nameof(OnAdClosed));
        // The format hears of the close before Load moves it back to loading.
        format.OnDismissed();
        Load();
    }
}
