/*
 * Checks that the two side-by-side buttons of the one-time presentation popups fit the width of
 * their card. The test boots a whole game, shows the popup named by the test case, waits for it to
 * settle and compares screen rectangles.
 */
using Aerolune.Engine.UI;
using Aerolune.Game.UI;
using Aerolune.Game.UI.Popups;
using Aerolune.Harness;

namespace Aerolune.Game.Tests.UI;

public sealed class DialogButtonRowTests
{
    /// <summary>The one-time presentations put two buttons side by side; both must stand on the card, not hang over it.</summary>
    [Theory]
    [InlineData(nameof(SkipItPresentationPopup))]
    [InlineData(nameof(NoAdsPresentationPopup))]
    public void A_pair_of_dialog_buttons_stays_within_the_card(string popupName)
    {
        using var game = new GameSession();
        game.FinishBoot();
        // Attribute arguments must be constants, so the case carries a type name, and this branch
        // turns it back into the generic call.
        if (popupName == nameof(SkipItPresentationPopup))
            PopupManager.GetPopup<SkipItPresentationPopup>().ShowPopup(new(), false);
        else PopupManager.GetPopup<NoAdsPresentationPopup>().ShowPopup(new(), false);
        game.Run(0.6f);

        var popup = PopupManager.Instance.VisiblePopups[^1];
        var card = popup._popup!.ScreenRect;
        // Only active widgets are searched, and Single fails unless there is exactly one row with
        // this name.
        var row = popup._popup.SelfAndDescendants(includeInactive: false).OfType<Widget>().Single(w => w.Name == "Buttons");
        var buttons = row.Children.OfType<Widget>().ToList();
        Assert.Equal(2, buttons.Count);
        foreach (var button in buttons)
        {
            var rect = button.ScreenRect;
            Assert.True(rect.X >= card.X && rect.X + rect.Width <= card.X + card.Width,
                $"{button.Name} spans {rect.X:0}..{rect.X + rect.Width:0}, the card {card.X:0}..{card.X + card.Width:0}");
        }

        Assert.Empty(game.Errors);
    }
}
