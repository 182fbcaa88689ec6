using Aerolune.Game.UI.Kit;

namespace Aerolune.Game.UI;

/// <summary>Builds the home screen's offer button: a red star, with a gold badge while the offer is unseen.</summary>
public static class SpecialOfferButtonLayout
{
    public static ChunkyButton Build()
    {
        var button = Buttons.Icon(Icons.Star, color: Theme.Danger).Named("Special offer button");
        var badge = button.Add(new Panel(Theme.Coin, 18) { Name = "Badge", BorderWidth = 4 }.CenteredAt(Anchor.TopRight, -12,
            -12).Sized(36));
        var offers = button.Add(new SpecialOfferButton { badge = badge, popups = new OfferPopups() });
        button.Clicked += offers.DidTapSpecialOfferButton;
        return button;
    }
}
