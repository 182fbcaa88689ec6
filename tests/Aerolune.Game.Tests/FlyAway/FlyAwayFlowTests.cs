/*
 * Plays the fly-away bonus game from a won level to the payout and back to the home screen. Won
 * brings a session to the offer and Fly takes the offer into a waiting scene; the tests then start
 * the plane and either land it or let it crash. LastReward is the base of the sums checked, and
 * the coin balance is read just before the paying button is tapped, so that the difference belongs
 * to that button. A flight also leaves the static FlyScene.HasWatchedAd behind, which has to be
 * false again once the player is home.
 */
using Aerolune.Game.UI;
using Aerolune.Game.Flow;
using Aerolune.Game.Foundation;
using Aerolune.Game.UI.FlyAway;
using Aerolune.Game.UI.Kit;
using Aerolune.Game.UI.Outcome;
using Aerolune.Harness;
using static Aerolune.Game.Foundation.AnalyticsHelper;
using static Aerolune.Game.Tests.Flow.FlowStage;

namespace Aerolune.Game.Tests.FlyAway;

/// <summary>
/// Rewards are read from the game instead of being written as numbers, so a change in the level
/// economy does not break these tests.
/// </summary>
public sealed class FlyAwayFlowTests
{
    static bool AtHome() => NavBarManager.Instance.CurrentMenuType == ScrollMenuType.HomeScreen;

    /// <summary>Wins the level as the developer key does, then waits for the fly-away offer.</summary>
    static (LevelRun Run, VictoryFlyAwayPopup Offer) Won(int airport = 2, int level = 2, Vector2? screen = null)
    {
        // The flags and the window size go in while the session is being built, since the offer
        // depends on the remote switch. The caller owns the returned run and disposes it.
        var run = new LevelRun(airport, level, options => screen is { } size ? options with { ScreenSize = size } : options,
            prepare: RemoteFlags.On);
        // The level counts as won with its full quota of passengers departed, so the quota is
        // filled before LevelCompleted is called.
        run.Data.passengersDeparted = run.Data.currentLevelConfig!.passengers;
        KVGameManager.Instance.LevelCompleted();
        Assert.True(run.Game.RunUntil(() => Showing<VictoryFlyAwayPopup>(), 5));
        return (run, Top<VictoryFlyAwayPopup>());
    }

    /// <summary>
    /// Takes the offer and returns its scene before take-off: the flight is Idle until the start
    /// button is tapped, and the game's time scale is zero.
    /// </summary>
    static FlyScene Fly(LevelRun run, VictoryFlyAwayPopup offer)
    {
        run.Game.Tap(offer.flyAwayButton!);
        run.Game.Run(0.5f);
        var scene = Assert.IsType<FlyScene>(offer.StartedScene);
        Assert.Equal(FlyScene.FlightState.Idle, scene.currentState);
        Assert.Equal(0, Time.Scale);
        return scene;
    }

    [Fact]
    public void The_offer_comes_from_the_second_level_of_the_second_airport_and_its_close_pays_the_plain_reward()
    {
        // The braces dispose this session before Won builds the next one. The first level of the
        // same airport must end in the ordinary victory popup, which places the threshold between
        // levels 1 and 2.
        using (var first = new LevelRun(2, 1, prepare: RemoteFlags.On))
        {
            first.Data.passengersDeparted = first.Data.currentLevelConfig!.passengers;
            KVGameManager.Instance.LevelCompleted();
            Assert.True(first.Game.RunUntil(() => Showing<VictoryPassengerPopup>(), 5));
            Assert.False(Showing<VictoryFlyAwayPopup>());
        }

        var (run, offer) = Won();
        using var _ = run;
        var reward = KVGameManager.Instance.LastReward;
        Assert.Equal("x" + reward, offer.coinsEarned!.Text);
        Assert.Equal("Fly Away", offer.flyAwayLabel!.Text);
        // Reading the balance after the win shows that the reward is paid by the close button and
        // not by the victory itself.
        var coins = DataManager.Soft;
        run.Game.Tap(offer.closeButton!);
        Interstitial(run.Game, AtHome);
        Assert.Equal(coins + reward, DataManager.Soft);
        // The win has moved the selection from level 2 to level 3 of the same airport.
        Assert.Equal((2, 3), (AirportHelper.SelectedAirport, AirportHelper.selectedLevel));
        Assert.Empty(run.Game.Errors);
    }

    [Fact]
    public void A_landing_during_the_run_up_pays_the_plain_reward_and_a_later_one_multiplied_for_a_video()
    {
        var (run, offer) = Won();
        using var _ = run;
        var reward = KVGameManager.Instance.LastReward;
        var scene = Fly(run, offer);
        Assert.Equal($"Starting Coins: {reward}", scene.statusText!.Text);

        run.Game.Tap(scene.startButton!);
        run.Game.Run(1);
        // One second after the start the plane is still on its run-up: it has moved forward, but
        // the multiplier is exactly 1, so landing now pays reward * 1.
        Assert.Equal((FlyScene.FlightState.Forward, 1f), (scene.currentState, scene._multiplier));
        var root = scene.planeRoot!;
        Assert.True(root.LocalPosition.X > 5);
        run.Game.Tap(scene.landButton!);
        run.Game.Run(0.5f);
        var landed = Top<VictoryLandPopup>();
        Assert.Equal(reward, landed.parameters.earntCoins);
        Assert.Contains(reward.ToCoinString(), landed.descriptionLabel!.Text);
        var coins = DataManager.Soft;
        run.Game.Tap(landed.collectButton!);
        Interstitial(run.Game, AtHome);
        Assert.Equal(coins + reward, DataManager.Soft);
        Assert.Empty(SceneManager.FindAll<FlyScene>());

        // The next win: a climb of a few seconds, then the multiplied payout for a watched video.
        // The home screen takes taps once its coins have landed.
        run.Game.Run(3);
        run.Game.Tap(Shown("Play"));
        LevelRun.StartLevel(run.Game);
        // The new level has to be alive before its passenger count is filled in, or the win would
        // be set up on a level that is not running yet.
        Assert.True(run.Game.RunUntil(() => run.Data.levelController.IsAlive(), 5));
        run.Data.passengersDeparted = run.Data.currentLevelConfig!.passengers;
        KVGameManager.Instance.LevelCompleted();
        Assert.True(run.Game.RunUntil(() => Showing<VictoryFlyAwayPopup>(), 5));
        // The second win has its own reward, so the value kept from the first flight must be
        // replaced before the payout is worked out.
        reward = KVGameManager.Instance.LastReward;
        scene = Fly(run, Top<VictoryFlyAwayPopup>());
        run.Game.Tap(scene.startButton!);
        run.Game.Run(4);
        Assert.Equal(FlyScene.FlightState.Up, scene.currentState);
        Assert.InRange(scene._multiplier, 1.2f, 1.4f);
        Assert.True(scene.planeRoot!.LocalPosition.Y > 5);
        Assert.StartsWith("Multiplier: ", scene.statusText!.Text);
        run.Game.Tap(scene.landButton!);
        run.Game.Run(0.5f);
        landed = Top<VictoryLandPopup>();
        // Halves go to the even neighbour: a reward of 50 at 1.25 would be 62.5 and pay 62.
        var payout = (int)MathF.Round(reward * scene._multiplier, MidpointRounding.ToEven);
        Assert.Equal(payout, landed.parameters.earntCoins);
        // Guards the case itself: with a tiny reward, rounding could swallow the multiplier and
        // the test would no longer tell the two payouts apart.
        Assert.True(payout > reward);
        coins = DataManager.Soft;
        run.Game.Tap(landed.multiplyButton!);
        Video(run.Game, finish: true);
        Assert.True(run.Game.RunUntil(AtHome, 3));
        Assert.Equal(coins + payout, DataManager.Soft);
        Assert.False(FlyScene.HasWatchedAd);
        Assert.Empty(run.Game.Errors);
    }

    [Fact]
    public void A_crash_offers_a_retry_for_a_skip_it_and_its_collect_pays_the_plain_reward_without_an_interstitial()
    {
        var (run, offer) = Won();
        using var _ = run;
        var reward = KVGameManager.Instance.LastReward;
        DataManager.AddSkipIts(1, PlacementEnum.Debugger, CurrencyTransactionType.Gameplay);
        var scene = Fly(run, offer);
        run.Game.Tap(scene.startButton!);
        // The crash point is drawn at random, so the wait has a generous limit and ends as soon as
        // the plane is in Emergency.
        Assert.True(run.Game.RunUntil(() => scene.currentState == FlyScene.FlightState.Emergency, 700));
        Assert.True(scene._targetCrashMultiplier >= scene._currentMinimum);
        // The multiplier has to stop exactly on the target, without overshooting by the last
        // frame's step.
        Assert.Equal(scene._targetCrashMultiplier, scene._multiplier);
        // StatusText returns the text with its colour tag, while the label holds the bare words
        // and carries the colour in its own property.
        Assert.StartsWith("<color=red>CRASHED @ ", scene.StatusText());
        Assert.Equal($"CRASHED @ {scene._targetCrashMultiplier:F2}x", scene.statusText!.Text);
        Assert.NotEqual(Color.White, scene.statusText.Color);
        var height = scene.planeRoot!.LocalPosition.Y;
        run.Game.Run(0.5f);
        Assert.True(scene.planeRoot.LocalPosition.Y < height);
        // The plane falls for a while before the popup comes: it must be absent after half a
        // second and appear within the next one.
        Assert.False(Showing<FailFlyPopup>());
        Assert.True(run.Game.RunUntil(() => Showing<FailFlyPopup>(), 1));

        run.Game.Tap(Top<FailFlyPopup>().retryButton!);
        run.Game.Run(0.5f);
        // The retry spends the only skip-it, counts as a watched ad and puts the same scene back
        // to Idle, with plane and start button showing again.
        Assert.Equal((FlyScene.FlightState.Idle, 0, true), (scene.currentState, DataManager.SkipIts, FlyScene.HasWatchedAd));
        Assert.True(scene.planeRoot.Active);
        Assert.True(scene.startButton!.Active);

        run.Game.Tap(scene.startButton!);
        Assert.True(run.Game.RunUntil(() => Showing<FailFlyPopup>(), 700));
        var coins = DataManager.Soft;
        run.Game.Tap(Top<FailFlyPopup>().collectButton!);
        // The collect button reaches home within three seconds with no interstitial to sit
        // through, unlike the collect after a landing.
        Assert.True(run.Game.RunUntil(AtHome, 3));
        Assert.Equal(coins + reward, DataManager.Soft);
        Assert.False(FlyScene.HasWatchedAd);
        Assert.Empty(SceneManager.FindAll<FlyScene>());
        Assert.Empty(run.Game.Errors);
    }

    // The status stays on screen behind the landing popup, and must keep clear of its title in every window shape.
    [Theory]
    [InlineData(540, 960)]
    [InlineData(960, 720)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void The_landed_status_keeps_clear_of_the_landing_popups_title(int width, int height)
    {
        var (run, offer) = Won(screen: new Vector2(width, height));
        using var _ = run;
        var scene = Fly(run, offer);
        run.Game.Tap(scene.startButton!);
        run.Game.Run(1);
        run.Game.Tap(scene.landButton!);
        run.Game.Run(0.5f);

        // The title's parent is the ribbon drawn around it, so the gap is measured from the
        // ribbon's edge and not from the letters.
        var ribbon = (Widget)Top<VictoryLandPopup>().TitleLabel!.Parent!;
        var gap = ribbon.ScreenRect.Y - scene.statusText!.ScreenRect.Max.Y;
        // GapLarge is in layout units and the rectangles are in pixels, so it is scaled first. An
        // overlap would make the gap negative and fail too.
        Assert.True(gap >= Theme.GapLarge * Canvas.ScreenScale, $"{gap} px between the status and the title");
    }
}
