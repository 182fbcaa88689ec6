/*
 * Plays event runs through the real screens, from the launcher on the home screen to the collected
 * result, and checks the speed ramp and the survival records a run leaves behind. Home boots a
 * session and brings the player to the home screen, Launch enters the event level, and
 * CollectResult leaves it again, so they must be called in that order. The level, the time scale
 * and the saved progress are read from static state that belongs to the current session.
 */
using Aerolune.Game.Simulation;
using Aerolune.Game.Tests.FlyAway;
using Aerolune.Game.UI;
using Aerolune.Game.UI.Survival;
using Aerolune.Harness;
using static Aerolune.Game.Tests.Flow.FlowStage;

namespace Aerolune.Game.Tests.Event;

public sealed class EventRunTests
{
    static bool AtHome() => NavBarManager.Instance.CurrentMenuType == ScrollMenuType.HomeScreen;

    /// <summary>A player at the third level of the first airport, on the home screen with the event switched on.</summary>
    static GameSession Home(bool eventOn = true)
    {
        // The flags and the selected level go in through the prepare callback, handed over before
        // FinishBoot, so the launcher is decided from them and not switched on later.
        var game = new GameSession(prepare: app =>
        {
            if (eventOn) RemoteFlags.On(app);
            else RemoteFlags.None(app);
            AirportHelper.SetAirportAndLevel(1, 3);
        });
        game.FinishBoot();

        // Every launch goes into the selected level first; the player quits it for the home screen.
        LevelRun.StartLevel(game);
        Assert.True(game.RunUntil(() => LevelManager.Instance.data.levelController.IsAlive(), 5));
        game.Run(1);
        game.Tap(Shown("Pause"));
        game.Run(0.5f);
        game.Tap(Shown("Quit"));
        Interstitial(game, AtHome);
        game.Run(3);
        return game;
    }

    static TarvelPrototypeLevelManager Manager =>
        (TarvelPrototypeLevelManager)LevelManager.Instance.levelManagerLookup[LevelManager.GameMode.Event];

    /// <summary>
    /// Needs the home screen. The mode check proves that the launcher opened the event and not the
    /// selected campaign level, which would also give a living level controller.
    /// </summary>
    static void Launch(GameSession game)
    {
        game.Tap(Shown("Event launcher"));
        Assert.True(game.RunUntil(() => LevelManager.Instance.data.levelController.IsAlive(), 5));
        Assert.Equal(LevelManager.GameMode.Event, LevelManager.Instance.CurrentGameMode);
    }

    /// <summary>The hub shows the run's result; after it the player is back in the menus.</summary>
    static void CollectResult(GameSession game)
    {
        Assert.True(game.RunUntil(() => Showing<VictoryNewSurvivalPopup>(), 5));
        game.Run(1);
        // Searches the top popup's active widgets, so a hidden button or one of the same name
        // elsewhere on screen cannot be tapped.
        game.Tap(Top<VictoryNewSurvivalPopup>().Root.SelfAndDescendants(includeInactive: false).OfType<Widget>()
            .First(widget => widget.Name == "Collect"));
        Interstitial(game, () => NavBarManager.Instance.CurrentMenuType is ScrollMenuType.Survival or ScrollMenuType.HomeScreen);
    }

    [Fact]
    public void Without_the_remote_switch_there_is_no_launcher_and_no_speed_display()
    {
        using var game = Home(eventOn: false);
        Assert.DoesNotContain(UiSystem.Current.FindAll<Widget>(), widget => widget.Name is "Event launcher" or "Game speed");
    }

    [Fact]
    public void An_event_run_ramps_the_speed_ends_at_its_first_crash_and_is_booked_on_the_survival_records()
    {
        using var game = Home();
        Launch(game);
        var data = LevelManager.Instance.data;
        Assert.Equal(2, AirportHelper.GetAirportInfo(Manager.dailySettingSO.dailySetting.airportIndex + 1).Airport);
        Assert.Equal(1f, LevelController.ingameTimeScale);

        // The speed gains 0.1 for every ten seconds played: 1.1 after 10.3 seconds and 1.2 after
        // 20.3. The extra 0.3 keeps both checks clear of the moment of the step.
        game.Run(10.3f);
        Assert.Equal(1.1f, LevelController.ingameTimeScale, 4);
        var display = SceneManager.FindAll<GameSpeedChangeUI>().Single();
        Assert.Equal("1.1", display.text!.Text);
        game.Run(10);
        Assert.Equal(1.2f, LevelController.ingameTimeScale, 4);

        // Every passenger of the level has left: an endless run is not complete, and its crash still ends it.
        data.passengersDeparted = data.currentLevelConfig!.passengers + 5;
        Assert.False(LevelManager.Instance.IsLevelComplete);
        // Both counts are read before the result is collected: the old total here, the run's own
        // takeoffs once the game is over. The saved total must grow by exactly that run.
        var takeoffsBefore = SaveData.PlayerProgress.SurvivalTotalTakeoffs;
        Assert.True(game.RunUntil(() => data.gameOver, 600));
        var takeoffs = data.takeoffsInCurrentLevel;
        CollectResult(game);
        var progress = SaveData.PlayerProgress;
        Assert.Equal(takeoffsBefore + takeoffs, progress.SurvivalTotalTakeoffs);
        Assert.Equal(takeoffs, progress.SurvivalAirportsUnlocked[0].BestTakeoffs);
        Assert.True(progress.SurvivalAirportsUnlocked[0].BestTimeInSeconds > 20);

        // Back in the menus the ramp has stopped and the speed is plain.
        Assert.Equal(1f, LevelController.ingameTimeScale);
        // Thirty seconds would hold three more steps of the ramp, so a ramp still running would
        // show here.
        game.Run(30);
        Assert.Equal(1f, LevelController.ingameTimeScale);
        Assert.False(Manager.isTarvelPrototype);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_run_with_a_locked_survival_airport_selected_goes_to_the_highest_unlocked_one()
    {
        // The first argument is the selected index, the second the number of unlocked airports. An
        // index outside the unlocked ones becomes the last of them: 3 of 1 gives 0, and -1 of 2
        // gives 1.
        Assert.Equal(0, SurvivalRunBooking.RecordIndex(3, 1));
        Assert.Equal(1, SurvivalRunBooking.RecordIndex(-1, 2));
        Assert.Equal(1, SurvivalRunBooking.RecordIndex(1, 2));

        using var game = Home();
        SaveData.UnlockNextSurvivalAirport();
        // Selects onward until there is no next airport. With two airports unlocked this ends on
        // index 2, the first locked one.
        while (SurvivalAirportHelper.TrySelectNextAirport()) { }
        Assert.Equal(2, SurvivalAirportHelper.SelectedLevelIndex);
        Assert.False(SurvivalAirportHelper.IsSelectedLevelIndexUnlocked);
        Launch(game);
        // The board reports a crash as its collision rules do.
        Assert.True(game.RunUntil(() => LevelManager.Instance.data.activePlanes.Count > 0, 300));
        LevelManager.Instance.PlaneCrashed(LevelManager.Instance.data.activePlanes.First());
        Assert.True(LevelManager.Instance.data.gameOver);
        var takeoffs = LevelManager.Instance.data.takeoffsInCurrentLevel;
        CollectResult(game);
        var entries = SaveData.PlayerProgress.SurvivalAirportsUnlocked;
        Assert.Equal(2, entries.Count);
        // The run belongs to the second entry and the first keeps its zero. The time check below
        // still tells the entries apart when the crash came before any takeoff.
        Assert.Equal((0, takeoffs), (entries[0].BestTakeoffs, entries[1].BestTakeoffs));
        Assert.True(entries[1].BestTimeInSeconds > 0);
        Assert.Empty(game.Errors);
    }
}
