/*
 * Offers the static events through which the SDK's parts report to each other. Instantiate creates
 * the dispatcher, whose constructor subscribes to the events that go on to the providers; the
 * session manager and the performance monitor listen to the end of a game as well. OnGameStarted
 * and OnGameFinished do more than raise their events: they update the stored counters and time the
 * game through a shared start timestamp, so a game must pass through both, in that order.
 */
namespace Aerolune.Sdk.Analytics;

/// <summary>The analytics hub: the SDK's modules raise one event per kind of record, and the providers listen.</summary>
public static class AnalyticsManager
{
    /// <summary>
    /// Raised through OnGameStarted, which also starts the timer and updates the counters; raising
    /// it directly would skip both.
    /// </summary>
    public static readonly AppEvent<GameStartedParameters> OnGameStartedEvent = new();
    /// <summary>
    /// The session manager saves the play time on this event, and the performance monitor answers
    /// it by raising its frame counts.
    /// </summary>
    public static readonly AppEvent<GameFinishedParameters> OnGameFinishedEvent = new();
    public static readonly AppEvent<ItemTransactionParameters> OnItemTransactionEvent = new();
    public static readonly AppEvent<CustomEventParameters> OnCustomEvent = new();
    public static readonly AppEvent<PurchaseStepInfo> OnPurchaseStepEvent = new();
    /// <summary>
    /// Releases the events that the dispatcher has held back; the consent it carries decides which
    /// providers receive them.
    /// </summary>
    public static readonly AppEvent<GdprConsent> OnConsentChangedEvent = new();
    public static readonly AppEvent<LoadingTimeInfo> OnLoadingTimeEvent = new();
    public static readonly AppEvent<PerformanceMetrics> OnTrackPerformanceMetricsEvent = new();
    public static readonly AppEvent<AttributionData> OnAttributionChangedEvent = new();

    /// <summary>May be raised on the ad SDK's thread.</summary>
    public static readonly AppEvent<ImpressionAnalyticsInfo> OnImpressionTrackedEvent = new();

    /// <summary>
    /// The dispatcher forwards neither load events nor review events, so the first a provider hears
    /// of an interstitial is its trigger.
    /// </summary>
    public static readonly AppEvent<AdEventAnalyticsInfo> OnInterstitialLoadRequestEvent = new();
    public static readonly AppEvent<AdLoadedEventAnalyticsInfo> OnInterstitialLoadedEvent = new();
    public static readonly AppEvent<AdTriggeredEventAnalyticsInfo> OnInterstitialTriggeredEvent = new();
    public static readonly AppEvent<AdShownEventAnalyticsInfo> OnInterstitialShownEvent = new();
    public static readonly AppEvent<AdShowFailedEventAnalyticsInfo> OnInterstitialShowFailedEvent = new();
    public static readonly AppEvent<AdClickEventAnalyticsInfo> OnInterstitialClickedEvent = new();
    public static readonly AppEvent<AdClosedEventAnalyticsInfo> OnInterstitialDismissedEvent = new();
    public static readonly AppEvent<AdReviewEventAnalyticsInfo> OnInterstitialAdReviewEvent = new();

    public static readonly AppEvent<AdEventAnalyticsInfo> OnRewardedVideoLoadRequestEvent = new();
    public static readonly AppEvent<AdLoadedEventAnalyticsInfo> OnRewardedVideoLoadedEvent = new();
    public static readonly AppEvent<AdButtonShownEventAnalyticsInfo> OnRewardedVideoButtonShownEvent = new();
    public static readonly AppEvent<AdShownEventAnalyticsInfo> OnRewardedVideoShownEvent = new();
    public static readonly AppEvent<AdShowFailedEventAnalyticsInfo> OnRewardedVideoShowFailedEvent = new();
    public static readonly AppEvent<AdClickEventAnalyticsInfo> OnRewardedVideoClickedEvent = new();
    public static readonly AppEvent<AdClosedEventAnalyticsInfo> OnRewardedVideoClosedEvent = new();
    public static readonly AppEvent<AdReviewEventAnalyticsInfo> OnRewardedVideoAdReviewEvent = new();

    public static readonly AppEvent<AdShownEventAnalyticsInfo> OnBannerShownEvent = new();
    public static readonly AppEvent<AdClickEventAnalyticsInfo> OnBannerClickedEvent = new();
    public static readonly AppEvent<AdShownEventAnalyticsInfo> OnAppOpenShownEvent = new();
    public static readonly AppEvent<AdClickEventAnalyticsInfo> OnAppOpenClickedEvent = new();
    public static readonly AppEvent<AdShownEventAnalyticsInfo> OnMrecShownEvent = new();
    public static readonly AppEvent<AdClickEventAnalyticsInfo> OnMrecClickedEvent = new();
    public static readonly AppEvent<AdShownEventAnalyticsInfo> OnNativeAdsShownEvent = new();
    public static readonly AppEvent<AdClickEventAnalyticsInfo> OnNativeAdsClickedEvent = new();
    public static readonly AppEvent<AdShownEventAnalyticsInfo> OnCrossPromoShownEvent = new();

    /// <summary>
    /// Null while no game is running; this is how a finish without a start is recognised.
    /// </summary>
    static readonly AppLocal<long?> GameTimerStart = new();
    /// <summary>
    /// Null until Instantiate has run, and until then GetAttributionData answers null.
    /// </summary>
    static readonly AppLocal<AnalyticsDispatcher?> Dispatcher = new();

    /// <summary>Connects the providers. They hear nothing until the player's consent is known.</summary>
    internal static void Instantiate() => Dispatcher.Value ??= new AnalyticsDispatcher();

    /// <summary>The record of the first provider that knows which campaign brought the player.</summary>
    public static AttributionData? GetAttributionData() => Dispatcher.Value?.Attribution;

    /// <summary>
    /// A second start without a finish restarts the timer and still counts as another game.
    /// </summary>
    public static void OnGameStarted(GameStartedParameters game)
    {
        GameTimerStart.Value = App.Current.Clock.GetTimestamp();
        // Recorded before the event is raised, so subscribers already see the new game count,
        // level and round id, and RvUsed back at zero.
        AnalyticsStorageHelper.Instance.RecordGameStarted(game.level);
        OnGameStartedEvent.Raise(game);
    }

    /// <summary>
    /// A finish with no running game only logs a warning. Two finishes in a row therefore count one
    /// game and raise one event.
    /// </summary>
    public static void OnGameFinished(GameFinishedParameters game)
    {
        if (GameTimerStart.Value is not { } start)
        {
            QuarrowLog.LogWarning(
                Module.ANALYTICS, "QuarrowAnalytics", "Game Finish was called before Game Started. Ignoring event.");
            return;
        }

        // Cleared before the event is raised, so a subscriber that calls this method again cannot
        // finish the same game twice.
        GameTimerStart.Value = null;
        AnalyticsStorageHelper.Instance.RecordGameFinished(game.status, game.score);
        // Raises a copy of the record, in which the measured time replaces any gameDuration the
        // caller set. A game that ran for 62.5 seconds reports 62500.
        OnGameFinishedEvent.Raise(game with { gameDuration = MillisecondsSince(start) });
    }

    /// <summary>Reports how long a step of the start-up has taken since the given timestamp of the app's clock.</summary>
    public static void TrackLoadingTime(string step, long start) => OnLoadingTimeEvent.Raise(new(step, MillisecondsSince(start)));

    /// <summary>
    /// The cast drops the fraction, so 1250.9 milliseconds become 1250.
    /// </summary>
    static int MillisecondsSince(long start) => (int)App.Current.Clock.GetElapsedTime(start).TotalMilliseconds;
}
