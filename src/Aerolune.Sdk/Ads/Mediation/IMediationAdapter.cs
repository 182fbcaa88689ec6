/*
 * Defines what the ad formats can ask of a mediation. An adapter must supply its type, its
 * initialization, interstitials, rewarded videos and IsRewardedAvailableAfterClosing; the rest
 * falls back to members that do nothing or return neutral values. Those defaults are reachable
 * only through the interface type, not through a variable of the adapter's class.
 */
namespace Aerolune.Sdk.Ads;

/// <summary>Joins the ad formats to one mediation SDK. What a mediation does not offer keeps the empty default.</summary>
public interface IMediationAdapter
{
    MediationType GetMediationType();
    /// <summary>
    /// An adapter may call sdkInitialized before this returns, as FakeMediationAdapter does, so the
    /// caller must be ready for it beforehand.
    /// </summary>
    void Initialize(AdMobKeys keys, bool hasPaidToHideAds, bool consent, bool isCcpaApplicable, Action sdkInitialized);
    bool IsSdkInitialized();
    void SetConsent(bool consent, bool isCcpaApplicable) { }
    void SetAdUnit(AdFormat format, string adUnit) { }
    void SetUserId(string userId) { }

    QuarrowAdInfo GetBannerInfo() => new();
    QuarrowAdInfo GetInterstitialInfo() => new();
    QuarrowAdInfo GetRewardedVideoInfo() => new();
    QuarrowAdInfo GetAppOpenInfo() => new();
    QuarrowAdInfo GetMrecInfo() => new();
    QuarrowAdInfo GetNativeAdsInfo() => new();
    /// <summary>
    /// These three reuse the loaded ad's info, so an adapter that overrides GetBannerInfo changes
    /// this result too. The app-open, MREC and native versions stay empty until overridden
    /// themselves.
    /// </summary>
    QuarrowAdInfo GetBannerImpressionInfo() => GetBannerInfo();
    QuarrowAdInfo GetInterstitialImpressionInfo() => GetInterstitialInfo();
    QuarrowAdInfo GetRewardedVideoImpressionInfo() => GetRewardedVideoInfo();
    QuarrowAdInfo GetAppOpenImpressionInfo() => new();
    QuarrowAdInfo GetMrecImpressionInfo() => new();
    QuarrowAdInfo GetNativeAdsImpressionInfo() => new();
    string? GetAdQualitySdkName() => null;
    string? GetAdQualitySdkStatus() => null;

    void InitializeBanner() { }
    void ShowBanner() { }
    void HideBanner() { }
    void DestroyBanner() { }
    float GetNativeBannerHeight() => 0;
    float GetScreenDensity() => 1;
    void SetBannerBackgroundVisibility(bool visible, Color color) { }

    void InitializeInterstitial();
    void LoadInterstitial();

    /// <summary>False when no ad went on screen.</summary>
    bool ShowInterstitial(bool isInterstitialShownInsteadOfRewarded);
    void DisableInterstitial() { }

    void InitializeRewardedVideo();
    void LoadRewardedVideo();

    /// <summary>False when no ad went on screen.</summary>
    bool ShowRewardedVideo();
    void DisableRewardedVideo() { }

    void InitializeAppOpen() { }
    void LoadAppOpen() { }
    /// <summary>
    /// Returns nothing, unlike the interstitial and rewarded shows, so the caller cannot learn from
    /// the call that no ad appeared.
    /// </summary>
    void ShowAppOpen() { }
    void InitializeMrec() { }
    void ShowMrec() { }
    void HideMrec() { }
    void InitializeNativeAds() { }
    void ShowNativeAds() { }
    void HideNativeAds() { }

    bool HasDebugger() => false;
    void ShowDebugger() { }
    void OnApplicationPause(bool pauseStatus) { }
    bool EnableAmazonTesting() => false;
    void SetMuteAds(bool mute) { }
    string GetBannerInfoString() => "";
    string GetInterstitialInfoString() => "";
    string GetRewardedVideoInfoString() => "";
    bool IsRewardedAvailableAfterClosing();
}
