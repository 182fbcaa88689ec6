/*
 * Holds the ad state of a run in one lazily made Service and gives the rest of the SDK a static
 * face to it. Initialize comes first: it reads the frequency settings and the ad keys, and
 * subscribes once to pause, quit and premium changes. InitializeMediation then hands those keys,
 * the premium state and the consent to the adapter, together with InitializeFormats as the
 * callback that starts the ad formats. After that, pauses drive the adapter, the display
 * conditions and the app open ad, while a change to premium hides the formats that stay on screen.
 */
namespace Aerolune.Sdk.Ads;

/// <summary>The ads service: one object per ad format, the pacing they share and the mediation adapter beneath them.</summary>
public static class AdsManager
{
    public static readonly AppEvent<bool> OnRewardedVideoAvailabilityChangeEvent = new();
    public static readonly AppEvent OnRewardedVideoNotAvailableEvent = new();
    public static readonly AppEvent OnInterstitialClosed = new();

    static readonly AppLocal<Service> Current = new(() => new());

    /// <summary>
    /// Each format object is made the first time it is read and then kept, so reading one of these
    /// properties creates the object but does not initialize it.
    /// </summary>
    public static Banner Banner => Current.Value._banner ??= new();
    public static Interstitial Interstitial => Current.Value._interstitial ??= new();
    public static RewardedVideo RewardedVideo => Current.Value._rewardedVideo ??= new();
    public static RewardedInterstitialVideo RewardedInterstitialVideo => Current.Value._rewardedInterstitialVideo ??= new();
    public static AppOpenAd AppOpen => Current.Value._appOpen ??= new();
    public static Mrec Mrec => Current.Value._mrec ??= new();
    public static NativeAds NativeAds => Current.Value._nativeAds ??= new();

    /// <summary>The adapter of this run, selected at first use.</summary>
    public static IMediationAdapter MediationAdapter => Current.Value._mediationAdapter ??= CreateMediationAdapter();

    /// <summary>None until the mediation has been selected.</summary>
    public static IMediationAdapter? MediationAdapterOrNull => Current.Value._mediationAdapter;

    /// <summary>
    /// Before Initialize has run, this falls back to conditions built from default configurations,
    /// so callers get an object and not null.
    /// </summary>
    public static AdDisplayConditions DisplayConditions => Current.Value._adDisplayConditions ??= new(new(), new());
    public static bool IsRewardedVideoInterstitialUsed => ReplacesRewardedOnCpm || ReplacesRewardedIfNotLoaded;

    /// <summary>
    /// Covers the formats that take over the whole screen, with the cross-promotion ads among them.
    /// Banner, Mrec and NativeAds are left out because the game goes on around them.
    /// </summary>
    public static bool IsShowingFullscreenAd =>
        Interstitial.IsDisplayed || RewardedVideo.IsDisplayed || RewardedInterstitialVideo.IsDisplayed
            || AppOpen.IsDisplayed || BackupAdsManager.IsShowing;

    internal static bool ReplacesRewardedOnCpm => Current.Value._enableReplaceRewardedOnCpm;
    internal static bool ReplacesRewardedIfNotLoaded => Current.Value._enableReplaceRewardedIfNotLoaded;

    // The system tells the country but not the state, so the Californian rules are kept for the whole country.
    static bool IsCcpaApplicable => PrivacyManager.CountryCode == "US";

    /// <summary>Fixes the mediation for the rest of the run.</summary>
    public static MediationType SelectMediation() => MediationAdapter.GetMediationType();

    /// <summary>
    /// A later call reads the settings again and replaces the display conditions, flags and keys,
    /// but does not subscribe a second time.
    /// </summary>
    public static void Initialize(QuarrowSettings settings)
    {
        var service = Current.Value;
        // The remote item wins as a whole and is not merged field by field. Without remote config,
        // or without such an item, the frequency from the settings applies.
        var remote = settings.UseRemoteConfig ? QuarrowZunda.GetItem<AdFrequencyConfiguration>() : null;
        var frequency = remote ?? settings.AdFrequency;
        service._enableReplaceRewardedOnCpm = frequency.enableReplaceRewardedIfInterstitialCpmHigher;
        service._enableReplaceRewardedIfNotLoaded = frequency.enableReplaceRewardedIfNotLoaded;
        service._adDisplayConditions = new(frequency, QuarrowZunda.GetItemOrDefault<AppOpenAdConfig>());
        service._currentAdKeys = AdsMediationSettings<AdMobSettings>.Get().GetKeys();
        // Without this guard a second call would double the subscriptions, and each pause would
        // then be handled twice.
        if (service._isListening) return;

        service._isListening = true;
        App.SuspendedChanged.Subscribe(OnApplicationPause);
        // The lambda looks up DisplayConditions when the app quits, so it saves through the newest
        // object even if Initialize has replaced it since.
        App.Quitting.Subscribe(() => DisplayConditions.SaveTimeSpentInApp());
        Blackboard.Subscribe<bool>(QuarrowPremium.ObservedKey, OnPremiumChanged);
    }

    /// <summary>Whether the mediation has been asked to start in this run.</summary>
    public static bool IsMediationStarted => Current.Value._isMediationStarted;

    /// <summary>
    /// Needs Initialize to have run, as the keys passed on here are otherwise a blank AdMobKeys. It
    /// also selects the adapter if SelectMediation has not done so yet.
    /// </summary>
    public static void InitializeMediation(QuarrowSettings settings, bool adsConsent)
    {
        // Set before the adapter is called, so the flag means that the start was requested, not
        // that it has finished.
        Current.Value._isMediationStarted = true;
        MediationAdapter.Initialize(
            Current.Value._currentAdKeys, QuarrowPremium.IsPremium(), adsConsent, IsCcpaApplicable, InitializeFormats);
    }

    /// <summary>Passes on an answer that the player changed after start-up.</summary>
    public static void SetConsent(bool adsConsent) => MediationAdapterOrNull?.SetConsent(adsConsent, IsCcpaApplicable);

    /// <summary>
    /// The null check comes first so that asking about availability cannot select an adapter early;
    /// until one exists the answer is false.
    /// </summary>
    public static bool IsInterstitialAvailable(bool showLogs) =>
        MediationAdapterOrNull != null && Interstitial.IsLoaded(showLogs);

    public static bool IsRewardedVideoAvailable(bool showLogs) =>
        MediationAdapterOrNull != null && RewardedVideo.IsAvailable(showLogs);

    public static void IncrementGamesPlayed() => DisplayConditions.IncrementGamesPlayed();
    public static void TriggerRvAvailabilityChanged(bool available) => OnRewardedVideoAvailabilityChangeEvent.Raise(available);
    public static void TriggerRvNotAvailable() => OnRewardedVideoNotAvailableEvent.Raise();
    public static void TriggerInterstitialClosed() => OnInterstitialClosed.Raise();

    /// <summary>
    /// Fake ads override the configured mediation. Missing settings do not match the pattern, so
    /// they lead to the configured adapter.
    /// </summary>
    static IMediationAdapter CreateMediationAdapter() => QuarrowSettings.Get() is { EnableFakeAds: true }
        ? new FakeMediationAdapter()
        : MediationSettings.Get().CreateMediationAdapter(QuarrowZunda.GetItem<MediationConfig>());

    static void InitializeFormats()
    {
        Banner.Initialize();
        Interstitial.Initialize();
        RewardedVideo.Initialize();
        AppOpen.Initialize();
        Mrec.Initialize();
        NativeAds.Initialize();
    }

    static void OnApplicationPause(bool paused)
    {
        MediationAdapterOrNull?.OnApplicationPause(paused);
        // The ad state goes in with the pause, so that a pause caused by a fullscreen ad can be
        // told from the player leaving the app.
        var wasAway = DisplayConditions.OnApplicationPause(paused, IsShowingFullscreenAd);

        // Only a return from elsewhere earns the greeting; the end of an ad's own pause does not.
        if (wasAway) AppOpen.TryShow();
    }

    /// <summary>
    /// Only the change to premium acts here; when premium ends, nothing is shown again by this
    /// handler.
    /// </summary>
    static void OnPremiumChanged(bool premium)
    {
        if (!premium) return;
        Banner.Hide();
        Mrec.Hide();
        NativeAds.Hide();
    }

    sealed class Service
    {
        public Banner? _banner;
        public Interstitial? _interstitial;
        public RewardedVideo? _rewardedVideo;
        public RewardedInterstitialVideo? _rewardedInterstitialVideo;
        public AppOpenAd? _appOpen;
        public Mrec? _mrec;
        public NativeAds? _nativeAds;
        public bool _enableReplaceRewardedOnCpm, _enableReplaceRewardedIfNotLoaded, _isListening, _isMediationStarted;
        public AdDisplayConditions? _adDisplayConditions;
        public IMediationAdapter? _mediationAdapter;
        public AdMobKeys _currentAdKeys = new();
    }
}
