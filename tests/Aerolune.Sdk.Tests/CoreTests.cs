/*
 * Drives the SDK through its public QuarrowZunda calls and checks start-up, consent, premium and
 * purchases from the outside. A test launches an SdkHost, subscribes or registers a delegate,
 * presses controls by name and then reads what the listeners, the log or the LocalAdNetwork
 * recorded. The region decides the path: in DE start-up waits for an answer on the privacy screen,
 * while the default US needs none. Launching again on the same host restarts the app but keeps
 * stored data, which shows what outlives a run.
 */
using Aerolune.Engine.UI;
using Aerolune.Sdk.Ads;
using Aerolune.Sdk.Core;
using Aerolune.Sdk.Purchases;
using Aerolune.StandIns.Ads;

namespace Aerolune.Sdk.Tests;

public sealed class CoreTests
{
    [Fact]
    public void TheEndOfStartUpIsToldOnceToEachListenerAndAtOnceAfterwards()
    {
        using var host = new SdkHost("DE");
        host.Launch();
        var heard = new List<string>();
        var availability = new List<bool>();
        Action<QuarrowZundaInitCallbackResult> first = _ => heard.Add("first");
        QuarrowZunda.SubscribeOnInitFinishedEvent(first);
        // The same delegate is subscribed twice but must be heard once.
        QuarrowZunda.SubscribeOnInitFinishedEvent(first);
        // The throwing listener sits between two others to show that its exception is caught,
        // logged and written to the crash file while "third" is still called.
        QuarrowZunda.SubscribeOnInitFinishedEvent(_ => throw new InvalidOperationException("broken listener"));
        QuarrowZunda.SubscribeOnInitFinishedEvent(_ => heard.Add("third"));
        QuarrowZunda.SubscribeOnRewardedVideoLoaded(availability.Add);
        Assert.Empty(heard);

        host.Press("Privacy_AcceptAll");
        // Start-up is over by now, so this listener is called inside the subscribing call itself:
        // no frame runs before the check.
        QuarrowZunda.SubscribeOnInitFinishedEvent(_ => heard.Add("late"));
        Assert.Equal(["first", "third", "late"], heard);
        Assert.Contains(host.Errors, line => line.Message.Contains("Exception caught: ")
            && line.Message.Contains("broken listener"));
        Assert.Contains("broken listener", File.ReadAllText(CrashReports.CrashReporter.FilePath));
        host.Run(2);
        // Repeated reports are allowed, so duplicates are dropped first: false must come before
        // true, and the last report must be true.
        Assert.Equal([false, true], availability.Distinct());
        Assert.True(availability[^1]);
    }

    [Fact]
    public void AnEmbargoedCountryGetsNoAdvertisingAtAll()
    {
        using var host = new SdkHost("IR");
        host.Launch();
        QuarrowZundaInitCallbackResult? result = null;
        QuarrowZunda.SubscribeOnInitFinishedEvent(finished => result = finished);
        var answers = new List<bool>();
        QuarrowZunda.ShowRewardedVideo(answers.Add);
        // Even with the conditions ignored the embargo makes the answer false, and the callback is
        // still called.
        QuarrowZunda.ShowInterstitial(answers.Add, ignoreConditions: true);
        host.Run(10);

        // The result stays null until start-up ends, and null fails this check too, so it also
        // proves that start-up finished without a press on a privacy screen.
        Assert.True(result?.IsEmbargoCountry);
        Assert.Equal([false, false], answers);
        var network = host.App.System<LocalAdNetwork>();
        Assert.Equal((0, 0, 0), (network.Interstitials.Buffered, network.RewardedVideos.Buffered, network.Banners.Count));
        Assert.Null(network.Screen);
        Assert.False(QuarrowZunda.IsRewardedVideoAvailable());
    }

    [Fact]
    public void AgreeingLaterStartsTheMediationThatARefusalKeptOff()
    {
        using var host = new SdkHost("DE");
        host.Launch(prepare: () => QuarrowSettings.Get()!.EnforceAdsConsent = true);
        // Saving without accepting counts as a refusal. The five seconds that follow would give a
        // mediation that had started after all time to fill its buffer before the zero is checked.
        host.Press("Privacy_Save");
        host.Run(5);
        var network = host.App.System<LocalAdNetwork>();
        Assert.Equal((false, 0), (AdsManager.IsMediationStarted, network.RewardedVideos.Buffered));

        QuarrowZunda.ShowGDPRSettings();
        host.Press("Privacy_AcceptAll");
        host.Run(5);
        Assert.True(AdsManager.IsMediationStarted);
        Assert.Equal(AdLoadingState.Loaded, AdsManager.RewardedVideo.State);
        Assert.True(network.Configuration.IsPersonalizationEnabled);
    }

    [Fact]
    public void PremiumIsKeptAndEachChangeIsLoggedOnce()
    {
        using var host = new SdkHost();
        host.Launch();
        QuarrowLog.Level = QuarrowLog.DebugLevel;
        // The user isn't premium yet, so this call changes nothing and must log nothing; the
        // repeated calls below are there for the same reason.
        QuarrowZunda.DisablePremium();
        QuarrowZunda.EnablePremium();
        QuarrowZunda.EnablePremium();
        host.Launch();
        Assert.True(QuarrowZunda.IsPremium());
        QuarrowZunda.DisablePremium();
        QuarrowZunda.DisablePremium();
        host.Launch();
        Assert.False(QuarrowZunda.IsPremium());

        string[] changes = ["User is now PREMIUM", "User isn't PREMIUM."];
        // Find gives null for lines that end in neither text and OfType drops those, which leaves
        // the changes in the order logged over the three runs.
        var logged = host.Logged.Select(line => Array.Find(changes, line.Message.EndsWith)).OfType<string>();
        Assert.Equal(changes, logged);
    }

    [Fact]
    public void RestoreOffersWhatWasBoughtForGood()
    {
        using var host = new SdkHost();
        var first = host.LaunchWith(new Shop());
        QuarrowZunda.RestorePurchases(result => first.Heard.Add($"{result}"));
        host.Step();
        foreach (var product in new[] { "noads", "gemspack1" })
        {
            QuarrowZunda.Purchase($"com.kovrin.aerolune.{product}");
            host.Press("Store_Confirm");
        }

        // On the new run the noads purchase comes back first and the overall result follows, both
        // reading Restored. The gems pack was bought as well but does not return.
        var later = host.LaunchWith(new Shop());
        QuarrowZunda.RestorePurchases(result => later.Heard.Add($"{result}"));
        host.Step();
        string[] bought = ["Purchased com.kovrin.aerolune.noads", "Purchased com.kovrin.aerolune.gemspack1"];
        Assert.Equal(["ready", "NothingToRestore", .. bought], first.Heard);
        Assert.Equal(["ready", "Restored com.kovrin.aerolune.noads", "Restored"], later.Heard);
    }

    [Fact]
    public void TheBannersCloseButtonsOfferTheGameWithoutAds()
    {
        using var host = new SdkHost();
        host.Launch();
        var shop = new Shop();
        QuarrowZunda.RegisterPurchaseDelegate(shop);
        BannerBackground.Show(Color.White);
        // The right button's offer is closed without buying and the left one's leads on to the
        // store, so both buttons are shown to open it.
        host.Press("BannerBackground_CloseRight");
        host.Press("BannerAds_Close");
        host.Press("BannerBackground_CloseLeft");
        host.Press("BannerAds_Buy");
        host.Press("Store_Confirm");
        Assert.Equal(["ready", "Purchased com.kovrin.aerolune.noads"], shop.Heard);

        QuarrowZunda.EnablePremium();
        BannerBackground.Show(Color.White);
        // The prefix covers both close buttons. They may still exist, but must not be active for a
        // premium user.
        Assert.DoesNotContain(UiSystem.Current.FindAll<Control>(), control => control.Name.StartsWith("BannerBackground_Close")
            && control.ActiveInHierarchy);
    }

    /// <summary>Hears a purchase with its product, and no pending one.</summary>
    sealed class Shop : ListeningShop
    {
        /// <summary>
        /// Returning true grants the purchase, so the store does not offer it again as pending at
        /// the next start.
        /// </summary>
        public override bool OnPurchaseComplete(ProductReceivedInfo product, PurchaseOrigin origin)
        {
            if (origin != PurchaseOrigin.Pending) Heard.Add($"{origin} {product.ProductId}");
            return true;
        }
    }
}
