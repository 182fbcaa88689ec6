/*
 * Loads the shipped boards at several window sizes and checks that their overlay widgets stay on
 * screen. Board texts are read first under a short-lived host; then an OverlayStage with its own
 * host is built for each board, and misplaced widgets are gathered into one list that is asserted
 * at the end. A second test covers the error logged when a level lacks the gameplay screen.
 */
using Aerolune.Engine.UI;
using Aerolune.Game.Boards;
using Aerolune.Game.Simulation;
using Aerolune.Game.UI;

namespace Aerolune.Game.Tests.UI;

public sealed class ShippedBoardTests
{
    // Tall phones, and the shapes a desktop window is often given.
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    [InlineData(800, 600)]
    [InlineData(1920, 1080)]
    [InlineData(1440, 900)]
    [InlineData(720, 1280)]
    [InlineData(960, 540)]
    public void On_every_shipped_board_the_info_box_the_buttons_and_the_incoming_plane_indicators_lie_inside_the_screen(int width, int height)
    {
        List<(string Address, string Text)> boards;
        // The collection expression reads the texts at once, while this host is alive. A lazy
        // query would only run in the loop below, after the host has been disposed.
        using (new HeadlessHost())
            boards = [.. BoardFiles.All().Select(address => (address, Content.ReadText(address)))];

        // Collecting messages instead of asserting in the loop lets one run report every misplaced
        // widget with its board.
        var outside = new List<string>();
        foreach (var (address, text) in boards)
        {
            using var stage = new OverlayStage(text, screenSize: new Vector2(width, height));
            var screen = new Rect(default, stage.Host.App.ScreenSize);
            var info = stage.Level.GetInChildren<TakeoffInfoboxPassengerController>()!.uiObject!.uiObject;
            var buttons = stage.Level.GetAllInChildren<WorldSpaceButtonBase>().Select(button => (Widget)button.button!);
            foreach (var widget in buttons)
                if (!Inside(screen, widget.ScreenRect))
                    outside.Add($"{address}: {widget.Name} at {widget.ScreenRect}");

            // An indicator's bar lies across the screen, 24 wide: all of it stays in view.
            foreach (var indicator in stage.Level.GetAllInChildren<IncomingPlaneIndicator>())
                if (CameraController.instance!.IsOutsideCameraView(indicator.Node.Position, -12))
                    outside.Add($"{address}: the incoming plane indicator at {indicator.Node.Position}");

            // The info box is framed at the top of a wide window: it keeps clear of the window's edge, not just inside it.
            var margin = height * 0.004f;
            // The margin is taken off both sides of both axes: at a height of 720 it is 2.88, so
            // the allowed area is 5.76 smaller each way.
            if (!Inside(new Rect(new Vector2(margin), screen.Size - new Vector2(2 * margin)), info.ScreenRect))
                outside.Add($"{address}: {info.Name} at {info.ScreenRect}");
        }

        Assert.True(outside.Count == 0, string.Join("\n", outside));
    }

    [Fact]
    public void A_level_loaded_without_the_gameplay_screen_says_what_is_missing()
    {
        using var host = new HeadlessHost();
        SceneManager.Spawn(BoardBuilder.Build(BoardParser.Parse(OverlayStage.Board)));

        // The problem arrives as a logged error on the host, not as an exception from Spawn.
        Assert.Contains(host.Errors, error => error.Message.Contains("add GameplayScreens.Build() to the scene"));
    }

    /// <summary>
    /// Two opposite corners are enough because both rectangles are axis-aligned.
    /// </summary>
    static bool Inside(Rect screen, Rect rect) => screen.Contains(rect.Min) && screen.Contains(rect.Max);
}
