/*
 * Turns analytics events into one JSON text of signals and hands it to OvkSdk. Initialize fixes
 * the consent, and only with consent creates the two collectors and subscribes them to the events.
 * Handlers update a collector first; those for ad requests and loads then rebuild and send the
 * whole text. Without consent nothing is subscribed, so a single payload with one entry goes out
 * at initialization.
 */
using System.Text.Json;
using static Aerolune.Sdk.AdNetwork.OvkAdsSignalsCollector;
using static Aerolune.Sdk.Analytics.AnalyticsManager;

namespace Aerolune.Sdk.AdNetwork;

/// <summary>Listens to the analytics hub, with consent only, and sends the signals after every ad request and load.</summary>
sealed class OvkSignalsCollector
{
    bool _isInitialized;
    bool _canCollectSignals;
    OvkAppSignalsCollector? _appSignalsCollector;
    OvkAdsSignalsCollector? _adsSignalsCollector;

    public string? LastCollectedSignals { get; private set; }

    public void Initialize(bool consent, bool isCcpaApplicable) => OvkGuard.Run(() =>
    {
        // Later calls return here, so the consent given first stays in force for this object.
        if (_isInitialized) return;
        (_isInitialized, _canCollectSignals) = (true, consent);
        if (consent) Subscribe(_appSignalsCollector = new(), _adsSignalsCollector = new());
        SendSignals();
    }, error => $"Ovk publisher signals: initialization error: {error.Message}");

    void Subscribe(OvkAppSignalsCollector app, OvkAdsSignalsCollector ads)
    {
        OnGameFinishedEvent.Subscribe(app.OnGameFinished);
        OnImpressionTrackedEvent.Subscribe(ads.OnImpression);
        // The collector is updated before sending, so the payload already includes this request.
        OnInterstitialLoadRequestEvent.Subscribe(info => { ads.OnLoadRequest(Fs, info); SendSignals(); });
        OnInterstitialLoadedEvent.Subscribe(info => { ads.OnLoaded(Fs, info, info.InterstitialCpm); SendSignals(); });
        // Shows, clicks and closes only change the collector's state; they go out with the next
        // request or load.
        OnInterstitialShownEvent.Subscribe(_ => ads.OnShown(Fs));
        OnInterstitialClickedEvent.Subscribe(_ => ads.OnClicked(Fs));
        OnInterstitialDismissedEvent.Subscribe(info => ads.OnClosed(Fs, info));
        OnRewardedVideoShownEvent.Subscribe(_ => ads.OnShown(Rv));
        OnRewardedVideoClickedEvent.Subscribe(_ => ads.OnClicked(Rv));
        OnRewardedVideoClosedEvent.Subscribe(info => ads.OnClosed(Rv, info));
        OnTrackPerformanceMetricsEvent.Subscribe(app.OnPerformanceMetrics);
        OnRewardedVideoLoadRequestEvent.Subscribe(info => { ads.OnLoadRequest(Rv, info); SendSignals(); });
        OnRewardedVideoLoadedEvent.Subscribe(info => { ads.OnLoaded(Rv, info, info.RewardedVideoCpm); SendSignals(); });
        OnAttributionChangedEvent.Subscribe(app.OnAttributionChanged);
        OnInterstitialAdReviewEvent.Subscribe(info => ads.OnAdReview(Fs, info.ReviewCreativeId));
        OnRewardedVideoAdReviewEvent.Subscribe(info => ads.OnAdReview(Rv, info.ReviewCreativeId));
    }

    void SendSignals() => OvkGuard.Run(() =>
    {
        var signals = _canCollectSignals ? BuildSignalsWithConsent() : BuildSignalsWithoutConsent();
        // Stored before it is handed over, so the getter returns this text even if the call below
        // throws. If serializing throws, the previous text stays.
        LastCollectedSignals = JsonSerializer.Serialize(signals);
        OvkSdk.SetPublisherSignals(LastCollectedSignals);
    }, error => $"Send Publisher Signals error: {error.Message}");

    Dictionary<string, object?> BuildSignalsWithConsent()
    {
        var signals = new Dictionary<string, object?>();
        // Neither collector is null here, because this method runs only with consent, and
        // Initialize creates both before its first send.
        _appSignalsCollector!.AddTo(signals);
        _adsSignalsCollector!.AddTo(signals);
        // Only nulls and empty strings are dropped. A zero stays, so a game_count of 0 is still
        // sent.
        return signals.Where(entry => entry.Value is not (null or "")).ToDictionary();
    }

    static Dictionary<string, object?> BuildSignalsWithoutConsent() => new() { ["unity_version"] = QuarrowConfig.Version };
}
