/*
 * Checks that screen widgets tied to board places follow the camera, take taps where they are
 * drawn and are cleaned up with the level. The tests share one pattern: take a button or bubble
 * from the board in OverlayStage, step the host so that it is placed, then compare its screen
 * centre with the projected board point. Elements are registered with GameScreenController, which
 * places them again on a zoom change and clears them when gameplay ends.
 */
using Aerolune.Engine.UI;
using Aerolune.Game.Foundation;
using Aerolune.Game.Simulation;
using Aerolune.Game.UI;
namespace Aerolune.Game.Tests.UI;

public sealed class OverlayTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each one starts with a fresh board
    /// and Dispose tears it down.
    /// </summary>
    readonly OverlayStage stage = new();

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// Picks a fork's button by zero-based index in tree order. The filter on the parent's name
    /// keeps out takeoff buttons that hang elsewhere in the level.
    /// </summary>
    TakeoffButton ForkButton(int exit) => stage.Level.GetAllInChildren<TakeoffButton>()
        .Where(button => button.Node.Parent?.Name == "Buttons").ElementAt(exit);

    [Fact]
    public void A_board_button_shows_over_its_place_and_a_tap_there_presses_it()
    {
        var taps = 0;
        var button = ForkButton(1);
        button.m_OnClick = () => taps++;
        button.Show();
        stage.Host.Step();

        var widget = button.button!;
        // The widget is anchored at height 7, not at the button's own height, so the expected
        // screen point has to be projected from there.
        var anchor = button.takeOffButton.Position with { Y = 7 };
        Assert.Equal(7, button.uiObject!.worldPosition.Y);
        AssertNear(stage.ScreenPointOf(anchor), widget.ScreenCenter);
        Assert.True(UiSystem.Current.CanTap(widget));

        stage.Host.Tap(widget.ScreenCenter);
        Assert.Equal(1, taps);
    }

    [Fact]
    public void A_button_that_is_fading_out_takes_no_taps_and_a_shown_one_takes_them_again()
    {
        var taps = 0;
        var button = ForkButton(0);
        button.m_OnClick = () => taps++;
        button.Show();
        stage.Host.Step();
        // Kept while the button is visible, so that the later taps hit the same spot after it has
        // faded or gone.
        var centre = button.button!.ScreenCenter;

        button.Hide(animate: true);
        // At 0.2 seconds the fade is still running: the widget is active but no longer counts as
        // shown. The further 0.5 seconds take it past the end.
        stage.Host.Run(0.2f);
        Assert.True(button.button.Active);
        Assert.False(button.IsShown);
        stage.Host.Tap(centre);
        Assert.Equal(0, taps);

        stage.Host.Run(0.5f);
        Assert.False(button.button.Active);
        stage.Host.Tap(centre);
        Assert.Equal(0, taps);

        button.Show();
        stage.Host.Tap(centre);
        Assert.Equal(1, taps);
    }

    [Fact]
    public void Elements_are_placed_again_and_shrink_with_the_board_when_the_camera_zooms_out()
    {
        var button = ForkButton(0);
        button.Show();
        stage.Host.Step();
        var widget = button.button!;
        var before = widget.ScreenRect.Size;
        Assert.Equal(new Vector3(0.7f * 0.75f), widget.LocalScale);

        // Bringing a far point into view forces the camera to zoom out, which moves and shrinks
        // the widget.
        CameraController.instance!.AddToCameraView(new Vector3(600, 0, -900));
        stage.Host.Step();

        var anchor = button.uiObject!.worldPosition;
        AssertNear(stage.ScreenPointOf(anchor), widget.ScreenCenter);
        Assert.True(widget.ScreenRect.Size.X < before.X * 0.8f);
        // The button hides when pressed, so IsShown turning false proves that the tap landed at
        // the new place.
        stage.Host.Tap(widget.ScreenCenter);
        Assert.False(button.IsShown);
    }

    [Fact]
    public void Leaving_gameplay_clears_every_element_and_the_owners_remove_nothing_twice()
    {
        var elements = stage.Screen.uiObjectList.ToList();
        Assert.Equal(7, elements.Count);

        EventBus.OnExitGameplay.Raise();
        Assert.Empty(stage.Screen.uiObjectList);
        Assert.All(elements, element => Assert.True(element.uiObject.IsDestroyed));

        // The elements are already gone when their owners are destroyed, so a second removal would
        // show up as an error or a leftover child.
        stage.Level.Destroy();
        stage.Host.Step();
        Assert.Empty(stage.Screen.uiObjectList);
        Assert.Empty(stage.Screen.Node.Children.OfType<Button>());
        Assert.Empty(stage.Host.Errors);
    }

    /// <summary>
    /// Over the road the height becomes 7 even from a start of 100. Off the board the height
    /// argument decides, not the place's own Y: -5 with a height of 80 gives 80.
    /// </summary>
    [Theory]
    [InlineData(true, 100, 30, 7)]
    [InlineData(false, 0, 30, 30)]
    [InlineData(false, -5, 80, 80)]
    public void An_element_sits_over_the_ground_under_it_or_else_keeps_its_height(
        bool overRoad, float y, float height, float expected)
    {
        var place = overRoad ? ForkButton(0).takeOffButton.Position : new Vector3(0, 0, 2000);
        var element = GameScreenController.CreateUIElement(BoardWidgets.PassengerCounter, place with { Y = y }, null, height);
        Assert.Equal(expected, element.worldPosition.Y);
        Assert.Equal(expected, element.dy);

        // A zoom change places the elements again, and that must not alter the height chosen at
        // creation.
        GameScreenController.CameraZoomDidChange(0.7f);
        Assert.Equal(expected, element.worldPosition.Y);
    }

    [Fact]
    public void A_gate_bubble_moves_over_the_terminal_when_the_gate_gets_one()
    {
        var counter = stage.Gate.passagerCountController;
        var bubble = counter.uiObject!;
        stage.Gate.SetupTerminalBuilding();

        var terminal = counter.infoBoxTerminal!.Position;
        // Only X and Z are compared, because the bubble keeps a height of its own above the
        // terminal.
        Assert.Equal((terminal.X, terminal.Z), (bubble.worldPosition.X, bubble.worldPosition.Z));
        AssertNear(stage.ScreenPointOf(bubble.worldPosition), bubble.rectTransform.ScreenCenter);
    }

    static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.5f, $"Expected {expected}, found {actual}.");
}
