/*
 * Plays campaign levels from crash or win to the next screen and checks what the player is paid,
 * where they end up and whether time runs. LevelRun starts a level, a pilot plays it to "crashed"
 * or "won", and the popups are then tapped as a player would, with FlowStage getting through
 * adverts. Many steps tap twice or report an ending twice, because an outcome must count once
 * however often it is asked for. Popups that hold the level set the time scale to 0, and leaving
 * them must bring it back to 1.
 */
using Aerolune.Game.UI;
using Aerolune.Game.UI.Outcome;
using Aerolune.Game.UI.Utility;
using Aerolune.Harness;
using Aerolune.Harness.Pilots;
using static Aerolune.Game.Tests.Flow.FlowStage;

namespace Aerolune.Game.Tests.Flow;

public sealed class CampaignFlowTests
{
    static bool AtHome() => NavBarManager.Instance.CurrentMenuType == ScrollMenuType.HomeScreen;

    [Fact]
    public void A_crash_offers_the_free_tutorial_revive_and_the_won_level_pays_once_and_moves_on_once()
    {
        // Without the fly-away switch, so that the victory popup keeps its collect button.
        using var run = new LevelRun(1, 1, prepare: Aerolune.Game.Tests.FlyAway.RemoteFlags.None);
        // The idle pilot lets planes collide, which is the quickest way to a crash without
        // touching the level's state.
        Assert.Equal("crashed", run.Play(new IdlePilot()));
        Assert.True(run.Game.RunUntil(() => Showing<RevivePassengerPopup>(), 5));
        Assert.Equal(0, Time.Scale);

        var revive = Top<RevivePassengerPopup>();
        Assert.Equal("FREE", revive.costText!.Text);
        // The second tap comes one step later, while the popup is still closing. A use count of 1
        // afterwards shows that it did not revive again.
        run.Game.Tap(revive.purchaseButton!);
        run.Game.Step();
        run.Game.Tap(revive.purchaseButton!);
        run.Game.Run(0.5f);
        Assert.Equal((1, false, 1f), (run.Data.reviveUsedCount, run.Data.gameOver, Time.Scale));
        Assert.False(Showing<RevivePassengerPopup>());

        // The same run goes on after the revive, so this also proves that a revived level can
        // still be won.
        Assert.Equal("won", run.Play(new CarefulPilot(run.Game, run.Board)));
        Assert.True(run.Game.RunUntil(() => Showing<VictoryPassengerPopup>(), 5));
        Assert.Equal(0, Time.Scale);
        var victory = Top<VictoryPassengerPopup>();
        var reward = KVGameManager.Instance.LastReward;
        Assert.True(reward > 0);
        Assert.Equal(reward.ToCoinString(), victory.earnText!.Text);

        // The second click lands while the popup hides: it must neither pay again nor skip a level.
        var coins = DataManager.Soft;
        run.Game.Tap(victory.buttonCollect!);
        run.Game.Step();
        run.Game.Tap(victory.buttonCollect!);
        Interstitial(run.Game, AtHome);
        Assert.Equal(coins + reward, DataManager.Soft);
        // One step on from level 1 of airport 1. A second tap that counted would have led to level
        // 3.
        Assert.Equal((1, 2), (AirportHelper.SelectedAirport, AirportHelper.selectedLevel));
        Assert.Equal(1, Time.Scale);
        Assert.Empty(run.Game.Errors);
    }

    [Fact]
    public void Giving_up_after_a_crash_pays_the_departed_passengers_doubled_for_a_watched_video_and_goes_home()
    {
        using var run = new LevelRun(2, 1);
        CrashAfterDepartures(run);
        var revive = Top<RevivePassengerPopup>();
        // A paid level offers the video where the first level offered a free purchase button; the
        // two buttons exclude each other here.
        Assert.True(revive.rvButton!.Active);
        Assert.False(revive.purchaseButton!.Active);
        run.Game.Tap(revive.giveUpButton!);
        run.Game.Run(0.5f);

        var fail = Top<FailPassengerPopup>();
        var earnings = AirportHelper.GetCurrentAirportInfo().AirportPriceData.earningsPerPassenger;
        // Halves go to the even neighbour, so 2.5 becomes 2 and 3.5 becomes 4. The expected value
        // must round as the popup does, or it would differ by one coin on such amounts.
        var earnt = (int)MathF.Round(earnings * run.Data.passengersDeparted, MidpointRounding.ToEven);
        Assert.Equal(earnt.ToString(System.Globalization.CultureInfo.InvariantCulture), fail.earnText!.Text);
        Assert.Contains($"{run.Data.passengersDeparted} passengers", fail.bodyText!.Text);

        var coins = DataManager.Soft;
        run.Game.Tap(Shown("Double"));
        // Two taps must start one video and pay one doubling: 12 earned coins give 24, not 48.
        run.Game.Tap(Shown("Double"));
        Video(run.Game, finish: true);
        Interstitial(run.Game, AtHome);
        Assert.Equal(coins + 2 * earnt, DataManager.Soft);
        Assert.Equal((2, 1, 1f), (AirportHelper.SelectedAirport, AirportHelper.selectedLevel, Time.Scale));
        Assert.True(KVGameManager.Instance.LevelEnded);
        Assert.Empty(run.Game.Errors);
    }

    [Fact]
    public void After_a_revive_video_that_was_not_finished_the_level_stands_still_under_the_failure_popup()
    {
        using var run = new LevelRun(2, 1);
        CrashAfterDepartures(run);
        run.Game.Tap(Top<RevivePassengerPopup>().rvButton!);
        // Closing the video early gives no revive; the failure popup takes the place of the offer.
        Video(run.Game, finish: false);

        Assert.True(Showing<FailPassengerPopup>());
        Assert.False(Showing<RevivePassengerPopup>());
        Assert.Equal(0, Time.Scale);
        // A frozen time scale alone could hide a clock that still counts, so the level's own
        // elapsed time is compared across two seconds.
        var elapsed = run.Manager.GetElapsedLevelTime;
        run.Game.Run(2);
        Assert.Equal(elapsed, run.Manager.GetElapsedLevelTime);

        run.Game.Tap(Shown("Collect"));
        Interstitial(run.Game, AtHome);
        Assert.Equal(1, Time.Scale);
        Assert.Empty(run.Game.Errors);
    }

    [Fact]
    public void The_pause_popup_resumes_or_quits_to_the_home_screen_once()
    {
        using var run = new LevelRun(1, 1);
        var pause = Shown("Pause");
        run.Game.Tap(pause);

        run.Game.Run(0.4f);
        Assert.True(Showing<PausePopup>());
        Assert.Equal(0, Time.Scale);
        var elapsed = run.Manager.GetElapsedLevelTime;
        run.Game.Run(1);
        Assert.Equal(elapsed, run.Manager.GetElapsedLevelTime);

        run.Game.Tap(Shown("Resume"));
        run.Game.Run(0.4f);
        Assert.Equal(1, Time.Scale);
        Assert.False(Showing<PausePopup>());

        // The button found before the first pause is tapped again, which works because resuming
        // leaves the same widget in place.
        run.Game.Tap(pause);
        run.Game.Run(0.4f);
        var quit = Shown("Quit");
        run.Game.Tap(quit);
        // Both taps hit the same widget, kept in a variable because a new search could fail once
        // the popup starts to go. Time must run again at once, before any advert is dealt with.
        run.Game.Tap(quit);
        Assert.Equal(1, Time.Scale);
        Interstitial(run.Game, AtHome);
        Assert.Equal((1, 1), (AirportHelper.SelectedAirport, AirportHelper.selectedLevel));
        Assert.Empty(run.Manager.data.activePlanes);
        Assert.Empty(run.Game.Errors);
    }

    [Fact]
    public void Quitting_just_after_a_crash_ends_its_sequence_so_no_revive_follows_at_home()
    {
        using var run = new LevelRun(1, 1);
        Assert.Equal("crashed", run.Play(new IdlePilot()));
        // Pauses in the gap between the crash and its revive popup. The crash sequence is still
        // waiting then, and quitting has to end it.
        run.Game.Tap(Shown("Pause"));
        run.Game.Run(0.4f);
        run.Game.Tap(Shown("Quit"));
        Interstitial(run.Game, AtHome);
        // Longer than a crash needs to bring up its revive popup, so a sequence that survived the
        // quit would show itself.
        run.Game.Run(4);

        // Home after an advert offers the ad-free purchase once; no revive follows.
        Assert.Equal([typeof(NoAdsPresentationPopup)],
            Aerolune.Game.UI.Popups.PopupManager.Instance.VisiblePopups.Select(popup => popup.GetType()));
        Assert.Equal(1, Time.Scale);
        Assert.Empty(run.Game.Errors);
    }

    [Fact]
    public void A_win_just_after_a_crash_shows_the_victory_alone_and_the_won_level_cannot_be_paused_or_ended_again()
    {
        using var run = new LevelRun(1, 1);
        Assert.Equal("crashed", run.Play(new IdlePilot()));
        var hub = KVGameManager.Instance;
        // Reports the win straight to the hub while the crash sequence is pending. The win takes
        // over, and from here neither pausing nor another ending may have an effect.
        hub.LevelCompleted();
        run.Game.Tap(Shown("Pause"));
        Assert.False(Showing<PausePopup>());
        Assert.Equal(1, Time.Scale);

        hub.LevelCompleted();
        hub.LevelFailed();
        // Leaves time for the crash's revive popup as well as for a second outcome. Exactly one
        // popup, the victory, may be there at the end.
        run.Game.Run(4);
        Assert.Single(Aerolune.Game.UI.Popups.PopupManager.Instance.VisiblePopups);
        Assert.True(Showing<VictoryPassengerPopup>());
        Assert.Equal(ScrollMenuType.Gameplay, NavBarManager.Instance.CurrentMenuType);
        Assert.Empty(run.Game.Errors);
    }

    [Fact]
    public void Winning_an_airports_last_level_tells_its_closing_story_and_then_pays_the_airport_reward_through_the_victory_popup()
    {
        // Without the fly-away switch, so that the win shows the victory popup and not the fly-away offer.
        using var run = new LevelRun(2, 8, prepare: Aerolune.Game.Tests.FlyAway.RemoteFlags.None);
        var coins = DataManager.Soft;
        var airportReward = AirportHelper.GetCurrentAirportInfo().AirportPriceData.airportReward;
        Assert.True(airportReward > 0);

        // Every passenger has gone, as the developer's W key has it; the campaign reports the win to the hub.
        run.Data.passengersDeparted = run.Data.currentLevelConfig!.passengers;
        KVGameManager.Instance.LevelCompleted();
        Assert.True(run.Game.RunUntil(() => Showing<VictoryPassengerPopup>(), 5));
        // Read before collecting, as the same popup type returns later with the airport reward.
        var reward = KVGameManager.Instance.LastReward;
        run.Game.Tap(Top<VictoryPassengerPopup>().buttonCollect!);
        Assert.True(run.Game.RunUntil(() => Showing<AirportCompletePopup>(), 5));
        // The story comes after the level has been paid and holds no level, so time runs under it.
        Assert.Equal(1, Time.Scale);

        var story = Top<AirportCompletePopup>();
        Assert.Equal("Next airport", story.continueLabel!.Text);
        run.Game.Tap(story.continueLabel);
        Assert.True(run.Game.RunUntil(() => Showing<VictoryPassengerPopup>(), 5));
        var prize = Top<VictoryPassengerPopup>();
        Assert.StartsWith("Well done! Here is your reward for completing Sandpiper Dunes", prize.descriptionLabel!.Text);
        // While the prize popup is open the level's reward alone has been paid. The airport reward
        // follows on its collect button, and the player then moves to the first level of airport
        // 3.
        Assert.Equal(coins + reward, DataManager.Soft);
        run.Game.Tap(prize.buttonCollect!);
        Interstitial(run.Game, AtHome);
        Assert.Equal(coins + reward + airportReward, DataManager.Soft);
        Assert.Equal((3, 1), (AirportHelper.SelectedAirport, AirportHelper.selectedLevel));
        Assert.Empty(run.Game.Errors);
    }

    /// <summary>Plays carefully until some passengers have departed, then lets the planes pile up until one crashes.</summary>
    static void CrashAfterDepartures(LevelRun run)
    {
        var careful = new CarefulPilot(run.Game, run.Board);
        Assert.True(run.Game.RunUntil(() =>
        {
            careful.Play();
            return run.Data.passengersDeparted > 0;
        }, 300));
        Assert.Equal("crashed", run.Play(new IdlePilot()));
        Assert.True(run.Game.RunUntil(() => Showing<RevivePassengerPopup>(), 5));
        Assert.Equal(0, Time.Scale);
    }
}
