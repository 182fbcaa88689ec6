/*
 * Turns the hub's events into named AnalyticsEvents and passes them to the tracker and the
 * vendors' providers. The constructor prepares the providers, subscribes, and then sends two start
 * events. All events go through Send, which queues them while the consent is unknown; ApplyConsent
 * stores the answer and replays the queue through Send, where Allows decides for each provider. An
 * AdMob impression can lead to a second event, for Firebase alone, once enough revenue has
 * gathered.
 */
using static Aerolune.Sdk.Analytics.AnalyticsManager;

namespace Aerolune.Sdk.Analytics;

/// <summary>Hands the hub's events to the providers that the player's consent allows.</summary>
sealed class AnalyticsDispatcher
{
    /// <summary>
    /// The tracker comes first, and this order decides whose attribution is used.
    /// </summary>
    readonly List<IAnalyticsProvider> _providers;
    readonly AnalyticsTracker _tracker;

    // What happens before the player has answered waits in memory for that answer.
    readonly List<Action> _waiting = [];
    /// <summary>
    /// Null means that the player has not answered yet, which queues events instead of dropping
    /// them.
    /// </summary>
    GdprConsent? _consent;

    public AnalyticsDispatcher()
    {
        _tracker = App.Current.System<AnalyticsTracker>();
        // Without a settings file the tracker starts with default settings, which have no
        // endpoint.
        _tracker.Start(AnalyticsSettings.Load() ?? new());
        _providers = [_tracker, .. App.Current.Find<AnalyticsVendors>()?.Providers ?? []];
        OnConsentChangedEvent.Subscribe(ApplyConsent);
        OnCustomEvent.Subscribe(custom => Send(new(custom.EventName, custom), custom.Providers));
        // Impressions may arrive on the ad SDK's thread, while the queue and the consent have no
        // lock, so the work moves to the main thread.
        OnImpressionTrackedEvent.Subscribe(impression => MainThreadExecutor.Execute(() => SendImpression(impression)));
        ForwardGameEvents();
        ForwardAdEvents();
        Send(new("app_launch", new { count = AnalyticsStorageHelper.Instance.AppLaunchCount }));
        Send(new("engine_start", new { version = QuarrowConfig.EngineVersion }));
    }

    public AttributionData? Attribution => _providers.Select(provider => provider.Attribution).FirstOrDefault(a => a is not null);

    void ForwardGameEvents()
    {
        Forward(OnGameStartedEvent, "game_start");
        Forward(OnGameFinishedEvent, "game_finish");
        Forward(OnItemTransactionEvent, "item_transaction");
        Forward(OnPurchaseStepEvent, "purchase");
        Forward(OnLoadingTimeEvent, "loading_time");
        Forward(OnTrackPerformanceMetricsEvent, "performance_metrics");
    }

    void ForwardAdEvents()
    {
        Forward(OnInterstitialTriggeredEvent, "fs_trigger");
        Forward(OnInterstitialShownEvent, "fs_shown");
        Forward(OnInterstitialShowFailedEvent, "fs_show_failed");
        Forward(OnInterstitialClickedEvent, "fs_click");
        Forward(OnInterstitialDismissedEvent, "fs_closed");
        Forward(OnRewardedVideoButtonShownEvent, "rv_button_shown");
        Forward(OnRewardedVideoShownEvent, "rv_shown");
        Forward(OnRewardedVideoShowFailedEvent, "rv_show_failed");
        Forward(OnRewardedVideoClickedEvent, "rv_click");
        Forward(OnRewardedVideoClosedEvent, "rv_closed");
        Forward(OnBannerShownEvent, "banner_shown");
        Forward(OnBannerClickedEvent, "banner_click");
        Forward(OnCrossPromoShownEvent, "cross_promo_shown");
    }

    void Forward<T>(AppEvent<T> source, string name) => source.Subscribe(record => Send(new(name, record)));

    void ApplyConsent(GdprConsent consent)
    {
        // Must be set before the queue is replayed. With a null consent, each replayed Send would
        // add to the list while ForEach walks it, and that throws.
        _consent = consent;
        _tracker.IsUploadAllowed = consent.ExplicitConsentGivenForAnalytics;
        _waiting.ForEach(send => send());
        _waiting.Clear();
    }

    void SendImpression(ImpressionAnalyticsInfo impression)
    {
        Send(new("ad_impression", impression));
        // Revenue is added to the stored total only for AdMob impressions that carry one, and only
        // while Firebase is allowed.
        if (impression is not AdMobImpressionAnalyticsInfo { AdInfo.Revenue: { } revenue }
            || !Allows(AnalyticsProvider.FirebaseAnalytics))
            return;

        // Asks for the config anew with each impression; the total is not lost, because it lives
        // in Preferences.
        var manager = new FirebaseAdmobEventManager();
        if (manager.IsEnabled && manager.GetNewAdRevenueEvent(revenue, impression.AdInfo.Country, impression.Format) is { } due)
        {
            var data = new Dictionary<string, object?> { ["ParameterValue"] = due.revenue, ["impression"] = impression };
            Send(new(due.eventName, data), [AnalyticsProvider.FirebaseAnalytics]);
        }
    }

    void Send(AnalyticsEvent analyticsEvent, IReadOnlyList<AnalyticsProvider>? only = null)
    {
        if (_consent is null)
        {
            // Keeps the event with its provider list and calls Send again later, so the consent is
            // judged at that time.
            _waiting.Add(() => Send(analyticsEvent, only));
            return;
        }

        foreach (var provider in _providers)
        {
            // A null list gives null here, which is not false, so all allowed providers match; an
            // empty list matches none.
            if (Allows(provider.Kind) && only?.Contains(provider.Kind) != false)
                Guard.Run(nameof(AnalyticsManager), () => provider.Track(analyticsEvent));
        }
    }

    /// <summary>
    /// Consent for analytics allows all providers. Without it only Adjust may receive events, and
    /// only if IsAdjustEnforcement is false.
    /// </summary>
    bool Allows(AnalyticsProvider provider) => _consent is not null
        && (_consent.ExplicitConsentGivenForAnalytics || (provider == AnalyticsProvider.Adjust && !_consent.IsAdjustEnforcement));
}
