/*
 * Checks which mediation MediationSettings picks and when the pacing lets an interstitial or an
 * app-open ad through. Tests of AdDisplayConditions alone build it themselves on a HeadlessHost,
 * while those that need the running SDK launch it on an SdkHost. State passes between steps
 * through Preferences, which the tests fill or read by raw key, so a renamed key must change here
 * too. Time moves when a test runs the host or advances its clock, and the limits are tested a
 * second to either side.
 */
using Aerolune.Sdk.Ads;
using Aerolune.Sdk.Debugging;
using State = Aerolune.Sdk.Ads.AdDisplayConditions.AdConditionState;

namespace Aerolune.Sdk.Tests.Ads;

public sealed class SelectionAndPacingTests
{
    const string MediationKey = "QuarrowZunda.SelectedMediationType";

    /// <summary>
    /// With testing off, the pinned and remote values are both ignored and the pin stays. With it
    /// on, a usable pin beats the remote value, and an unknown remote name falls to AdMob, the
    /// default. MaxAds is listed without an instantiator, so pinning it gives AdMob rather than the
    /// remote Fake, and the pin is erased. The two "stored" rows lose their pin as well.
    /// </summary>
    [Theory]
    [InlineData(false, "Fake", "Fake", MediationType.AdMob, "Fake")]
    [InlineData(true, "", "Fake", MediationType.Fake, "None")]
    [InlineData(true, "", "nonsense", MediationType.AdMob, "None")]
    [InlineData(true, "Fake", "AdMob", MediationType.Fake, "Fake")]
    [InlineData(true, "MaxAds", "Fake", MediationType.AdMob, "None")]
    [InlineData(true, "stored 42", "Fake", MediationType.AdMob, "None")]
    [InlineData(true, "stored text", "AdMob", MediationType.AdMob, "None")]
    public void TheMediationIsTheTestersThenTheRemoteOneThenTheDefault(
        bool abTesting, string cached, string remote, MediationType expected, string cachedAfter)
    {
        using var host = new SdkHost();
        host.Launch();
        // These two branches write straight to Preferences, to put a bare number or a text under
        // the key without going through CachedMediation. An empty name leaves the key unset.
        if (cached == "stored 42") Preferences.SetInt(MediationKey, 42);
        else if (cached == "stored text") Preferences.SetString(MediationKey, "AdMob");
        else if (cached.Length > 0) MediationConfigLocalCache.CachedMediation = Enum.Parse<MediationType>(cached);
        var admob = new MediationData
        {
            mediationType = MediationType.AdMob, mediationInstantiator = new AdMobMediationInstanciator(),
        };
        var settings = new MediationSettings
        {
            androidSettings = new() { mediation = admob, enableMediationAbTesting = abTesting },
            allMediationData =
            [
                new() { mediationType = MediationType.Fake, mediationInstantiator = new FakeMediationInstanciator() },
                new() { mediationType = MediationType.MaxAds },
                admob,
            ],
        };

        // Selection runs first because it may erase the pin, which the next line then reads.
        Assert.Equal(expected, settings.CreateMediationAdapter(new MediationConfig { mediation = remote }).GetMediationType());
        Assert.Equal(cachedAfter, MediationSelectionDebugger.GetCachedMediation());
    }

    [Fact]
    public void TheSelectionPageShowsThePinnedMediationAndClearsIt()
    {
        using var host = new SdkHost();
        host.Launch();
        var page = new MediationSelectionDebugger();
        var screen = new Screen();
        // The label exists once the screen is set up. The page then has to update it by itself, as
        // no frame runs between pinning and reading.
        page.SetupScreen(screen);
        var label = screen.Children.OfType<DebugTextPair>().Single();

        page.CacheMediation(MediationType.Fake);
        Assert.Equal(("Fake", true), (label.Value, Preferences.HasKey(MediationKey)));
        page.ClearMediation();
        Assert.Equal(("None", false), (label.Value, Preferences.HasKey(MediationKey)));
    }

    // The first interstitial of an install waits for the time played over all runs, then for the run's own delay.
    [Theory]
    [InlineData(100, -1, 60, false, 39, 41)]
    [InlineData(100, 50, 60, false, 49, 51)]
    [InlineData(-1, -1, 0, false, 29, 31)]
    [InlineData(-1, 45, 0, false, 29, 31)]
    [InlineData(-1, -1, 0, true, 29, 31)]
    [InlineData(-1, 45, 0, true, 44, 46)]
    [InlineData(100, -1, 60, true, 29, 31)]
    public void TheFirstInterstitialWaits(
        int cumulative, int sessionFirst, float playedBefore, bool shownBefore, int early, int ready)
    {
        using var host = new HeadlessHost();
        // With 100 cumulative seconds and 60 already played, 40 remain, so 39 is too early and 41
        // is ready; a run delay of 50 outlasts those 40 and decides instead. After an earlier
        // interstitial the cumulative delay no longer counts, and the limit lies near 30. The run
        // delay of 45 counts then, but not on a new install without a cumulative delay.
        Preferences.SetFloat("QuarrowZunda.Interstitial.TimeSpentInAppAfterFirstLaunch", playedBefore);
        // A stored 0 marks the first interstitial as past; without the key the install still
        // counts as new.
        if (shownBefore) Preferences.SetInt("QuarrowZunda.Interstitial.FirstAppLaunch", 0);
        var conditions = new AdDisplayConditions(
            new()
            {
                cumulativeDelayInSecondsBeforeFirstInterstitialAd = cumulative,
                delayInSecondsBeforeSessionFirstInterstitialAd = sessionFirst,
            },
            new());

        host.Run(early);
        Assert.Equal(State.FirstInterstitialTooEarly, conditions.GetInterstitialState());
        // Running just the difference brings the total to the ready time: 39 and 2 more make 41.
        host.Run(ready - early);
        Assert.Equal(State.FirstInterstitialReadyToShow, conditions.GetInterstitialState());
        // Reporting the ad as shown closes the window at once, with no time passing.
        conditions.InterstitialDisplayed(shown: true);
        Assert.False(conditions.AreInterstitialConditionsMet());
    }

    [Fact]
    public void TimePlayedCarriesOverToTheNextRunUntilTheFirstInterstitial()
    {
        using var host = new HeadlessHost();
        var frequency = new AdFrequencyConfiguration { cumulativeDelayInSecondsBeforeFirstInterstitialAd = 100 };
        host.Run(70);
        // The object is built after the 70 seconds have run, yet saves them, so the time isn't
        // counted from its construction. Saving has to come before the restart; then 70 + 29 = 99
        // is too early and 70 + 31 = 101 is enough.
        new AdDisplayConditions(frequency, new()).SaveTimeSpentInApp();

        host.Restart();
        var conditions = new AdDisplayConditions(frequency, new());
        host.Run(29);
        Assert.False(conditions.AreInterstitialConditionsMet());
        host.Run(2);
        Assert.True(conditions.AreInterstitialConditionsMet());
    }

    // With the fake mediation, whose ads are always loaded, the greeting depends on the pacing alone.
    [Theory]
    [InlineData(61, 0, 1)]
    [InlineData(59, 0, 0)]
    [InlineData(30, 31, 1)]
    [InlineData(61, 61, 2)]
    public void AnAppOpenAdGreetsAPlayerBackFromAWhileAway(int firstAway, int secondAway, int greetings)
    {
        using var host = new SdkHost();
        host.Launch(prepare: () => Core.QuarrowSettings.Get()!.EnableFakeAds = true);
        host.Run(1);
        // A zero means no such absence and is dropped. One absence of 59 seconds earns nothing,
        // but 30 and 31 together earn one greeting, although neither would alone.
        foreach (var away in new[] { firstAway, secondAway }.Where(seconds => seconds > 0))
        {
            host.App.Suspend();
            host.Clock.Advance(TimeSpan.FromSeconds(away));
            host.App.Resume();
            // Running on after the return gives a greeting time to show and end before the next
            // absence.
            host.Run(61);
        }

        Assert.Equal(greetings, Analytics.AnalyticsStorageHelper.Instance.GetShowCount(Analytics.AdFormat.AppOpen));
        Assert.False(AdsManager.AppOpen.IsDisplayed);
    }

    [Fact]
    public void TheEndOfAnAdIsNoReturnFromAway()
    {
        using var host = new SdkHost();
        host.Launch(prepare: () => Core.QuarrowSettings.Get()!.EnableFakeAds = true);
        // This first absence earns the one greeting and proves that greetings work here. The
        // second is equally long but falls while a rewarded video is open, so the count must stay
        // at 1.
        host.App.Suspend();
        host.Clock.Advance(TimeSpan.FromSeconds(61));
        host.App.Resume();
        host.Run(61);
        var answers = new List<bool>();
        QuarrowZunda.ShowRewardedVideo(answers.Add);
        host.App.Suspend();
        host.Clock.Advance(TimeSpan.FromSeconds(61));
        host.App.Resume();
        host.Run(1);

        Assert.Equal([true], answers);
        Assert.Equal(1, Analytics.AnalyticsStorageHelper.Instance.GetShowCount(Analytics.AdFormat.AppOpen));
    }
}
