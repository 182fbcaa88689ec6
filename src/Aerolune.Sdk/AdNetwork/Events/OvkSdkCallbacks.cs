/*
 * Parses a native event into a map, picks the typed event by its name and raises it with an ad, an
 * error or a flag. The work runs on the caller's thread; each OvkEvent then decides whether its
 * handlers run there or wait for the main thread. Malformed JSON throws out of ForwardEvent, and
 * OvkSdkBase catches and logs it.
 */
using System.Text.Json;

namespace Aerolune.Sdk.AdNetwork;

/// <summary>Turns the native library's JSON events into typed ones. Only impressions are raised on its thread.</summary>
public static class OvkSdkCallbacks
{
    public static readonly OvkEvent<Action<bool>> OnSdkInitialized = new();

    public static class Interstitial
    {
        public static readonly OvkEvent<Action<OvkAdInfo>> OnAdLoaded = new(), OnAdDisplayed = new(), OnAdClicked = new();
        public static readonly OvkEvent<Action<OvkErrorInfo>> OnAdLoadFailed = new();
        /// <summary>
        /// Handlers run on the thread that delivers the event, so they must not touch state that
        /// belongs to the main thread.
        /// </summary>
        public static readonly OvkEvent<Action<OvkAdInfo>> OnAdImpression = new(onNativeThread: true);
        public static readonly OvkEvent<Action<OvkAdInfo>> OnAdHidden = new();
    }

    public static class Rewarded
    {
        public static readonly OvkEvent<Action<OvkAdInfo>> OnAdLoaded = new(), OnAdDisplayed = new(), OnAdClicked = new();
        public static readonly OvkEvent<Action<OvkErrorInfo>> OnAdLoadFailed = new();
        public static readonly OvkEvent<Action<OvkAdInfo>> OnAdImpression = new(onNativeThread: true);
        /// <summary>
        /// The flag tells whether the player earned the reward.
        /// </summary>
        public static readonly OvkEvent<Action<bool, OvkAdInfo>> OnAdHidden = new();
    }

    public static void ForwardEvent(string eventPropsStr)
    {
        // The JSON text "null" parses to a null map and ends here. Otherwise the values are
        // JsonElements, which OvkSdkUtils reads through their text.
        if (JsonSerializer.Deserialize<Dictionary<string, object?>>(eventPropsStr) is not { } map)
            OvkLogger.LogError("Failed to forward event due to invalid event data");
        else if (OvkSdkUtils.GetStringFromDictionary(map, "name") is { Length: > 0 } name)
            Dispatch(name, map);
        else
            OvkLogger.LogError("Event name is missing in the forwarded event data");
    }

    static void Dispatch(string name, Dictionary<string, object?> map)
    {
        // Both are built whatever the event is, because absent keys only give defaults: a load
        // failure has an ad with empty fields, and a click has an error with code -1.
        var (ad, error) = (new OvkAdInfo(map), new OvkErrorInfo(map));
        switch (name)
        {
            case "OnSdkInitializedEvent":
                // A missing flag reads as false, so initialisation counts as successful only when
                // the event says so.
                Raise(OnSdkInitialized, OvkSdkUtils.GetBoolFromDictionary(map, "isSuccessfullyInitialized"));
                break;
            case "OnInterstitialLoadedEvent": Raise(Interstitial.OnAdLoaded, ad); break;
            case "OnInterstitialLoadFailedEvent": Raise(Interstitial.OnAdLoadFailed, error); break;
            case "OnInterstitialDisplayedEvent": Raise(Interstitial.OnAdDisplayed, ad); break;
            case "OnInterstitialClickedEvent": Raise(Interstitial.OnAdClicked, ad); break;
            case "OnInterstitialImpressionEvent": Raise(Interstitial.OnAdImpression, ad); break;
            case "OnInterstitialHiddenEvent": Raise(Interstitial.OnAdHidden, ad); break;
            case "OnRewardedAdLoadedEvent": Raise(Rewarded.OnAdLoaded, ad); break;
            case "OnRewardedAdLoadFailedEvent": Raise(Rewarded.OnAdLoadFailed, error); break;
            case "OnRewardedAdDisplayedEvent": Raise(Rewarded.OnAdDisplayed, ad); break;
            case "OnRewardedAdClickedEvent": Raise(Rewarded.OnAdClicked, ad); break;
            case "OnRewardedAdImpressionEvent": Raise(Rewarded.OnAdImpression, ad); break;
            case "OnRewardedAdHiddenEvent":
                // The default is true, so only a readable false withholds the reward:
                // {"rewardUser":false} gives false, while an event without the key gives true.
                var reward = OvkSdkUtils.GetBoolFromDictionary(map, "rewardUser", true);
                // Raise passes one value, so this two-argument event is invoked directly; it also
                // supplies a debug line.
                Rewarded.OnAdHidden.InvokeEvent(
                    name, call => call(reward, ad), $"Invoking event: {name}. Params: {reward}, {ad}");
                break;
            default: OvkLogger.LogWarning($"Unknown OVK Ads event fired: {name}"); break;
        }

        void Raise<T>(OvkEvent<Action<T>> target, T value) => target.InvokeEvent(name, call => call(value));
    }
}
