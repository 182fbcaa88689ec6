/*
 * Checks tutorial hints from two sides: the instructor that offers a hint through a button's show
 * and hide callbacks, and the overlay that draws it as a bubble by that button. The first test
 * only counts the show and hide events. The others stage a canvas, an overlay and a button, raise
 * the show event themselves, and read the bubble from the overlay as frames run on the headless
 * host.
 */
using Aerolune.Engine.UI;
using Aerolune.Game.Simulation;
using Aerolune.Game.UI;
using Instruction = Aerolune.Game.UI.TutorialInstructor.TutorialInstruction;

namespace Aerolune.Game.Tests.UI;

public sealed class TutorialBubbleTests
{
    [Fact]
    public void A_hint_closes_on_the_hide_that_its_clicks_ask_for_and_its_button_offers_it_once()
    {
        using var host = new HeadlessHost();
        var button = new HintButton();
        var hint = new Instruction { TutorialMessageKey = "Hint", ClicksToClose = 3, ActivateButton = button };
        var instructor = new TutorialInstructor
        {
            displayCondition = new(TutorialInstructor.TutorialDisplayCondition.ConditionType.NewOnboarding),
            Instructions = [hint],
        };
        var (shown, hidden) = (0, 0);
        TutorialOverlay.OnShowTutorial.Subscribe(_ => shown++);
        TutorialOverlay.OnHideTutorial.Subscribe(() => hidden++);
        instructor.SubscribeSetup();

        // Subscribing has put both callbacks on the button. Showing uses up OnShow, so the hint
        // can't be offered twice. With ClicksToClose at 3, two OnHide calls raise nothing; the
        // third raises the hide event and clears OnHide and the current instruction.
        button.OnShow!();
        Assert.Null(button.OnShow);
        Assert.Equal(1, shown);
        button.OnHide!();
        button.OnHide!();
        Assert.Equal(0, hidden);
        button.OnHide!();
        Assert.Equal((1, null), (hidden, button.OnHide));
        Assert.Null(instructor.currentInstruction);

        // The designer's record keeps its count; the hint on screen was a copy.
        Assert.Equal(3, hint.ClicksToClose);
        instructor.ShowInstruction(hint);
        Assert.Equal(1, shown);
    }

    /// <summary>
    /// The 1080 by 1920 canvas reaches 540 and 960 units from its centre. The far rows stop at 460
    /// and 880, a margin of 80 on both axes, while (20, 30) passes unchanged. The button's world z
    /// becomes the bubble's y.
    /// </summary>
    [Theory]
    [InlineData(20, 30, 20, 30)]
    [InlineData(5000, -9000, 460, -880)]
    [InlineData(-5000, 9000, -460, 880)]
    public void A_bubble_follows_its_button_and_stops_the_margin_short_of_the_screen_s_edges(
        float x, float z, float shownX, float shownY)
    {
        using var host = new HeadlessHost();
        var (overlay, button) = Stage(host, new Vector3(x, 0, z) * GameplayScreens.BoardUnitsPerCanvasUnit);
        TutorialOverlay.OnShowTutorial.Raise(new Instruction { TutorialMessageKey = "Hint", ActivateButton = button });
        host.Step();

        var bubble = overlay.currentTooltip!;
        Assert.Equal(new Vector2(1080, 1920), bubble.sizeDelta);
        Assert.Equal(shownX, bubble.currentPos.X, 0.01f);
        Assert.Equal(shownY, bubble.currentPos.Y, 0.01f);
    }

    [Fact]
    public void A_bubble_points_at_the_on_screen_button_rather_than_at_its_tile()
    {
        using var host = new HeadlessHost();
        var (overlay, button) = Stage(host, Vector3.Zero);
        // The tile stands at the origin, so a bubble at (200, 300) can only have followed the
        // pinned button.
        button.Pin(overlay.Node.Add(new Button { Name = "Take off" }.CenteredAt(Anchor.Center, 200, 300)));
        host.Step();
        TutorialOverlay.OnShowTutorial.Raise(new Instruction { TutorialMessageKey = "Hint", ActivateButton = button });
        host.Step();
        var shown = overlay.currentTooltip!.currentPos;
        Assert.Equal(200, shown.X, 0.01f);
        Assert.Equal(300, shown.Y, 0.01f);
    }

    [Fact]
    public void A_bubble_with_a_countdown_fades_out_and_goes_after_its_seconds_even_while_its_hint_is_current()
    {
        using var host = new HeadlessHost();
        var (overlay, button) = Stage(host, Vector3.Zero);
        TutorialOverlay.OnShowTutorial.Raise(new Instruction
        {
            TutorialMessageKey = "Hint", ActivateButton = button, DestroyAfterSeconds = 5, TipPos = FollowingSpeechTooltip.ToolTipPos.DownRight,
        });
        var bubble = overlay.currentTooltip!;
        // Pivot (0, 1) is the box's upper left corner, so the box hangs down and to the right of
        // its point.
        Assert.Equal(new Vector2(0, 1), bubble.textBox.Pivot);
        Assert.Equal("Hint", bubble.messageLabel.Text);

        // No hide event is raised here, so the countdown alone must remove the bubble: 4.9 s is
        // just short of its five, and 5.4 s leaves time for the fade.
        host.Run(4.9f);
        Assert.True(bubble.IsAlive());
        host.Run(0.5f);
        Assert.False(bubble.IsAlive());
        Assert.Null(overlay.currentTooltip);
    }

    static (TutorialOverlay Overlay, HintButton Button) Stage(HeadlessHost host, Vector3 buttonAt)
    {
        var canvas = SceneManager.Spawn(Canvas.World("Gameplay", GameplayScreens.BoardUnitsPerCanvasUnit));
        var overlay = canvas.Add(new TutorialOverlay());
        var button = SceneManager.Spawn(new Node("Tile") { Position = buttonAt }).Add(new HintButton());
        host.Step();
        return (overlay, button);
    }

    sealed class HintButton : WorldSpaceButtonBase
    {
        public void Pin(Button shown) => button = shown;

        protected override void HideElements() { }
    }
}
