/*
 * Brings the SDK up step by step on a single host. OnAwake picks that host and calls StartCore,
 * which prepares consent and, if the settings say so, waits for the remote configuration.
 * InitQuarrowZunda then starts crash reports and analytics and asks for consent. OnPrivacyConsent
 * goes on with the answer, starts advertising unless the country is embargoed, and reports that
 * start-up is finished. The store starts separately in OnStart, without waiting for consent. State
 * that static callers need lives in AppLocal fields, the rest in the instance.
 */
namespace Aerolune.Sdk;

/// <summary>The SDK's host: it starts the services in order and says when they are ready.</summary>
public sealed class QuarrowZundaBehaviour : Component
{
    const string Tag = nameof(QuarrowZundaBehaviour);

    /// <summary>Raised with the analytics consent, before analytics starts.</summary>
    public static readonly AppEvent<bool> OnAnalyticsConsentEvent = new();

    /// <summary>Raised with true when the app is suspended and with false when it resumes.</summary>
    public static readonly AppEvent<bool> OnApplicationPauseEvent = new();

    static readonly AppLocal<QuarrowZundaBehaviour?> _instance = new();
    static readonly AppLocal<HandledAction<QuarrowZundaInitCallbackResult>> _initFinishedEvent = new(() => new(Tag));
    static readonly AppLocal<QuarrowZundaInitCallbackResult?> _initCallbackResult = new();
    static readonly AppLocal<bool> _initFinished = new();

    QuarrowSettings _settings = null!;
    bool _initStarted;
    long _startTime;
    long _privacyStartTime;

    public static bool IsInitFinished => _initFinished.Value;

    /// <summary>Starts the SDK. The vendors' services must have been provided to the app before.</summary>
    public static void Launch() => SceneManager.Persistent.Add(new Node(nameof(QuarrowZunda)) { new QuarrowZundaBehaviour() });

    /// <summary>Runs a routine on the host; none when there is no host.</summary>
    public static Routine? InvokeCoroutine(IEnumerable<Wait> steps) => _instance.Value.OrNull()?.StartRoutine(steps);

    internal static void SubscribeOnInitFinishedEvent(Action<QuarrowZundaInitCallbackResult> handler)
    {
        if (_initFinished.Value)
            handler(_initCallbackResult.Value!);
        else
            _initFinishedEvent.Value.Add(handler);
    }

    internal static void UnSubscribeOnInitFinishedEvent(Action<QuarrowZundaInitCallbackResult> handler) =>
        _initFinishedEvent.Value.Remove(handler);

    protected override void OnAwake()
    {
        // The host may have no parent, or one that itself has none, as a node directly under a
        // root does.
        if (Node.Parent?.Parent is not null)
            throw new InvalidOperationException("The QuarrowZunda host object has to be at the root level.");

        _settings = QuarrowSettings.Get() ?? throw new InvalidOperationException("Can't find QuarrowZunda settings file. "
            + "Please check you have created the file using Assets/Create/QuarrowZunda/Settings File");

        // A second host removes itself, and the first stays in charge.
        if (_instance.Value.IsAlive())
        {
            Node.Destroy();
            return;
        }

        _instance.Value = this;
        if (Node.Parent != SceneManager.Persistent)
            Node.SetParent(SceneManager.Persistent);
        StartCore();
    }

    protected override void OnStart()
    {
        // Keeps a duplicate host from starting the store a second time.
        if (_instance.Value != this)
            return;

        IAPMediator.Instance.Initialize();
        if (App.Current.IsDeveloperRun)
            DebuggerSheet.AddAccessButton();
    }

    void StartCore()
    {
        MainThreadExecutor.Initialize();
        QuarrowPremium.Initialize(_settings.EnableSuperPremiumMode && App.Current.IsDeveloperRun);
        _startTime = App.Current.Clock.GetTimestamp();
        Listen(App.SuspendedChanged, OnApplicationPauseEvent.Raise);
        QuarrowLog.LogDebug(Module.ANALYTICS, Tag, $"Session {AnalyticsSessionManager.Instance.Session.Count}");
        // Must come before InitQuarrowZunda, since RequestConsent reads the record built here.
        PrivacyManager.Prepare(_settings);
        Node.Add(new PerformanceMonitor());
        AnalyticsStorageHelper.Instance.RecordAppLaunch();

        if (_settings.UseRemoteConfig)
            PelloryManager.Initialize(_settings, InitQuarrowZunda);
        else
            InitQuarrowZunda();
    }

    void InitQuarrowZunda()
    {
        // A repeated callback ends here, so analytics and the consent question start once.
        if (_initStarted)
            return;

        _initStarted = true;
        QuarrowLog.LogDebug(Module.COMMON, Tag, $"SDK version {QuarrowConfig.Version} on {Node.Name}");
        QuarrowLog.LogDebug(Module.COMMON, Tag, $"Engine version {QuarrowConfig.EngineVersion}");
        CrashReporter.Initialize();
        AnalyticsManager.Instantiate();
        _privacyStartTime = App.Current.Clock.GetTimestamp();
        PrivacyManager.RequestConsent(OnPrivacyConsent);
    }

    void OnPrivacyConsent(GdprConsent consent)
    {
        AnalyticsManager.TrackLoadingTime("privacy", _privacyStartTime);
        QuarrowLog.LogDebug(Module.PRIVACY, Tag, $"Consent has been given: {consent}");
        Guard.Run(Tag, () => AdsManager.SelectMediation());
        OnAnalyticsConsentEvent.Raise(consent.ExplicitConsentGivenForAnalytics);
        // StartAdvertising subscribes OnConsentChanged only after this, so the first answer does
        // not reach it through the event; the mediation is started directly instead.
        AnalyticsManager.OnConsentChangedEvent.Raise(consent);
        if (!consent.IsEmbargoedCountry)
            Guard.Run(Tag, () => StartAdvertising(consent));

        // Stored before the flag is set, because SubscribeOnInitFinishedEvent reads the result as
        // soon as the flag is true.
        var result = _initCallbackResult.Value = new QuarrowZundaInitCallbackResult(
            consent.ExplicitConsentGivenForAds,
            consent.ExplicitConsentGivenForAnalytics,
            consent.IsEmbargoedCountry,
            consent.IsAdjustEnforcement,
            consent.CountryCode);
        // Set before the handlers run: if one of them subscribes another, that one is called at
        // once instead of joining the list that is cleared below.
        _initFinished.Value = true;
        _initFinishedEvent.Value.Invoke(result);
        _initFinishedEvent.Value.Clear();
        AnalyticsManager.TrackLoadingTime("sdk_init", _startTime);
    }

    void StartAdvertising(GdprConsent consent)
    {
        AdsManager.Initialize(_settings);
        StartMediationIfAllowed(consent);
        BackupAdsManager.Initialize(consent);
        Listen(AnalyticsManager.OnConsentChangedEvent, OnConsentChanged);
    }

    /// <summary>
    /// Without ads consent the mediation still starts when IsAdsEnforcement is false, and is told
    /// that consent is false. With enforcement on, a refusal keeps it off.
    /// </summary>
    void StartMediationIfAllowed(GdprConsent consent)
    {
        if (consent.ExplicitConsentGivenForAds || !consent.IsAdsEnforcement)
            AdsManager.InitializeMediation(_settings, consent.ExplicitConsentGivenForAds);
    }

    // A refusal that keeps the mediation off holds only until the player agrees, not until the next start.
    void OnConsentChanged(GdprConsent changed)
    {
        // A running mediation only needs the new answer; one that was held back gets another try
        // at starting.
        if (AdsManager.IsMediationStarted)
            AdsManager.SetConsent(changed.ExplicitConsentGivenForAds);
        else
            Guard.Run(Tag, () => StartMediationIfAllowed(changed));
    }
}
