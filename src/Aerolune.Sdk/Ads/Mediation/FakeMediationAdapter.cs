/*
 * Stands in for a real ad SDK by driving the AdsManager formats through their callbacks itself. A
 * load reports OnLoading and OnLoadSuccess before it returns; a show posts the format's
 * OnDismissed to the app, and nothing ever fails.
 */
namespace Aerolune.Sdk.Ads;

/// <summary>A mediation for testers: its ads are always loaded, show nothing and end well in the next frame.</summary>
public sealed class FakeMediationAdapter : IMediationAdapter
{
    bool isInitialized;

    public MediationType GetMediationType() => MediationType.Fake;
    public bool IsSdkInitialized() => isInitialized;
    public bool IsRewardedAvailableAfterClosing() => isInitialized;

    public void Initialize(AdMobKeys keys, bool hasPaidToHideAds, bool consent, bool isCcpaApplicable, Action sdkInitialized)
    {
        // Set before the callback, so that code run by sdkInitialized already sees an initialized
        // SDK.
        isInitialized = true;
        sdkInitialized();
    }

    public void InitializeInterstitial() => LoadInterstitial();
    public void LoadInterstitial() => Load(AdsManager.Interstitial);
    public bool ShowInterstitial(bool isInterstitialShownInsteadOfRewarded) => Close(AdsManager.Interstitial.OnDismissed);

    public void InitializeRewardedVideo() => LoadRewardedVideo();
    public void LoadRewardedVideo() => Load(AdsManager.RewardedVideo);
    public bool ShowRewardedVideo() => Close(() => AdsManager.RewardedVideo.OnDismissed(rewarded: true));

    public void InitializeAppOpen() => LoadAppOpen();
    public void LoadAppOpen() => Load(AdsManager.AppOpen);
    public void ShowAppOpen() => App.Current.Post(AdsManager.AppOpen.OnDismissed);

    static void Load(BaseAd format)
    {
        format.OnLoading();
        format.OnLoadSuccess();
    }

    /// <summary>
    /// Posting lets the caller receive true before the dismissal arrives; a direct call would
    /// dismiss the ad inside its own show.
    /// </summary>
    static bool Close(Action dismiss)
    {
        App.Current.Post(dismiss);
        return true;
    }
}
