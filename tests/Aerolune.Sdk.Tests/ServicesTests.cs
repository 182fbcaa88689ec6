/*
 * Checks consent, payments and ad revenue by what leaves the SDK: the calls a shop hears and the
 * lines FileAnalyticsProvider writes to a file per provider. Stored data survives a relaunch on
 * the same host, so the tests launch again to see whether an answer or an open payment was kept.
 * Revenue is raised by hand, as small impressions that have to add up before an event is sent.
 */
using System.Text.Json.Nodes;
using Aerolune.Sdk.Analytics;
using Aerolune.Sdk.Privacy;
using Aerolune.Sdk.Purchases;
using Aerolune.StandIns.Analytics;

namespace Aerolune.Sdk.Tests;

public sealed class ServicesTests
{
    [Fact]
    public void ARefusalIsAskedForOnceKeptAndObeyed()
    {
        using var host = new SdkHost("DE");
        host.Launch();
        Assert.False(QuarrowZunda.IsInitFinished);
        host.Press("Privacy_Save");
        Assert.True(QuarrowZunda.IsInitFinished);

        host.Launch();
        // No button is pressed in this run, so finishing shows that the stored refusal was used
        // and not asked for again.
        Assert.True(QuarrowZunda.IsInitFinished);
        Assert.False(PrivacyManager.Consent.ExplicitConsentGivenForAds);
        // Sent while consent is refused, so it must stay out of the file. The transaction after
        // the change of mind must reach it, with the enum currency written by name.
        QuarrowZunda.TrackCustomEvent("refused");
        QuarrowZunda.ShowGDPRSettings();
        host.Press("Privacy_AcceptAll");
        QuarrowZunda.OnItemTransaction(new() { item = new("coins", ItemType.soft_currency), currencyUsed = DayOfWeek.Monday });

        var events = File.ReadAllText(FileAnalyticsProvider.PathOf(AnalyticsProvider.GameAnalytics));
        Assert.DoesNotContain("refused", events);
        Assert.Contains("Monday", events);
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void APaymentIsOfferedAtEveryStartUntilItIsGranted()
    {
        using var host = new SdkHost();
        // This shop declines the purchase, so the payment stays open. The next launch offers it as
        // Pending to a shop that grants it, and the launch after that offers nothing.
        var shop = host.LaunchWith(new Shop(grants: false));
        Assert.Equal("$1.99", QuarrowZunda.GetLocalizedProductPrice("com.kovrin.aerolune.gemspack1"));
        foreach (var answer in new[] { "Store_Cancel", "Store_Confirm" })
        {
            QuarrowZunda.Purchase("com.kovrin.aerolune.gemspack1");
            host.Press(answer);
        }

        Assert.Equal(["ready", "UserCancelled", "Purchased"], shop.Heard);
        Assert.Equal(["ready", "Pending"], host.LaunchWith(new Shop(grants: true)).Heard);
        Assert.Equal(["ready"], host.LaunchWith(new Shop(grants: true)).Heard);
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void SmallRevenuesGatherIntoOneEvent()
    {
        using var host = new SdkHost();
        var manager = new FirebaseAdmobEventManager(
            new() { customEvents = """{"items":[{"countries":["SE"],"threshold":-1,"event_name":"nordic"}]}""" });
        // The sums run 0.004, 0.008 and 0.012, and the event comes with the third; the fourth
        // starts a new sum. The query is lazy and calls the manager as it is read, so it is read
        // just once, into a list.
        var names = Enumerable.Range(0, 4).Select(_ => manager.GetNewAdRevenueEvent(0.004, "SE")?.eventName ?? "none");
        Assert.Equal(["none", "none", "nordic", "none"], names.ToList());
    }

    [Fact]
    public void AdMobRevenueReachesFirebaseAsOneEventPerFormatOncePastTheThreshold()
    {
        using var host = new SdkHost();
        var file = Path.Combine(host.App.DataFolder, "config.json");
        File.WriteAllText(file, """{"FirebaseAdRevenueEventConfig":[{"enabled":true,"aggregateRevenueByFormat":true}]}""");
        host.Launch(file);
        // The formats are mixed to show separate sums. Interstitials reach 0.012 on the fourth
        // impression, while one shared sum would have got there on the third.
        foreach (var format in (AdFormat[])[AdFormat.Interstitial, AdFormat.RewardedVideo, AdFormat.Interstitial, AdFormat.Interstitial])
        {
            AnalyticsManager.OnImpressionTrackedEvent.Raise(
                new AdMobImpressionAnalyticsInfo { Format = format, AdInfo = new() { Revenue = 0.004, Country = "US" } });
        }

        var sent = File.ReadAllLines(FileAnalyticsProvider.PathOf(AnalyticsProvider.FirebaseAnalytics))
            .Select(line => JsonNode.Parse(line)!).Where(line => (string)line["name"]! == "ad_revenue").ToList();
        Assert.Equal(0.012, (double)Assert.Single(sent)["data"]!["ParameterValue"]!, 4);
        // Sending empties the interstitial sum, while the rewarded video's 0.004 stays stored.
        Assert.Equal((0f, 0.004f), (new StoredRevenue(AdFormat.Interstitial).Value, new StoredRevenue(AdFormat.RewardedVideo).Value));
        Assert.DoesNotContain("ad_revenue", File.ReadAllText(FileAnalyticsProvider.PathOf(AnalyticsProvider.GameAnalytics)));
    }

    /// <summary>Hears every purchase's origin, and grants it or not.</summary>
    sealed class Shop(bool grants) : ListeningShop
    {
        public override bool OnPurchaseComplete(ProductReceivedInfo product, PurchaseOrigin origin)
        {
            Heard.Add($"{origin}");
            return grants;
        }
    }
}
