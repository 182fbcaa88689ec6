/*
 * Connects the SDK's mediation interface to the ad SDK through one adapter each for banners,
 * interstitials and rewarded videos. The constructor builds them from the platform's ad units and
 * the configured buffer sizes. Initialize then applies consent, starts the ad SDK and, once that
 * completes, runs the caller's callback on the main thread. Most other methods just forward to the
 * adapter of their format. Consent can be set again later, and the request configuration keeps its
 * test devices when that happens.
 */
namespace Aerolune.Sdk.Ads;

/// <summary>The mediation that the game ships with.</summary>
public sealed class AdMobMediationAdapter : IMediationAdapter
{
    static readonly AdLog Logger = new(nameof(AdMobMediationAdapter));

    readonly IAdSdk sdk;
    readonly AdMobBannerAdapter banner;
    readonly AdMobInterstitialAdapter interstitial;
    readonly AdMobRewardedVideoAdapter rewardedVideo;
    RequestConfiguration requestConfiguration;
    Action? sdkInitializedCallback;
    /// <summary>
    /// Volatile because the ad SDK's completion callback sets it, possibly on a different thread
    /// from the one that reads it.
    /// </summary>
    volatile bool isSdkInitialized;
    DateTime startTime;

    public AdMobMediationAdapter(IAdSdk sdk, AdMobSettings settings, AdMobConfig config)
    {
        this.sdk = sdk;
        var keys = settings.GetKeys();
        banner = new(sdk, keys.bannerAdUnit);
        interstitial = new(sdk, keys.interstitialAdUnit, BufferSize(config.interstitialBufferSize));
        rewardedVideo = new(sdk, keys.rewardedVideoAdUnit, BufferSize(config.rewardedVideoBufferSize));
        requestConfiguration = new() { TestDeviceIds = settings.testDevices };
    }

    /// <summary>
    /// The ad SDK gives one code and message, which fill both pairs of the error info.
    /// </summary>
    public static QuarrowErrorAdInfo ToQuarrowError(AdError error) => new(error.Code, error.Message, error.Code, error.Message);

    public MediationType GetMediationType() => MediationType.AdMob;
    public bool IsSdkInitialized() => isSdkInitialized;

    public void Initialize(AdMobKeys keys, bool hasPaidToHideAds, bool consent, bool isCcpaApplicable, Action sdkInitialized)
    {
        // Stored before the ad SDK starts, so that even an immediate completion finds it.
        sdkInitializedCallback = sdkInitialized;
        // Comes before sdk.Initialize, so the consent is in place before the ad SDK starts.
        SetConsent(consent, isCcpaApplicable);
        // The cast is needed because a default interface method can be called only through the
        // interface.
        AmazonWrapper.Initialize(QuarrowSettings.Get()?.AmazonKey, ((IMediationAdapter)this).EnableAmazonTesting());
        sdk.SetIosAppPauseOnBackground(true);
        startTime = Time.UtcNow;
        sdk.Initialize(OnSdkInitialized);
    }

    // The SDK keeps only the last configuration it was given, so consent and test devices must travel together.
    public void SetConsent(bool consent, bool isCcpaApplicable) => sdk.SetRequestConfiguration(
        requestConfiguration = requestConfiguration with
        {
            MaxAdContentRating = "G",
            IsPersonalizationEnabled = consent,
            TagForChildDirectedTreatment = isCcpaApplicable,
            TagForUnderAgeOfConsent = false,
        });

    public QuarrowAdInfo GetBannerInfo() => banner.GetInfo();
    public QuarrowAdInfo GetInterstitialInfo() => interstitial.GetInfo();
    public QuarrowAdInfo GetRewardedVideoInfo() => rewardedVideo.GetInfo();

    public void InitializeBanner() => banner.Initialize();
    public void ShowBanner() => banner.Show();
    public void HideBanner() => banner.Hide();
    public void DestroyBanner() => banner.Destroy();
    public float GetNativeBannerHeight() => banner.GetNativeBannerHeight();

    public void SetBannerBackgroundVisibility(bool visible, Color color)
    {
        if (visible) BannerBackground.Show(color);
        else BannerBackground.Hide();
    }

    public void InitializeInterstitial() => interstitial.Initialize();
    public void LoadInterstitial() => interstitial.Load();
    /// <summary>
    /// False means that no ad could be taken; by then the format has been told of the failed show
    /// and loading has restarted.
    /// </summary>
    public bool ShowInterstitial(bool isInterstitialShownInsteadOfRewarded) =>
        interstitial.Show(isInterstitialShownInsteadOfRewarded);
    /// <summary>
    /// Drops the preloader's buffer for this ad unit; InitializeInterstitial starts preloading
    /// again.
    /// </summary>
    public void DisableInterstitial() => interstitial.Destroy();

    public void InitializeRewardedVideo() => rewardedVideo.Initialize();
    public void LoadRewardedVideo() => rewardedVideo.Load();
    public bool ShowRewardedVideo() => rewardedVideo.Show();
    public void DisableRewardedVideo() => rewardedVideo.Destroy();

    public bool HasDebugger() => true;

    /// <summary>
    /// A null error means that the inspector closed normally.
    /// </summary>
    public void ShowDebugger() => sdk.OpenAdInspector(error =>
    {
        if (error is null) Logger.Debug("Ad Inspector closed successfully.");
        else Logger.Error($"Ad Inspector closed with error: {error.Message}");
    });

    public void SetMuteAds(bool mute) => sdk.SetApplicationVolume(mute ? 0 : 1);
    public string GetBannerInfoString() => banner.GetNativeInfoString();
    public string GetInterstitialInfoString() => interstitial.GetNativeInfoString();
    public string GetRewardedVideoInfoString() => rewardedVideo.GetNativeInfoString();
    /// <summary>
    /// Asks the preloader directly, so it tells whether another ad is ready in the buffer now.
    /// </summary>
    public bool IsRewardedAvailableAfterClosing() => rewardedVideo.HasAd;

    /// <summary>
    /// The check comes before the cast, because an unchecked cast would turn -1 into 4,294,967,295.
    /// So 5 stays 5, while 0 and -1 give 3.
    /// </summary>
    static uint BufferSize(int configured) => (uint)(configured > 0 ? configured : AdMobConfig.DefaultBufferSize);

    /// <summary>
    /// Adapters that are not ready are only logged; initialization counts as complete even if none
    /// is ready.
    /// </summary>
    void OnSdkInitialized(IReadOnlyList<AdapterStatus> networks)
    {
        var status = $"{networks.Count(network => network.IsReady)} of {networks.Count} ready";
        Logger.Debug($"Initialization completed in {(Time.UtcNow - startTime).TotalSeconds:0.00} seconds. with status: {status}");
        foreach (var (name, isReady, description, latency) in networks)
        {
            var state = isReady ? "Ready" : "NotReady";
            Logger.Debug($"Adapter: {name}, Status: {state}, Description: {description}, Latency: {latency}");
        }

        // Set before the callback is posted, so that the callback already sees IsSdkInitialized
        // return true.
        isSdkInitialized = true;
        Logger.Debug("_sdkInitializedCallback");
        // The exchange takes the callback and clears it in one step, so a repeated completion does
        // not run it twice.
        MainThreadExecutor.Execute(() => Interlocked.Exchange(ref sdkInitializedCallback, null)?.Invoke());
    }
}
