using System.Text.Json.Nodes;
using Aerolune.Sdk.AdNetwork;
using Aerolune.Sdk.Analytics;

namespace Aerolune.Sdk.Tests;

public sealed class AdNetworkTests
{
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
        Assert.Equal(["paid 2", "hidden True", "failed 12"], heard);
    }

    [Fact]
    public void WithoutConsentNothingIsCollected()
    {
        using var host = Start(consent: false);
        AnalyticsManager.OnInterstitialLoadedEvent.Raise(new());
        Assert.Single(Signals);
    }

    [Fact]
    public void TheRunKeepsItsLastTwentyAdsAndTheInstallItsFirst()
    {
        using var host = Start(consent: true);
        for (var i = 0; i < 21; i++)
            AnalyticsManager.OnInterstitialLoadedEvent.Raise(new() { ImpressionId = $"{i}", InterstitialCpm = i });
        host.Launch();
        OvkPublisherSignals.Initialize(true, false);
        Assert.Equal(Enumerable.Range(1, 20), Signals["prev_x_session_desc"]!.AsArray().Select(ad => (int)ad!["cpm"]!));
        Assert.Equal(Enumerable.Range(0, 20), Signals["first_x_session_desc"]!.AsArray().Select(ad => (int)ad!["cpm"]!));
    }

    static SdkHost Start(bool consent)
    {
        var host = new SdkHost();
        host.Launch();
        OvkSdkInitializer.SetupSdk(OvkSdkInitializationMode.Standalone, consent, false, null);
        return host;
    }
}
