/*
 * Drives the fast-forward button with pointer events and checks the game's time scale, the
 * player's coins and the saved energy. Each test starts a level with a remote configuration that
 * picks how fast forward is obtained: for free, for energy bought with coins, or for a watched
 * video. Press and Release send one event and step the game once, so the effect can be read right
 * after the call. Coins and progress live in shared static data, which is why tests that depend on
 * a balance set it first.
 */
using Aerolune.Engine.Input;
using Aerolune.Game.Simulation;
using Aerolune.Harness;
using Aerolune.StandIns.Ads;

namespace Aerolune.Game.Tests.Simulation;

public sealed class FastForwardTests
{
    const string Free = """{"GameplayConfig":[{"fastForwardForFree":true}]}""";
    const string ForEnergy = """{"GameplayConfig":[{"fastForwardForEnergy":true}]}""";
    const string ForVideo = """{"GameplayConfig":[{"fastForwardForRV":true}]}""";

    /// <summary>
    /// With energy on, 250 coins pay the price of 100 and leave 150, while 50 coins cannot pay, so
    /// the speed stays 1 and nothing is charged. An empty configuration offers no fast forward,
    /// however many coins there are.
    /// </summary>
    [Theory]
    [InlineData(Free, 0, 3)]
    [InlineData(ForEnergy, 250, 3)]
    [InlineData(ForEnergy, 50, 1)]
    [InlineData("{}", 250, 1)]
    public void Holding_the_button_speeds_the_game_up_as_the_variant_allows_and_letting_go_slows_it_down(
        string config, int coins, float heldSpeed)
    {
        using var run = new LevelRun(3, 1, prepare: Remote.Config(config));
        SetCoins(coins);
        var button = run.Controller.Node.GetInChildren<FastForwardController>()!;
        var charged = config == ForEnergy && heldSpeed > 1 ? 100 : 0;

        Press(run, ButtonPoint(button));
        Assert.Equal(heldSpeed, LevelController.ingameTimeScale);
        Assert.Equal(coins - charged, DataManager.Soft);
        run.Game.Run(1);
        Assert.Equal(heldSpeed, LevelController.ingameTimeScale);

        Release(run, ButtonPoint(button));
        Assert.Equal(1, LevelController.ingameTimeScale);
        // The purchase lasts five seconds and the button was held for about one, so about 4
        // remain. The tolerance covers the single steps made by Press and Release.
        Assert.Equal(charged > 0 ? 4 : 0, SaveData.PlayerProgress.FastForwardEnergy, 0.1f);
        Assert.Empty(run.Game.Errors);
    }

    [Fact]
    public void Bought_energy_lasts_five_seconds_of_holding_whatever_the_speed_and_then_fast_forward_stops_by_itself()
    {
        using var run = new LevelRun(3, 1, prepare: Remote.Config(ForEnergy));
        SetCoins(250);
        var button = run.Controller.Node.GetInChildren<FastForwardController>()!;

        Press(run, ButtonPoint(button));
        Assert.Equal(150, DataManager.Soft);
        var bar = button.uiObject!.uiObject.GetInChildren<FastForwardBar>()!;
        Assert.Equal(10, bar.progressBar.maxValue, 0.01f);
        // 4.8 and then 0.4 more seconds enclose the five-second limit. Were energy used up at the
        // tripled game speed, it would be gone after about 1.7 seconds and the first check would
        // fail.
        run.Game.Run(4.8f);
        Assert.Equal(3, LevelController.ingameTimeScale);
        run.Game.Run(0.4f);
        Assert.Equal(1, LevelController.ingameTimeScale);
        // Compared without a tolerance: the energy must end at exactly zero, not slightly below
        // it.
        Assert.Equal(0, SaveData.PlayerProgress.FastForwardEnergy);
        Assert.Equal(0, bar.progressBar.CurrentValue, 0.01f);

        // Still held: nothing more is bought until the finger comes down again.
        run.Game.Run(1);
        Assert.Equal(150, DataManager.Soft);
        Release(run, ButtonPoint(button));
        Assert.Empty(run.Game.Errors);
    }

    [Fact]
    public void A_press_beside_the_button_or_one_that_slides_onto_it_never_starts_fast_forward()
    {
        using var run = new LevelRun(3, 1, prepare: Remote.Config(Free));
        var button = run.Controller.Node.GetInChildren<FastForwardController>()!;
        // The offset is taken in world units and then projected, so the point lies beside the
        // button for the camera in use.
        var beside = Camera.Main!.WorldToScreen(button.ffButton.Position + new Vector3(30, 0, 0));

        Press(run, beside);
        // The finger is already down when it reaches the button, so only a press that begins there
        // may count.
        run.Game.App.Input.Send(new PointerEvent(PointerAction.Move, ButtonPoint(button)));
        run.Game.Step(3);
        Assert.Equal(1, LevelController.ingameTimeScale);
        Release(run, ButtonPoint(button));
        Assert.Empty(run.Game.Errors);
    }

    [Fact]
    public void A_watched_video_unlocks_fast_forward_at_that_airport_for_good()
    {
        using var run = new LevelRun(3, 1, prepare: Remote.Config(ForVideo));
        var button = run.Controller.Node.GetInChildren<FastForwardController>()!;
        Assert.False(button.unlocked);

        Press(run, ButtonPoint(button));
        Release(run, ButtonPoint(button));
        Assert.Equal(1, LevelController.ingameTimeScale);

        // While locked, the button's interface object is itself a tappable Button that starts the
        // video; after the unlock it is replaced by something else, as checked below.
        var video = (Button)button.uiObject!.uiObject;
        run.Game.Tap(video);
        var network = run.Game.App.System<LocalAdNetwork>();
        Assert.True(run.Game.RunUntil(() => network.Screen is not null, 2));
        // Waits slightly longer than the reward needs, so that closing the screen comes after the
        // reward is earned.
        run.Game.Run(AdScreen.RewardSeconds + 0.2f);
        run.Game.Tap(network.Screen!.CloseButton);
        Assert.True(run.Game.RunUntil(() => button.unlocked, 2));
        // 3 is the airport number given to LevelRun; the unlock is stored for that airport.
        Assert.Contains(3, SaveData.PlayerProgress.RVFastForwardUnlockedLevel);
        Assert.IsNotType<Button>(button.uiObject!.uiObject);

        Press(run, ButtonPoint(button));
        Assert.Equal(3, LevelController.ingameTimeScale);
        Release(run, ButtonPoint(button));

        run.Manager.StartGameMode(LevelManager.GameMode.Campaign);
        Assert.True(run.Game.RunUntil(() => run.Data.levelController is not null, 5));
        run.Game.Step();
        // Looks the button up again after the restart, so the unlocked state has to come from the
        // saved progress and not from the earlier object.
        Assert.True(run.Controller.Node.GetInChildren<FastForwardController>()!.unlocked);
        Assert.Empty(run.Game.Errors);
    }

    [Fact]
    public void A_plane_stops_at_its_signal_under_fast_forward_at_thirty_steps_a_second()
    {
        using var run = new LevelRun(3, 1, prepare: Remote.Config(Free));
        // At 30 steps a second and speed 3, one step covers 0.1 seconds of game time, so a plane
        // moves far in each step and could overshoot its signal.
        run.Game.FrameRate = 30;
        var button = run.Controller.Node.GetInChildren<FastForwardController>()!;
        var hold = run.Board.Plan.Tiles.Single(tile => tile.Kind == Game.Boards.TileKind.Hold);
        var road = run.Board.RoadOf(hold);
        var signal = road.Node.GetInChildren<StopSignalController>()!.Node;

        Press(run, ButtonPoint(button));
        // Waits for a plane that is both registered at the signal and practically still, since the
        // position noted next serves as the reference for creeping.
        Assert.True(run.Game.RunUntil(() => road._airplaneWaiting is { speed: < 0.01f }, 60));
        var plane = road._airplaneWaiting!;
        var stoppedAt = plane.Node.Position;
        run.Game.Run(3);

        Assert.Equal(3, LevelController.ingameTimeScale);
        Assert.Equal(Enums.PlaneState.WaitingAtStopSignal, plane.planeState);
        Assert.True(Vector3.Distance(stoppedAt, plane.Node.Position) < 0.01f);

        // The signal is two units deep: the nose stops inside it, short of the road beyond.
        Assert.InRange(Vector3.Dot(plane.nose.Position - signal.Position, signal.Forward), -4, 1);
        Assert.Same(road, plane.roadTile);
        Assert.False(run.Data.gameOver);
        Release(run, ButtonPoint(button));
        Assert.Empty(run.Game.Errors);
    }

    static Vector2 ButtonPoint(FastForwardController button) => Camera.Main!.WorldToScreen(button.ffButton.Position);

    /// <summary>
    /// Adds the difference to the present balance, which may be negative: from 300 coins, a wish
    /// for 250 adds -50.
    /// </summary>
    static void SetCoins(int coins) => DataManager.AddSoft(
        coins - DataManager.Soft, AnalyticsHelper.PlacementEnum.Debugger, AnalyticsHelper.CurrencyTransactionType.Gameplay);

    static void Press(LevelRun run, Vector2 point)
    {
        run.Game.App.Input.Send(new PointerEvent(PointerAction.Down, point));
        run.Game.Step();
    }

    static void Release(LevelRun run, Vector2 point)
    {
        run.Game.App.Input.Send(new PointerEvent(PointerAction.Up, point));
        run.Game.Step();
    }
}
