/*
 * Checks the gameplay screen and the controls drawn over the board: fork arrows, the refuel meter,
 * the loading cover, the pause button and showing or hiding with the menu. Most tests use one
 * OverlayStage per test, which holds a level, its plan and the screens. They drive it with taps,
 * raised events and host time, then read widget state. The arrow rotation is also tested alone on
 * a hand-built node tree.
 */
using Aerolune.Game.Boards;
using Aerolune.Engine.UI;
using Aerolune.Game.Foundation;
using Aerolune.Game.Simulation;
using Aerolune.Game.UI;

namespace Aerolune.Game.Tests.UI;

public sealed class GameplayScreenTests : IDisposable
{
    readonly OverlayStage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void The_arrows_of_a_fork_point_on_screen_the_way_their_buttons_send_the_plane()
    {
        var fork = stage.Plan.Tiles.Single(tile => tile.IsFork);
        var buttons = stage.Level.GetAllInChildren<TakeoffButton>().Where(button => button.Node.Parent?.Name == "Buttons");
        // Zip stops at the shorter list, so the counts are checked first; a missing button would
        // otherwise go unnoticed. Button and exit are paired by their order.
        Assert.Equal([2, 2], new[] { fork.Exits.Count, buttons.Count() });
        foreach (var (button, exit) in buttons.Zip(fork.Exits))
        {
            var icon = button.button!.Get<InGameUIButton>()!.icon;
            var place = button.takeOffButton.Position;
            // The expected direction comes from projecting the button's place and a point 10 units
            // along the exit, so it includes the camera's angle.
            var expected = stage.ScreenPointOf(place + 10 * exit.Direction()) - stage.ScreenPointOf(place);
            var matrix = icon.ScreenMatrix;
            // The second row of the matrix is where the icon's own up axis lands on screen. A dot
            // product above 0.999 allows about 2.5 degrees of error.
            var up = new Vector2(matrix.M21, matrix.M22);
            Assert.True(Vector2.Dot(Vector2.Normalize(expected), Vector2.Normalize(up)) > 0.999f, $"{exit}: {up}");
        }
    }

    /// <summary>
    /// Without a mirror the arrow turns by minus the yaw, so 90 gives -90. With a mirror it turns
    /// by 180 plus the yaw, so 90 gives 270 and 180 gives 360.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(90, 1, -90)]
    [InlineData(270, 1, -270)]
    [InlineData(90, -1, 270)]
    [InlineData(180, -1, 360)]
    public void A_mirrored_tile_turns_the_arrow_by_its_yaw_and_half_a_turn(float yaw, float mirror, float expected)
    {
        var place = new Node("Place") { LocalRotation = Rotations.Yaw(yaw) };
        // The mirror is a negative X scale on an ancestor, so the rotation code has to look above
        // the place itself to find it.
        var tile = new Node("Tile") { LocalScale = new Vector3(mirror, 1, 1) };
        tile.Add(new Node("Buttons")).Add(new Node("Button")).Add(place);
        var icon = new Widget("Icon");

        new InGameUIButton { icon = icon }.UpdateIconRotation(place);

        // Compared as rotations rather than as numbers, because 270 and -90 are the same turn.
        Assert.True(Rotations.Angle(Rotations.Euler(0, 0, expected), icon.LocalRotation) < 0.1f, $"{icon.Angle}");
    }

    [Fact]
    public void The_refuel_meter_fills_and_then_gives_way_to_a_continue_button_that_a_tap_sends_off()
    {
        var refuel = stage.Level.GetInChildren<RefuelButton>()!;
        var slider = stage.Screen.Node.GetAllInChildren<FillSliderController>(includeInactive: true).Single();
        var button = refuel.button!;
        refuel.Show();
        // Halfway through the refuel time the meter is about half full and the button cannot be
        // tapped yet.
        stage.Host.Run(refuel.refuelTime / 2);
        Assert.Equal(refuel.currentFill, slider.image.FillAmount);
        Assert.InRange(slider.image.FillAmount, 0.4f, 0.6f);
        Assert.False(UiSystem.Current.CanTap(button));

        // The extra 0.1 seconds takes the clock safely past the full time despite the frame steps.
        stage.Host.Run(refuel.refuelTime / 2 + 0.1f);
        Assert.False(slider.Node.Active);
        Assert.True(UiSystem.Current.CanTap(button));

        stage.Host.Tap(button.ScreenCenter);
        Assert.False(refuel.IsShown);
    }

    [Fact]
    public void Both_screens_show_with_the_gameplay_menu_and_hide_with_any_other()
    {
        var overlay = GameScreenOverlayController.instance!;
        // The second argument is the menu being entered; the first is the one being left.
        NavBarEvents.OnMenuChange.Raise(ScrollMenuType.Gameplay, ScrollMenuType.Shop);
        Assert.False(stage.Screen.Node.Active);
        Assert.False(overlay.Node.Active);

        NavBarEvents.OnMenuChange.Raise(ScrollMenuType.Shop, ScrollMenuType.Gameplay);
        Assert.True(stage.Screen.Node.Active);
        Assert.True(overlay.Node.Active);
    }

    [Fact]
    public void The_loading_background_covers_the_screen_and_its_taps_from_the_load_until_the_level_starts()
    {
        var background = stage.Screen.backgroundObject!;
        Assert.False(background.Active);

        var taps = 0;
        var button = stage.Level.GetInChildren<TakeoffButton>()!;
        button.m_OnClick = () => taps++;
        button.Show();

        GameScreenController.LevelWillLoad();
        Assert.True(background.ActiveInHierarchy);
        Assert.Equal(new Rect(default, stage.Host.App.ScreenSize), ((Widget)background).ScreenRect);
        // The same spot is tapped before and after the level starts. The button is shown all
        // along, so only the background can swallow the first tap.
        stage.Host.Tap(button.button!.ScreenCenter);
        Assert.Equal(0, taps);

        GameScreenController.LevelDidStart();
        Assert.False(background.Active);
        stage.Host.Tap(button.button.ScreenCenter);
        Assert.Equal(1, taps);
    }

    [Fact]
    public void The_pause_button_stops_the_clock_and_unpausing_restores_it_and_the_icon()
    {
        var button = GameplayScreens.PauseButtonTemplate();
        SceneManager.Spawn(new Canvas("Pause test", 20) { button });
        var pause = button.Get<PauseButton>()!;
        stage.Host.Step();

        stage.Host.Tap(button.ScreenCenter);
        Assert.Equal(0, Time.Scale);
        Assert.True(pause.isPaused);
        Assert.False(pause.pauseIcon!.Active);

        pause.Unpause();
        Assert.Equal(1, Time.Scale);
        Assert.False(pause.isPaused);
        Assert.True(pause.pauseIcon.Active);
    }
}
