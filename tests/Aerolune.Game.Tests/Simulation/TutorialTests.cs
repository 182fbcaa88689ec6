/*
 * Checks the tutorial hints of two levels: the one about buying planes at the gate and the one
 * about the hangar that a video opens. Save data and remote configuration are changed in the
 * prepare callback of LevelRun, because they decide which hints and hangars the level has. The
 * tests then read the bubble from TutorialOverlay.currentTooltip while a pilot plays or the test
 * taps for itself.
 */
using Aerolune.Game.Boards;
using Aerolune.Game.Simulation;
using Aerolune.Game.UI;
using Aerolune.Harness;
using Aerolune.Harness.Pilots;
using Aerolune.StandIns.Ads;

namespace Aerolune.Game.Tests.Simulation;

public sealed class TutorialTests
{
    const string VideosInLevels = """{"AdsConfig":[{"ingameRV":true}]}""";
    const string NoVideosInLevels = """{"AdsConfig":[{"ingameRV":false}]}""";

    [Fact]
    public void Before_the_first_plane_is_bought_the_gate_s_button_brings_the_upgrade_hint_once()
    {
        using var run = new LevelRun(2, 1, prepare: _ => SellAllPlanes(2));
        var overlay = GameScreenController.instance!.Node.Get<TutorialOverlay>()!;
        var gate = (RoadTilePassengerOnboarding)run.Board.RoadOf(run.Board.Plan.TilesAt(new Cell(3, 2)).Single());
        var pilot = new CarefulPilot(run.Game, run.Board, fliesHelicopters: false);
        Assert.Null(overlay.currentTooltip);

        // The pilot plays until the hint appears, as the gate shows its button only in the course
        // of play.
        Assert.True(Play(run, pilot, () => overlay.currentTooltip is not null, 90));
        var bubble = overlay.currentTooltip!;
        Assert.True(gate.takeoffButton.IsShown);
        const string Upgrade = "Bigger planes take more passengers at once. Buy one in the hangar between levels!";
        Assert.Equal(Upgrade, bubble.messageLabel.Text);
        Assert.Equal(new Vector2(1, 0), bubble.textBox.Pivot);

        // The pilot goes on playing; the bubble has to disappear and take the button's turn with
        // it. When the button is shown again later, no tooltip may come back.
        Assert.True(Play(run, pilot, () => !bubble.IsAlive(), 5));
        Assert.False(gate.takeoffButton.IsShown);
        Assert.True(Play(run, pilot, () => gate.takeoffButton.IsShown, 90));
        Assert.Null(overlay.currentTooltip);
        Assert.Empty(run.Game.Errors);
    }

    [Fact]
    public void A_player_who_owns_a_plane_gets_no_upgrade_hint()
    {
        // Without a prepare step the save keeps its planes, which is the only difference from the
        // test above.
        using var run = new LevelRun(2, 1);
        run.Game.Step();
        Assert.Empty(run.Controller.Node.GetAllInChildren<TutorialInstructor>());
    }

    [Fact]
    public void The_shut_video_hangar_is_explained_at_the_start_and_a_watched_video_opens_it_for_the_airport()
    {
        using var run = new LevelRun(3, 1, prepare: app =>
        {
            // The newest airport: the save holds every airport before it.
            if (!SaveData.PlayerProgress.AirportsUnlocked.Dictionary.ContainsKey(2))
                SaveData.AddAirport(2, new JsonClasses.AirportProgressData());
            Remote.Config(VideosInLevels)(app);
        });
        var overlay = GameScreenController.instance!.Node.Get<TutorialOverlay>()!;
        var spot = run.Controller.Node.GetInChildren<RVPlaneSpawner>()!;
        var spawner = spot.Node.GetInChildren<AirplaneSpawnerOnGround>()!;
        run.Game.Step();
        const string Video = "Watch a video to open this hangar. Its planes carry your passengers too!";
        Assert.Equal(Video, overlay.currentTooltip!.messageLabel.Text);

        // The hint is still up after 5 s and gone after 8.5 s without a tap, so it closes by
        // itself. Meanwhile the shut hangar must send out no plane.
        run.Game.Run(5);
        Assert.Equal(0, spawner.spawnCounter);
        Assert.NotNull(overlay.currentTooltip);
        run.Game.Run(3.5f);
        Assert.Null(overlay.currentTooltip);

        var button = spot.buttonObject!.uiObject;
        run.Game.Tap(button);
        Assert.False(button.IsAlive());
        var network = run.Game.App.System<LocalAdNetwork>();
        Assert.True(run.Game.RunUntil(() => network.Screen is not null, 2));
        // Closing the screen only after the reward time has passed, with 0.2 s to spare, makes the
        // video count as watched.
        run.Game.Run(AdScreen.RewardSeconds + 0.2f);
        run.Game.Tap(network.Screen!.CloseButton);
        Assert.True(run.Game.RunUntil(() => spawner.spawnCounter > 0, 5));
        // The unlock is stored in the player's progress under the airport's number, so it outlasts
        // this level.
        Assert.Contains(3, SaveData.PlayerProgress.RVSpawnUnlockedLevel);

        // The plane waits at the open door until the player sends it out.
        Assert.True(run.Game.RunUntil(() => spot.TakeoffButton.IsShown, 10));
        Assert.Empty(run.Game.Errors);
    }

    [Fact]
    public void Without_videos_in_levels_the_video_hangar_stays_an_empty_shed()
    {
        using var run = new LevelRun(3, 1, prepare: Remote.Config(NoVideosInLevels));
        run.Game.Run(20);
        // Inactive nodes are searched too, so the spawner must be absent and not merely hidden.
        Assert.Null(run.Controller.Node.GetInChildren<RVPlaneSpawner>(includeInactive: true));
        Assert.Empty(run.Controller.Node.GetAllInChildren<TutorialInstructor>());
        Assert.Empty(run.Game.Errors);
    }

    static void SellAllPlanes(int airport) => SaveData.EditProgress(progress =>
    {
        // Every plane of the airport goes back to being for sale. The airport must already be in
        // the save, since it is looked up by its key.
        foreach (var plane in progress.AirportsUnlocked.Dictionary[airport].UpgradeProgress.Dictionary.Values)
            plane.State = UpgradeState.Available;
    });

    /// <summary>
    /// The pilot acts before the condition is asked on each poll, so the condition sees what the
    /// pilot has just done.
    /// </summary>
    static bool Play(LevelRun run, IPilot pilot, Func<bool> condition, float seconds) => run.Game.RunUntil(() =>
    {
        pilot.Play();
        return condition();
    }, seconds);
}
