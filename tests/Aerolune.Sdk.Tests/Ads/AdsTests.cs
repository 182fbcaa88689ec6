/*
 * Checks the whole ad flow, from a request for a rewarded video or an interstitial to its single
 * answer, along with preloading, pacing and rotating banners. A local ad network stands behind the
 * SDK and can be told to have no fill, expire ads, delay rewards or fail loads. Most tests call
 * Start, which writes a remote configuration and launches the SDK, then ask for an ad and let
 * WatchAll sit through what appears and close it. The requests' results gather in one list, which
 * shows both the answers and how many there were.
 */
using Aerolune.Sdk.Ads;
using Aerolune.Sdk.Core;
using Aerolune.Sdk.RemoteConfig;
using Aerolune.StandIns;
using Aerolune.StandIns.Ads;

namespace Aerolune.Sdk.Tests.Ads;

public sealed class AdsTests : IDisposable
{
    const string TwoInARow = """{"TwoAdsInARow":[{"rvIsEnabled":true,"fsIsEnabled":true,"timeOut":3}]}""";
    const string Replacing = """{"AdFrequencyConfiguration":[{"enableReplaceRewardedIfNotLoaded":true}]}""";

    readonly HeadlessHost host = new();
    /// <summary>
    /// Holds the results in the order of their callbacks. A request answered twice would add an
    /// extra entry and fail the comparison.
    /// </summary>
    readonly List<bool> answers = [];

    LocalAdNetwork Network => host.App.System<LocalAdNetwork>();

    public void Dispose() => host.Dispose();

    const string ReplacingOnPrice = """{"AdFrequencyConfiguration":[{"enableReplaceRewardedIfInterstitialCpmHigher":true}]}""";

    // Each row asks once (twice for "asked twice"); the seconds are how long each ad is watched, the last for the rest.
    [Theory]
    [InlineData(true, "", "{}", "3.1", 1, "True")]
    [InlineData(true, "", "{}", "1", 1, "False")]
    [InlineData(true, "late reward", "{}", "3.1", 1, "True")]
    [InlineData(true, "lost reward", "{}", "3.1", 1, "False")]
    [InlineData(true, "fails to show", "{}", "0", 0, "False")]
    [InlineData(true, "first expired", "{}", "3.1", 1, "True")]
    [InlineData(true, "all expired", "{}", "0", 0, "False")]
    [InlineData(true, "no video", "{}", "3.1", 1, "True")]
    [InlineData(true, "nothing at all", "{}", "0", 0, "False")]
    [InlineData(true, "too soon", "{}", "0", 0, "False")]
    [InlineData(true, "super premium", "{}", "0", 0, "True")]
    [InlineData(true, "premium", "{}", "3.1", 1, "True")]
    [InlineData(true, "asked twice", "{}", "3.1", 1, "False True")]
    [InlineData(true, "no video", Replacing, "1.1", 1, "True")]
    [InlineData(true, "pricier interstitial", ReplacingOnPrice, "1.1", 1, "True")]
    [InlineData(true, "", ReplacingOnPrice, "3.1", 1, "True")]
    [InlineData(true, "", TwoInARow, "3.1", 2, "True")]
    [InlineData(true, "", TwoInARow, "3.1 1", 2, "True")]
    [InlineData(true, "", TwoInARow, "1", 1, "False")]
    [InlineData(true, "second fails", TwoInARow, "3.1", 1, "True")]
    [InlineData(false, "", "{}", "1.1", 1, "True")]
    [InlineData(false, "", TwoInARow, "1.1", 2, "True")]
    [InlineData(false, "second fails", TwoInARow, "1.1", 1, "True")]
    [InlineData(false, "fails to show", "{}", "0", 0, "False")]
    [InlineData(false, "all expired", "{}", "0", 0, "False")]
    [InlineData(false, "no interstitial", "{}", "0", 0, "False")]
    [InlineData(false, "premium", "{}", "0", 0, "False")]
    [InlineData(false, "too soon", "{}", "0", 0, "False")]
    [InlineData(false, "paced", "{}", "0", 0, "False")]
    [InlineData(false, "asked twice", "{}", "1.1", 1, "False True")]
    public void EveryRequestIsAnsweredExactlyOnce(
        bool rewarded, string trouble, string config, string watched, int ads, string expected)
    {
        // After a video closes, the SDK waits briefly for a late reward: 0.3 s is still accepted,
        // while 0.8 s is too late and answers False even though the video was watched.
        Network.Faults.RewardDelay = trouble switch { "late reward" => 0.3f, "lost reward" => 0.8f, _ => null };
        // One expired ad is passed over for the next in the buffer; with three expired there is
        // nothing left to show.
        Network.Faults.ExpiredAds = trouble switch { "first expired" => 1, "all expired" => 3, _ => 0 };
        Network.Faults.FailToShow = trouble == "fails to show";
        Network.Faults.NoBackupAds = trouble == "nothing at all";
        // With no rewarded fill alone, a backup ad still plays for the full 3.1 s. Only "nothing
        // at all" takes the backups away too and answers False.
        Network.RewardedVideos.HasNoFill = trouble is "no video" or "nothing at all";
        Network.Interstitials.HasNoFill = trouble == "no interstitial";
        if (trouble == "pricier interstitial") Network.Interstitials.Price = 2 * Network.RewardedVideos.Price;
        // This request must come before Start, since it tests asking while the SDK isn't running.
        // It is answered False and no ad appears.
        if (trouble == "too soon") Ask(rewarded, ignoreConditions: true);
        Start(config);
        if (trouble == "premium") QuarrowZunda.EnablePremium();
        // The two levels differ: super premium grants the reward without an ad, while plain
        // premium only stops interstitials and still plays rewarded videos.
        if (trouble == "super premium") QuarrowPremium.Initialize(superPremium: true);
        // Stops game time, so a row only passes if waiting, showing and closing run on unscaled
        // time.
        Time.Scale = 0;
        if (trouble == "pricier interstitial") WatchOneOfEach();

        // Only "paced" leaves the frequency rules on; so soon after the start they refuse the
        // interstitial.
        if (trouble != "too soon") Ask(rewarded, ignoreConditions: trouble != "paced");
        // The second request is refused at once because the first is still open, so its False
        // stands before the first one's True.
        if (trouble == "asked twice") Ask(rewarded, ignoreConditions: true);

        // A reward needs more than 1 s and at most 3.1 s of watching. With two ads in a row, "3.1
        // 1" is still True, since the first ad earned it, while "1" gives False and no second ad.
        var seconds = watched.Split(' ').Select(float.Parse).ToArray();
        // The fault for "second fails" is set once the first ad has closed, so only the follow-up
        // is lost and the answer stays True.
        Assert.Equal(ads, WatchAll(seconds, afterFirst: () => Network.Faults.FailToShow |= trouble == "second fails"));
        Assert.Equal(expected, string.Join(' ', answers));
        // However the request went, the game must be running again, with no loading view or ad
        // flag left behind.
        Assert.False(host.App.IsSuspended || host.App.Require<ILoadingAdView>().IsVisible || AdsManager.IsShowingFullscreenAd);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASecondAdThatNeverComesHoldsThePlayerOnlyBriefly(bool rewarded)
    {
        // The timeOut of 3600 is far beyond this test's 15 s, so the release must come from
        // another limit. Buffers of one and no new fill let the first ad play and keep a second
        // from arriving.
        Start("""
            {"TwoAdsInARow":[{"rvIsEnabled":true,"fsIsEnabled":true,"timeOut":3600}],
             "AdMobConfig":[{"interstitialBufferSize":1,"rewardedVideoBufferSize":1}]}
            """);
        (Network.Interstitials.HasNoFill, Network.RewardedVideos.HasNoFill, Network.Faults.NoBackupAds) = (true, true, true);
        Ask(rewarded, ignoreConditions: true);
        Assert.Equal(1, WatchAll([3.1f]));
        Assert.True(host.App.Require<ILoadingAdView>().IsVisible);

        host.Run(15);
        Assert.Equal([true], answers);
        Assert.False(host.App.Require<ILoadingAdView>().IsVisible);
    }

    [Fact]
    public void InterstitialsKeepTheirDistance()
    {
        Start();
        // A refusal right after the start, then an ad once 30 s have passed. The next is refused
        // again until three games have been played, which lifts the wait.
        Assert.False(ShowsInterstitial());
        host.Run(30);
        Assert.True(ShowsInterstitial());
        Assert.False(ShowsInterstitial());
        for (var game = 0; game < 3; game++) AdsManager.IncrementGamesPlayed();
        Assert.True(ShowsInterstitial());

        host.Run(30);
        QuarrowZunda.ShowRewardedVideo(answers.Add);
        WatchAll([3.1f]);
        // A rewarded video also holds interstitials back for a moment, even though the 30 s are
        // over; a few seconds later one may show.
        Assert.False(ShowsInterstitial());
        host.Run(3);
        Assert.True(ShowsInterstitial());
    }

    /// <summary>
    /// A remote size of 0 means the default of 3, not an empty buffer; a positive size such as 2 is
    /// taken as it is.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(2, 2)]
    public void ThePreloadersKeepTheirBuffersFull(int remote, int kept)
    {
        Start($$"""{"AdMobConfig":[{"interstitialBufferSize":{{remote}},"rewardedVideoBufferSize":{{remote}}}]}""");
        host.Run(5);
        Assert.Equal((kept, kept), (Network.Interstitials.Buffered, Network.RewardedVideos.Buffered));
    }

    [Fact]
    public void ABannerAskedForBeforeItLoadedShowsOnceItHas()
    {
        var file = Path.Combine(host.App.DataFolder, "config.json");
        File.WriteAllText(file, "{}");
        host.App.Provide(new RemoteConfigSource(file));
        StandInServices.Install(host.App);
        QuarrowZundaBehaviour.Launch();
        // Launches by hand because Start would wait until the banners have loaded. Here Show must
        // fall between a banner's creation and its load.
        Assert.True(host.RunUntil(() => Network.Banners.Count > 0));
        AdsManager.Banner.Show();
        Assert.DoesNotContain(Network.Banners, banner => banner.IsVisible);
        host.Run(1);
        Assert.Single(Network.Banners, banner => banner.IsVisible);
    }

    [Fact]
    public void BannersRotateEveryTenSeconds()
    {
        Start();
        AdsManager.Banner.Show();
        host.Run(9);
        var first = Assert.Single(Network.Banners, banner => banner.IsVisible);
        host.Run(2);
        // The banner at 9 s is the first one; by 11 s the rotation at 10 s has put another in its
        // place, still with only one visible.
        Assert.NotSame(first, Assert.Single(Network.Banners, banner => banner.IsVisible));
        Assert.Equal("10", first.LastRequest!.Extras["brrp"]);
    }

    /// <summary>
    /// The size is held between 1 and 10, so 0 becomes 1 and 25 becomes 10, with a line in the log.
    /// Loading then adds one banner beyond that size, giving 2 and 11.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(25, 10)]
    public void ThePoolKeepsItsSizeWithinBoundsAndGrowsByOneAtTheFirstRotation(int asked, int made)
    {
        var view = new BannerRefreshView(Network, "unit", new(320, 50), AdPosition.Bottom, new() { AdsBufferSize = asked });
        host.Step();
        Assert.Equal(made, Network.Banners.Count);
        view.LoadAd(new());
        host.Run(1);
        Assert.Equal(made + 1, Network.Banners.Count);
        Assert.Contains(host.Logged, line => line.Message.StartsWith($"Attempted to set buffer size to {asked}"));
    }

    [Fact]
    public void ATooShortRefreshRateIsRaisedToTheLeastAndSaidAtEachLookUp()
    {
        var configuration = new BannerRefreshConfiguration { AdSourceRefreshRatesInSeconds = { ["source"] = 2 } };
        // Looks the rate up twice on purpose: both give 5 instead of the configured 2, and each
        // adds its own warning.
        Assert.Equal([5f, 5f], [configuration.GetRefreshRateInSecondsForAdSourceId("source"),
            configuration.GetRefreshRateInSecondsForAdSourceId("source")]);
        const string Warning = "Attempted to set refresh rate for ad source ID source to 2";
        Assert.Equal(2, host.Logged.Count(line => line.Message.StartsWith(Warning)));
    }

    [Fact]
    public void AHiddenViewRotatesButShowsNothingUntilShownAgain()
    {
        var view = new BannerRefreshView(
            Network, "unit", new(320, 50), AdPosition.Bottom, new() { DefaultRefreshRateInSeconds = 10 });
        view.LoadAd(new());
        host.Run(1);
        view.Hide();
        // Counted after hiding, so the 11 s that follow cover just one rotation at the 10 s rate.
        var loads = Network.Banners.Sum(banner => banner.LoadCount);
        host.Run(11);

        // A rotation reloads the banner that it replaces.
        Assert.Equal(loads + 1, Network.Banners.Sum(banner => banner.LoadCount));
        Assert.DoesNotContain(Network.Banners, banner => banner.IsVisible);
        view.Show();
        host.Step();
        Assert.Single(Network.Banners, banner => banner.IsVisible);
    }

    [Fact]
    public void AFailingBannerBacksOff()
    {
        var banner = LoadFailingPool(size: 1)[0];
        // The wait doubles after each failed load. Each pass starts counting as the previous
        // reload happens, so the three waits are measured one after another, with 0.4 s of slack.
        foreach (var seconds in new[] { 2, 4, 8 })
        {
            var (loads, since) = (banner.LoadCount, Time.UnscaledElapsed);
            Assert.True(host.RunUntil(() => banner.LoadCount > loads));
            Assert.InRange(Time.UnscaledElapsed - since, seconds, seconds + 0.4f);
        }
    }

    [Fact]
    public void APoolThatFailedWholeRecoversWhole()
    {
        var pool = LoadFailingPool(size: 3);
        host.Run(1);
        // Loads work again after 1 s, before the first retry at 2 s. Ten seconds are enough for
        // all three banners to come back, not just the one on show.
        Network.Faults.FailBannerLoads = false;
        host.Run(10);
        Assert.All(pool, banner => Assert.NotNull(banner.GetResponseInfo()));
    }

    [Fact]
    public void TheSecondVendorsKeyStaysOutOfTheLog()
    {
        // The most talkative level and the key are both set before Start, so start-up has the
        // chance to log the key. The check for the initialization line proves that the vendor
        // really started.
        Sdk.Core.QuarrowLog.Level = Sdk.Core.QuarrowLog.DebugLevel;
        Sdk.Core.QuarrowSettings.Get()!.amazonAndroidKey = new() { sdkKey = "very-secret", bannerAdUnitId = "unit" };
        Start("""{"AmazonConfig":[{"enabled":true}]}""");
        Assert.Contains(host.Logged, line => line.Message.Contains("Amazon SDK initialized"));
        Assert.DoesNotContain(host.Logged, line => line.Message.Contains("very-secret"));
    }

    /// <summary>
    /// Returns a copy of the banner list as it stands after the failed load, so banners added later
    /// are not in it.
    /// </summary>
    LocalBanner[] LoadFailingPool(int size)
    {
        Network.Faults.FailBannerLoads = true;
        new BannerRefreshView(Network, "unit", new(320, 50), AdPosition.Bottom, new() { AdsBufferSize = size }).LoadAd(new());
        return [.. Network.Banners];
    }

    /// <summary>
    /// The configuration has to be on disk and its source provided before the launch reads it, and
    /// the local services must be installed by then too. The extra second after initialization lets
    /// the first ads load.
    /// </summary>
    void Start(string config = "{}")
    {
        var file = Path.Combine(host.App.DataFolder, "config.json");
        File.WriteAllText(file, config);
        host.App.Provide(new RemoteConfigSource(file));
        StandInServices.Install(host.App);
        QuarrowZundaBehaviour.Launch();
        Assert.True(host.RunUntil(() => QuarrowZundaBehaviour.IsInitFinished));
        host.Run(1);
    }

    /// <summary>An ad's worth is known once it has been paid for.</summary>
    void WatchOneOfEach()
    {
        Ask(rewarded: false, ignoreConditions: true);
        WatchAll([1.1f]);
        Ask(rewarded: true, ignoreConditions: true);
        WatchAll([3.1f]);
        Assert.Equal("True True", string.Join(' ', answers));
        // Drops these two answers so that the row's expected text covers only its own request.
        answers.Clear();
    }

    void Ask(bool rewarded, bool ignoreConditions)
    {
        if (rewarded) QuarrowZunda.ShowRewardedVideo(answers.Add, "Test");
        else QuarrowZunda.ShowInterstitial(answers.Add, ignoreConditions);
    }

    /// <summary>
    /// Asks with the frequency rules in force and tells whether an ad came up. A refusal costs
    /// about 1.5 s of host time, the limit WatchAll waits, which counts towards the pacing.
    /// </summary>
    bool ShowsInterstitial()
    {
        QuarrowZunda.ShowInterstitial(answers.Add);
        return WatchAll([1.1f]) == 1;
    }

    /// <summary>Watches every ad that comes up, each for its number of seconds, and closes it.</summary>
    int WatchAll(float[] seconds, Action? afterFirst = null)
    {
        var seen = 0;
        // Ends when no ad appears within 1.5 s, and after five at the most, so ads that kept
        // coming could not loop for ever.
        for (; seen < 5 && host.RunUntil(() => Network.Screen != null, seconds: 1.5f); seen++)
        {
            Assert.True(host.App.IsSuspended);
            // Past the end of the array the last number is reused: [3.1] gives 3.1 s to both ads,
            // [3.1, 1] gives the second 1 s.
            host.Run(seconds[Math.Min(seen, seconds.Length - 1)]);
            host.Tap(Network.Screen!.CloseButton.ScreenCenter);
            if (seen == 0) afterFirst?.Invoke();
        }

        return seen;
    }
}
