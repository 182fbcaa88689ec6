using Aerolune.Game.UI.Kit;

namespace Aerolune.Game.UI;

/// <summary>Builds the offer's countdown: a clock and the time left today in a dark pill.</summary>
public sealed class FakeDayTimerLayout
{
    public Widget Build()
    {
        var pill = new Widget("Offer countdown").Sized(360, Theme.Sizes.PillHeight);
        pill.Add(Panels.Pill().Stretch());
        pill.Add(new Image(Icons.Path("clock")) { Name = "Clock" }.CenteredAt(Anchor.Left, 50).Sized(60));
        var text = pill.Add(new Label("", Theme.Type.Body, Color.White) { Name = "Time left" }.Stretch(new Insets(90, 0, 20, 0)));
        text.Add(new FakeDayTimer());
        return pill;
    }
}
