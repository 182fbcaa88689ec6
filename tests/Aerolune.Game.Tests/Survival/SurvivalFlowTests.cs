/*
 * Drives survival through a whole game session, mostly by taps, and checks what the player sees
 * against what the save holds. Screen prepares the save and opens the survival menu, Play starts a
 * run and waits until its level exists, and the tests then let planes crash, quit, or report a
 * result directly. From there they follow the popups: airport unlocks, the run's result, trophies
 * and the offer of a heart. The small lookups at the end find widgets in one given popup or on the
 * screen. Steps depend on order, as popups wait for one another and on game time.
 */
using Aerolune.Game.Flow;
using Aerolune.Game.Foundation;
using Aerolune.Game.Tests.Flow;
using Aerolune.Game.UI;
using Aerolune.Game.UI.Survival;
using Aerolune.Harness;
using Aerolune.Engine.UI;
using Aerolune.Harness.Pilots;
using static Aerolune.Game.Tests.Flow.FlowStage;

namespace Aerolune.Game.Tests.Survival;

/// <summary>Survival from its screen: play, a run to its crash, the result, the unlocks and the trophies, by taps.</summary>
public sealed class SurvivalFlowTests
{
    /// <summary>
    /// Handed to Interstitial as the condition to reach once a result has been collected.
    /// </summary>
    static bool OnSurvivalScreen() => NavBarManager.Instance.CurrentMenuType == ScrollMenuType.Survival;

    /// <summary>
    /// Asks the manager on every use, so a wait that began before the level was loaded still sees
    /// the controller when it arrives.
    /// </summary>
    static LevelData Data => LevelManager.Instance.data;

    /// <summary>
    /// The arrange action edits the progress inside the session's prepare callback, ahead of the
    /// menu being opened, so the screen is first drawn from the arranged values. The caller owns
    /// the session and disposes of it.
    /// </summary>
    static GameSession Screen(Action<JsonClasses.PlayerProgress>? arrange = null)
    {
        var game = new GameSession(prepare: _ => SurvivalMenu.Arrange(arrange: arrange));
        SurvivalMenu.Open(game);
        return game;
    }

    /// <summary>Presses play; after a run, quits it from the pause popup and collects its result first.</summary>
    static void Play(GameSession game, bool afterRun = false)
    {
        if (afterRun)
        {
            game.Tap(SurvivalMenu.Find("Pause"));
            game.Run(0.4f);
            game.Tap(SurvivalMenu.Find("Quit"));
            game.Run(1.5f);
            game.Tap(SurvivalMenu.Find("Collect"));
            Interstitial(game, OnSurvivalScreen);
            game.Run(1);
        }

        // Returns only when the level controller exists and the level is a survival one, since
        // callers read Data.levelController straight afterwards. A start that takes more than 5
        // seconds fails here instead of in the caller.
        game.Tap(SurvivalMenu.Find("Play"));
        Assert.True(game.RunUntil(() => Data.levelController is not null && LevelManager.Instance.IsSurvival, 5));
    }

    [Fact]
    public void The_top_bar_opens_no_menu_while_a_run_is_loading_under_it()
    {
        using var game = Screen();
        game.Tap(SurvivalMenu.Find("Play"));
        var plus = TopBarManager.Instance.animatedSoftCounter.shopPlusSymbol!;
        // Taps a point on the screen, not a widget, so whatever lies there takes the tap. The loop
        // ends as soon as the level is there, after 10 frames at most, which keeps the taps within
        // the loading time.
        for (var frame = 0; frame < 10 && Data.levelController is null; frame++) game.Tap(plus.ScreenCenter);

        Assert.True(game.RunUntil(() => Data.levelController is not null, 5));
        Assert.Equal(ScrollMenuType.Gameplay, NavBarManager.Instance.CurrentMenuType);
    }

    [Fact]
    public void A_run_crossing_two_thresholds_opens_two_airports_then_pays_its_trophies_one_after_another()
    {
        // 40 earlier take-offs and at least 112 in this run make 152 or more, which passes both 50
        // and 150 in a single run.
        using var game = Screen(progress => progress.SurvivalTotalTakeoffs = 40);
        Play(game);
        // Starting the run spent one of five hearts.
        Assert.Equal(4, SaveData.PlayerProgress.SurvivalLives);

        var careful = new CarefulPilot(game, Data.levelController!.Node.Get<Aerolune.Game.Boards.BoardLayout>()!);
        // The pilot and the game take turns, one step each. Once 112 take-offs are reached the
        // pilot stops playing, and the planes are left to collide by themselves.
        while (Data.takeoffsInCurrentLevel < 112 && !Data.gameOver)
        {
            careful.Play();
            game.Step();
        }

        Assert.False(Data.gameOver, "The careful pilot crashed before the thresholds.");
        Assert.True(game.RunUntil(() => Data.gameOver, 600), "Left alone, the planes never collided.");
        // Read after the crash, because planes may still take off between the end of the loop and
        // the collision.
        var takeoffs = Data.takeoffsInCurrentLevel;
        Assert.True(game.RunUntil(() => Showing<CompletedSurvivalAirportPopup>(), 5));
        Assert.Equal(0, Time.Scale);

        // One airport-completed popup a threshold, each before the result can be collected.
        var coins = DataManager.Soft;
        // The result popup is already among the visible ones, underneath the airport popups, and
        // Single also shows that there is just one.
        var result = PopupManager().OfType<VictoryNewSurvivalPopup>().Single();
        foreach (var (goal, airport) in new[] { (50, "2. Amber Flats unlocked!"), (150, "3. Kestrel Moor unlocked!") })
        {
            game.Run(0.6f);
            var completed = Top<CompletedSurvivalAirportPopup>();
            Assert.Equal(($"You reached {goal} total takeoffs!", airport), (completed.messageLabel!.Text,
                completed.rewardLabel!.Text));
            // Calls the handler directly to prove that collecting the result pays nothing while an
            // airport popup is open.
            result.OnClickedCollect(false);
            // The integer division counts the airports already paid: 50 / 100 is 0, so nothing has
            // come in under the first popup, and 150 / 100 is 1, so the first airport's 500 is
            // there under the second.
            Assert.Equal(coins + 500 * (goal / 100), DataManager.Soft);
            game.Tap(In(completed, "Collect"));
            game.Run(1.2f);
        }

        Assert.Equal(coins + 1000, DataManager.Soft);
        Assert.False(Showing<CompletedSurvivalAirportPopup>());
        Assert.Equal((40 + takeoffs, 2), (SaveData.PlayerProgress.SurvivalTotalTakeoffs,
            SurvivalAirportHelper.HighestUnlockedAirportIndex));
        // Compared with the label and then with the balance, so the amount shown and the amount
        // paid must both equal what Reward gives.
        var reward = result.Reward();
        Assert.Equal(reward.ToString(System.Globalization.CultureInfo.InvariantCulture), result.amountOfCoinsLabel!.Text);
        game.Tap(In(result, "Collect"));
        Interstitial(game, OnSurvivalScreen);
        Assert.Equal(coins + 1000 + reward, DataManager.Soft);
        // Time stood still from the first airport popup on; collecting the result has to set it
        // going again.
        Assert.Equal(1, Time.Scale);

        // Back on the screen: the take-off trophy (gold at 50) comes before the time trophy.
        var best = SaveData.PlayerProgress.SurvivalAirportsUnlocked[0];
        Assert.Equal(takeoffs, best.BestTakeoffs);
        Assert.True(game.RunUntil(() => Showing<SurvivalTrophyRewardPopup>(), 2));
        var takeoffTrophy = Top<SurvivalTrophyRewardPopup>();
        Assert.Equal((TrophyType.Takeoff, TrophyRank.Gold, 2000), (takeoffTrophy.parameters.trophyType,
            takeoffTrophy.parameters.newBestTrophy, takeoffTrophy.parameters.trophyCoinRewardAmount));
        game.Tap(In(takeoffTrophy, "Collect"));
        // Both trophies use the same popup type, so the wait also asks for the trophy type.
        // Otherwise the take-off popup, still closing, could pass for the next one.
        Assert.True(game.RunUntil(() => Showing<SurvivalTrophyRewardPopup>()
            && Top<SurvivalTrophyRewardPopup>().parameters.trophyType == TrophyType.Time, 1.5f));
        var timeTrophy = Top<SurvivalTrophyRewardPopup>();
        Assert.Equal(TrophyType.Time, timeTrophy.parameters.trophyType);
        // How long the planes last decides this rank, so the test asks for bronze or better and
        // later expects the same rank in the save.
        var timeRank = timeTrophy.parameters.newBestTrophy;
        Assert.True(timeRank >= TrophyRank.Bronze);
        game.Tap(In(timeTrophy, "Collect"));
        game.Run(1);

        // The record is read again because the ranks are checked as they stand after both trophies
        // were collected.
        best = SaveData.PlayerProgress.SurvivalAirportsUnlocked[0];
        Assert.Equal((TrophyRank.Gold, timeRank), (best.BestTakeoffTrophy, best.BestTimeTrophy));
        Assert.False(Showing<SurvivalTrophyRewardPopup>());
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Doubling_a_run_s_coins_with_a_watched_video_pays_them_twice_and_then_introduces_skip_its()
    {
        using var game = Screen();
        Play(game);
        // Ends the run by a direct call, so the test need not wait for a crash. The second
        // argument is the time in seconds.
        KVGameManager.Instance.SurvivalCompleted(3, 100);
        Assert.True(game.RunUntil(() => Showing<VictoryNewSurvivalPopup>(), 2));
        var result = Top<VictoryNewSurvivalPopup>();
        // The balance is taken before anything is collected; after the finished video it must have
        // grown by twice the reward, not by the reward and a further double.
        var (coins, reward) = (DataManager.Soft, result.Reward());
        Assert.True(reward > 0);

        game.Run(0.6f);
        game.Tap(In(result, "Double"));
        Video(game, finish: true);
        Interstitial(game, OnSurvivalScreen);
        Assert.Equal(coins + 2 * reward, DataManager.Soft);
        Assert.True(Showing<SkipItPresentationPopup>());
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Quitting_in_the_second_after_a_crash_books_the_run_once()
    {
        using var game = Screen();
        Play(game);
        // Nobody taps the planes, so this run ends without a take-off, as the tuple below confirms
        // with its 0.
        Assert.True(game.RunUntil(() => Data.gameOver, 600), "Left alone, the planes never collided.");
        var takeoffs = Data.takeoffsInCurrentLevel;

        game.Tap(SurvivalMenu.Find("Pause"));
        game.Run(0.3f);
        game.Tap(SurvivalMenu.Find("Quit"));
        game.Run(2);

        // The crash and the quit both end the run, yet only one result may open. Single fails on a
        // second popup as well as on none.
        var result = Assert.Single(PopupManager().OfType<VictoryNewSurvivalPopup>());
        Assert.Equal(takeoffs, SaveData.PlayerProgress.SurvivalTotalTakeoffs);

        // A run without a take-off earns nothing, and shows no earnings.
        Assert.Equal((0, false, false), (takeoffs, result.rewardButton!.Active, result.earningsIndent!.Active));
        game.Tap(In(Top<VictoryNewSurvivalPopup>(), "Collect"));
        Interstitial(game, OnSurvivalScreen);
        Assert.Equal(takeoffs, SaveData.PlayerProgress.SurvivalTotalTakeoffs);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_time_of_an_hour_and_more_keeps_its_hours_in_the_minutes()
    {
        // 65 * 60 is 3900 seconds, to be shown as 65:00 and not as 1:05:00. Gold is stored along
        // with the time, so the time trophy has no rise in rank to announce.
        using var game = Screen(progress => (progress.SurvivalAirportsUnlocked[0].BestTimeInSeconds,
            progress.SurvivalAirportsUnlocked[0].BestTimeTrophy) = (65 * 60, TrophyRank.Gold));
        Assert.Equal("65:00", TimeLabel());

        Play(game);
        game.Run(2);
        // Nine seconds more than the stored best, 3909 in all, puts the same rule to the result
        // popup: 65:09.
        KVGameManager.Instance.SurvivalCompleted(3, 65 * 60 + 9);
        game.Run(1);
        Assert.Equal("Time survived: 65:09", Top<VictoryNewSurvivalPopup>().timeLabel!.Text);
    }

    [Fact]
    public void Under_a_trophy_reward_popup_the_widgets_already_show_the_best_run_and_take_the_new_rank_after_it()
    {
        using var game = Screen();
        var takeoffs = SceneManager.FindAll<TrophyWidget>().Single(widget => widget.trophyType == TrophyWidget.TrophyTypes.Takeoff);
        Assert.Equal("-", takeoffs.numberLabel.Text);

        // As on the way back from a run: the best has risen since the screen was last set up.
        SaveData.EditProgress(progress => progress.SurvivalAirportsUnlocked[0].BestTakeoffs = 60);
        SceneManager.FindAll<NewSurvivalScreenController>().Single().Refresh();
        Assert.True(game.RunUntil(() => Showing<SurvivalTrophyRewardPopup>(), 2));
        Assert.Equal(("60", "-- : --"), (takeoffs.numberLabel.Text, TimeLabel()));
        // The number is already new but the disc keeps the colour of no trophy, since the rank is
        // stored only when the reward is collected.
        Assert.Equal(SurvivalLook.RankColor(TrophyRank.None), takeoffs.trophyDisc.Color);

        game.Tap(In(Top<SurvivalTrophyRewardPopup>(), "Collect"));
        game.Run(1.5f);
        Assert.False(Showing<SurvivalTrophyRewardPopup>());
        Assert.Equal(SurvivalLook.RankColor(TrophyRank.Gold), takeoffs.trophyDisc.Color);
        // The label must be back at its normal size once the change of rank has played out.
        Assert.Equal(Vector3.One, takeoffs.numberLabel.LocalScale);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_trophy_is_paid_and_kept_at_its_own_airport_when_the_player_looks_at_the_next_before_its_popup()
    {
        using var game = Screen();
        SaveData.EditProgress(progress => progress.SurvivalAirportsUnlocked[0].BestTakeoffs = 60);
        SceneManager.FindAll<NewSurvivalScreenController>().Single().Refresh();
        var coins = DataManager.Soft;
        // Tapped after Refresh has found the trophy but before its popup opens. The selection is
        // then at airport 1 while the trophy belongs to airport 0.
        game.Tap(SurvivalMenu.Find("Next airport"));
        Assert.Equal(1, SurvivalAirportHelper.SelectedLevelIndex);

        Assert.True(game.RunUntil(() => Showing<SurvivalTrophyRewardPopup>(), 2));
        game.Tap(In(Top<SurvivalTrophyRewardPopup>(), "Collect"));
        game.Run(1.5f);
        Assert.Empty(game.Errors);
        Assert.False(Showing<SurvivalTrophyRewardPopup>());
        // No trophy was held before, so going straight to gold pays bronze, silver and gold
        // together, at the rates of airport 0 and not of the selected one.
        var reward = SurvivalAirportHelper.GetTrophyReward(0);
        Assert.Equal(coins + reward.CoinsForBronze + reward.CoinsForSilver + reward.CoinsForGold, DataManager.Soft);
        Assert.Equal(TrophyRank.Gold, SaveData.PlayerProgress.SurvivalAirportsUnlocked[0].BestTakeoffTrophy);
    }

    [Fact]
    public void Hearts_come_back_with_real_time_across_a_restart_and_not_while_the_clock_is_set_back()
    {
        using var game = Screen();
        Play(game);
        // Each start spends a heart, 5 to 4 and then 4 to 3, and the recharge counts from the
        // first of them.
        Play(game, afterRun: true);
        Assert.Equal(3, SaveData.PlayerProgress.SurvivalLives);

        // A heart takes 30 minutes. Of these 40, 30 bring back the fourth heart and 10 count
        // towards the fifth; the seconds spent playing push the 20 minutes left just under, hence
        // a label starting with 19.
        game.Clock.Advance(TimeSpan.FromMinutes(40));
        game.Restart();
        SurvivalMenu.Open(game);
        var time = (Label)SurvivalMenu.Find("Heart time");
        Assert.Equal((4, "4"), (SaveData.PlayerProgress.SurvivalLives, Hearts().Text));
        Assert.StartsWith("19:", time.Text);

        // A clock set back two hours puts the recharge start ahead of now: nothing comes back until the clock passes it.
        SaveData.EditProgress(progress => progress.LifeRechargeStartTime += TimeSpan.FromHours(2));
        game.Restart();
        SurvivalMenu.Open(game);
        game.Run(3);
        Assert.Equal((4, "4"), (SaveData.PlayerProgress.SurvivalLives, Hearts().Text));

        // 2 hours 20 minutes less the 1 hour 50 leaves 30 minutes past the start, just enough for
        // the last heart. The run of a little over a second lets the open screen notice it.
        game.Clock.Advance(TimeSpan.FromHours(2) + TimeSpan.FromMinutes(20));
        game.Run(1.1f);
        Assert.Equal((5, "5", "FULL"), (SaveData.PlayerProgress.SurvivalLives, Hearts().Text,
            ((Label)SurvivalMenu.Find("Heart time")).Text));
    }

    [Fact]
    public void Play_without_a_heart_offers_one_for_a_video_and_a_skipped_video_or_a_close_gives_none()
    {
        using var game = Screen(progress => progress.SurvivalLives = 0);
        game.Tap(SurvivalMenu.Find("Play"));
        game.Run(0.6f);
        // Play opened the offer instead of a level.
        Assert.False(LevelManager.Instance.IsSurvival && Data.levelController is not null);

        game.Tap(SurvivalMenu.Find("Watch"));
        Video(game, finish: false);
        Assert.Equal(0, SaveData.PlayerProgress.SurvivalLives);
        // A skipped video closes the offer too, so Play has to be tapped again for the next try.
        Assert.True(game.RunUntil(() => !Showing<BuySurvivalEnergyPopup>(), 3));

        // Closed without a video: no heart, and the screen is back.
        game.Tap(SurvivalMenu.Find("Play"));
        game.Run(0.6f);
        var offer = Game.UI.Popups.PopupManager.Instance.VisiblePopups.OfType<BuySurvivalEnergyPopup>().Single();
        game.Tap(In(offer, "Close"));
        Assert.True(game.RunUntil(() => !Showing<BuySurvivalEnergyPopup>(), 3));
        Assert.Equal(0, SaveData.PlayerProgress.SurvivalLives);

        game.Tap(SurvivalMenu.Find("Play"));
        game.Run(0.6f);
        game.Tap(SurvivalMenu.Find("Watch"));
        Video(game, finish: true);
        Assert.Equal(1, SaveData.PlayerProgress.SurvivalLives);
        Assert.Equal("1", Hearts().Text);
        Assert.Empty(game.Errors);
    }

    static Label Hearts() => SurvivalMenu.Find("Hearts").Children.OfType<Label>().First(label => label.Name == "Amount");

    /// <summary>
    /// Looks only inside the given popup and only at active widgets. Stacked popups share button
    /// names: the airport popup and the result beneath it both have a "Collect".
    /// </summary>
    static Widget In(Game.UI.Popups.PopupBase popup, string name) =>
        popup.Root.SelfAndDescendants(includeInactive: false).OfType<Widget>().First(widget => widget.Name == name);

    static string TimeLabel() => SceneManager.FindAll<TrophyWidget>()
        .Single(widget => widget.trophyType == TrophyWidget.TrophyTypes.Time).numberLabel.Text;

    /// <summary>
    /// Has the same name as the class it reads, which is why the class is written with its
    /// namespace in this class.
    /// </summary>
    static IEnumerable<Game.UI.Popups.PopupBase> PopupManager() => Game.UI.Popups.PopupManager.Instance.VisiblePopups;
}
