/*
 * Builds the widget tree of the hint bubble and ties its parts to the FollowingSpeechTooltip that
 * places and fills them.
 */
namespace Aerolune.Game.UI;

/// <summary>The hint bubble: white, rounded, with dark text, its corner on the point it explains.</summary>
public static class TutorialWidgets
{
    static readonly Color Ink = Color.Hex(0x20304F);

    public static Widget SpeechBubble()
    {
        var message = new Label("", 44, Ink) { Wraps = true, Weight = FontWeight.Regular }.Stretch(new Insets(28, 20, 28, 20));
        // A 44 square turned by 45 degrees is a diamond about 62 across; centred on a corner of
        // the box, its outer part shows as the point.
        var tail = new Panel(Color.White, 8) { Name = "Tail", Angle = 45 }.CenteredAt(Anchor.Center).Sized(44);
        var box = new Widget("Text box") { tail, new Panel(Color.White, 36) { Shadow = 8 }.Stretch(), message }.Sized(520, 190);
        var bubble = new Widget("Tutorial bubble") { box };
        bubble.Add(new FollowingSpeechTooltip { textBox = box, messageLabel = message, tail = tail });
        return bubble;
    }
}
