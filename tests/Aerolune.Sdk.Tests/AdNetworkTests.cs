/*
 * Checks the ad network layer: start-up calls to the native plugin, forwarded JSON events, and the
 * publisher signals built from analytics events. Events enter as JSON through ForwardEvent or the
 * plugin's callback object and reach typed subscribers, mostly on the next frame, so tests step
 * the host before asserting. Signals are driven by raising analytics events and read back as JSON.
 * The SDK host must be launched before the library is set up, and a recording plugin must be
 * provided before that setup to see its calls.
 */
using System.Text.Json.Nodes;
using Aerolune.Sdk.AdNetwork;
using Aerolune.Sdk.Analytics;

namespace Aerolune.Sdk.Tests;

public sealed class AdNetworkTests
{
    /// <summary>
    /// Parses the collected signals afresh on each read, so every assertion sees the state at that
    /// moment.
    /// </summary>
    static JsonObject Signals => JsonNode.Parse(OvkPublisherSignals.GetLastCollectedSignals()!)!.AsObject();

    [Fact]
    public void ImpressionsArriveAtOnceAndOtherEventsOnTheNextFrame()
    {
        using var host = Start(consent: false);
        var heard = new List<string>();
        OvkSdkCallbacks.Rewarded.OnAdHidden.Subscribe((reward, _) => heard.Add($"hidden {reward}"));
        OvkSdkCallbacks.Rewarded.OnAdImpression.Subscribe(ad => heard.Add($"paid {ad.Revenue}"));
        OvkSdkCallbacks.Interstitial.OnAdLoadFailed.Subscribe(error => heard.Add($"failed {error.Code}"));
        OvkSdkCallbacks.ForwardEvent("""{"name":"OnRewardedAdHiddenEvent"}""");
        OvkSdkCallbacks.ForwardEvent("""{"name":"OnInterstitialLoadFailedEvent","errorCode":"12"}""");
        OvkSdkCallbacks.ForwardEvent("""{"name":"OnRewardedAdImpressionEvent","revenue":2}""");
        host.Step();
        // The impression was forwarded last but is heard first, as it doesn't wait for the frame;
        // the other two keep their order. A hidden event without rewardUser counts as rewarded.
        Assert.Equal(["paid 2", "hidden True", "failed 12"], heard);
    }

    [Fact]
    public void TheLibraryStartsInOrderAndCallsBackThroughItsCallbackObject()
    {
        using var host = new SdkHost();
        host.Launch();
        var plugin = new RecordingPlugin();
        host.App.Provide<INativePlugins>(plugin);
        // Set before SetupSdk, which passes it on as setVerboseLogging True.
        OvkPreferences.IsDebugModeEnabled = true;
        OvkSdkInitializer.SetupSdk(OvkSdkInitializationMode.Standalone, false, true, new() { ["extra"] = "1" });
        // The order matters as well as the content: signals, consent and parameters must reach the
        // plugin before initialize. The signals' payload is cut off because only the call's place
        // in the order is checked.
        Assert.Equal(
            [
                "setPublisherSignals", "setHasUserConsent False", "setDoNotSell True",
                "setSdkParameter enable_self_attribution_tracking true", "setSdkParameter extra 1", "setTestMode False",
                "setVerboseLogging True", "setSdkParameter diagnostic_sampling_percentage 100", "initialize",
            ],
            plugin.Calls.Select(call => call.StartsWith("setPublisherSignals") ? "setPublisherSignals" : call));

        var hidden = new List<bool>();
        OvkSdkCallbacks.Rewarded.OnAdHidden.Subscribe((reward, _) => hidden.Add(reward));
        // Native callbacks may come from another thread. The event must wait in a queue, so
        // nothing is heard after Join until the host steps on the test's own thread.
        var thread = new Thread(() => plugin.Callback!.onEvent("""{"name":"OnRewardedAdHiddenEvent","rewardUser":false}"""));
        thread.Start();
        thread.Join();
        Assert.Empty(hidden);
        host.Step();
        Assert.Equal([false], hidden);
    }

    /// <summary>
    /// The rows are JSON that holds no object, an object with an empty name, and a name nobody
    /// handles. The first two are errors; the unknown event is only a warning.
    /// </summary>
    [Theory]
    [InlineData("null", LogLevel.Error, "Failed to forward event due to invalid event data")]
    [InlineData("""{"name":""}""", LogLevel.Error, "Event name is missing in the forwarded event data")]
    [InlineData("""{"name":"OnBannerLoadedEvent"}""", LogLevel.Warning, "Unknown OVK Ads event fired: OnBannerLoadedEvent")]
    public void ABadEventIsSaidOnceAndDropped(string json, LogLevel level, string said)
    {
        using var host = new SdkHost();
        host.Launch();
        OvkSdkCallbacks.ForwardEvent(json);
        host.Step();
        var line = Assert.Single(host.Logged, line => line.Message.StartsWith("[OvkSdk]"));
        Assert.Equal((level, $"[OvkSdk] {said}"), (line.Level, line.Message));
    }

    [Fact]
    public void ASixthSubscriberIsWarnedOfAtEveryRaiseAndDebugLinesFollowTheLevel()
    {
        using var host = new SdkHost();
        host.Launch();
        // Six is one more than the five allowed without a warning.
        for (var i = 0; i < 6; i++) OvkSdkCallbacks.Rewarded.OnAdHidden.Subscribe((_, _) => { });
        OvkLogger.CurrentLogLevel = OvkLogger.LogLevel.Warning;
        OvkSdkCallbacks.ForwardEvent("""{"name":"OnRewardedAdHiddenEvent"}""");
        OvkLogger.CurrentLogLevel = OvkLogger.LogLevel.Debug;
        OvkSdkCallbacks.ForwardEvent("""{"name":"OnRewardedAdHiddenEvent"}""");

        var lines = host.Logged.Select(line => line.Message).Where(line => line.StartsWith("[OvkSdk]")).ToList();
        // Two raises give two warnings, because the check runs at each raise and not at
        // subscription. The debug line appears once, as the first raise happened at the Warning
        // level.
        Assert.Equal(2, lines.Count(line => line.EndsWith("has too many subscribers (>5)")));
        Assert.Single(lines, line => line.StartsWith("[OvkSdk] Invoking event: OnRewardedAdHiddenEvent. Params: True, [OvkAdInfo:"));
    }

    [Fact]
    public void WithoutConsentNothingIsCollected()
    {
        using var host = Start(consent: false);
        AnalyticsManager.OnInterstitialLoadedEvent.Raise(new());
        // An interstitial load adds nothing: the signals still hold a single entry.
        Assert.Single(Signals);
    }

    [Fact]
    public void TheRunKeepsItsLastTwentyAdsAndTheInstallItsFirst()
    {
        using var host = Start(consent: true);
        // Twenty-one ads, numbered 0 to 20, are one more than either list holds: the recent list
        // drops ad 0 and the first list never takes ad 20.
        for (var i = 0; i < 21; i++)
            AnalyticsManager.OnInterstitialLoadedEvent.Raise(new() { ImpressionId = $"{i}", InterstitialCpm = i });
        // A second launch begins a new run, which makes the ads just raised the previous
        // session's. The signals must be initialized again before they are read.
        host.Launch();
        OvkPublisherSignals.Initialize(true, false);
        Assert.Equal(Enumerable.Range(1, 20), Signals["prev_x_session_desc"]!.AsArray().Select(ad => (int)ad!["cpm"]!));
        Assert.Equal(Enumerable.Range(0, 20), Signals["first_x_session_desc"]!.AsArray().Select(ad => (int)ad!["cpm"]!));
    }

    [Fact]
    public void TheSignalsFollowLoadsClicksAndSkips()
    {
        using var host = Start(consent: true);
        Assert.Equal((1, 1), ((int)Signals["fs_load_index"]!, (int)Signals["rv_load_index"]!));
        Assert.False(Signals.ContainsKey("prev_session_start_date"));
        AnalyticsManager.OnInterstitialLoadedEvent.Raise(new() { ImpressionId = "fs-1" });
        AnalyticsManager.OnRewardedVideoLoadRequestEvent.Raise(new() { ImpressionId = "rv-1" });
        // The interstitial index moved from 1 to 2 on a load; a rewarded load request alone leaves
        // its index at 1.
        Assert.Equal((2, 1), ((int)Signals["fs_load_index"]!, (int)Signals["rv_load_index"]!));

        AnalyticsManager.OnRewardedVideoShownEvent.Raise(new() { ImpressionId = "rv-1" });
        AnalyticsManager.OnRewardedVideoClickedEvent.Raise(new() { ImpressionId = "rv-1" });
        AnalyticsManager.OnRewardedVideoLoadRequestEvent.Raise(new() { ImpressionId = "rv-2" });
        // The click already shows in the signals at the next load request, while the saved
        // preference still reads 0. No skip is noted, as the video hasn't closed yet.
        Assert.Equal((1, 1, 0), Read("rv_click_count_since_install", "has_last_click", "has_skip_prior_rv"));
        Assert.Equal(0, Preferences.GetInt("rv_click_count_key"));

        // Closing without a reward is what counts as a skip. After this close and the next
        // request, the click is also in the saved preference.
        AnalyticsManager.OnRewardedVideoClosedEvent.Raise(new() { ImpressionId = "rv-1", Rewarded = false });
        AnalyticsManager.OnRewardedVideoLoadRequestEvent.Raise(new() { ImpressionId = "rv-3" });
        Assert.Equal((1, 1, 1), Read("rv_click_count_since_install", "has_last_click", "has_skip_prior_rv"));
        Assert.Equal(1, Preferences.GetInt("rv_click_count_key"));

        AnalyticsManager.OnRewardedVideoShownEvent.Raise(new() { ImpressionId = "rv-3" });
        AnalyticsManager.OnRewardedVideoLoadRequestEvent.Raise(new() { ImpressionId = "rv-4" });
        // rv-3 was shown but not clicked, so the last-click and skip marks fall back to 0 while
        // the count since install stays at 1.
        Assert.Equal((1, 0, 0), Read("rv_click_count_since_install", "has_last_click", "has_skip_prior_rv"));
        Assert.Equal("rv-4", (string)Signals["yelt_rv_impression_id"]!);

        static (int, int, int) Read(string count, string clicked, string skipped) =>
            ((int)Signals[count]!, (int)Signals[clicked]!["rv"]!, (int)Signals[skipped]!);
    }

    static SdkHost Start(bool consent)
    {
        var host = new SdkHost();
        host.Launch();
        OvkSdkInitializer.SetupSdk(OvkSdkInitializationMode.Standalone, consent, false, null);
        return host;
    }

    /// <summary>
    /// Writes each native call down as its operation and arguments, without the callback object,
    /// and keeps the first callback it is given so that a test can play the native side.
    /// </summary>
    sealed class RecordingPlugin : INativePlugins
    {
        public List<string> Calls { get; } = [];
        public OvkUnityCallback? Callback { get; private set; }

        public object? CallStatic(string className, string operation, params object[] arguments)
        {
            Assert.Equal("io.ovk.unityplugin.publisher.OvkUnityPlugin", className);
            Callback ??= arguments.OfType<OvkUnityCallback>().FirstOrDefault();
            Calls.Add(string.Join(" ", [operation, .. arguments.Where(argument => argument is not OvkUnityCallback)]));
            return null;
        }
    }
}
