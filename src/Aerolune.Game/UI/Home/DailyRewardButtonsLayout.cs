using Aerolune.Game.UI.Kit;

namespace Aerolune.Game.UI;

/// <summary>
/// Builds the home screen's daily gift: a quiet gift button while the gift is spent, and a golden one with a red badge
/// in the same place while a gift is due.
/// </summary>
public static class DailyRewardButtonsLayout
{
    public const string Gift = "gift";

    public static (Widget Slot, ChunkyButton Daily, ChunkyButton NewDaily) Build()
    {
        var daily = Caption(Buttons.Icon(Gift, color: Theme.Choose).Named("Daily reward"), "Home_Daily");
        var newDaily = Caption(Buttons.Icon(Gift, color: Theme.Coin).Named("New daily reward"), "Home_DailyDue");
        newDaily.Add(new Panel(Theme.Danger, 18) { Name = "Badge", BorderWidth = 4 }.CenteredAt(Anchor.TopRight, -12, -12)
            .Sized(36));
        newDaily.Active = false;
        var slot = new Widget("Daily reward slot").Sized(Theme.Sizes.IconButton).With(
            daily.CenteredAt(Anchor.Center), newDaily.CenteredAt(Anchor.Center));
        return (slot, daily, newDaily);
    }

    static ChunkyButton Caption(ChunkyButton button, string key)
    {
        var label = Texts.Button(Texts.Of(key));
        // Longer words than "Gift" shrink to the button's width instead of losing their ends.
        (label.FontSize, label.MinScale) = (Theme.Type.Body, 0.5f);
        button.Add(label.Named("Caption").CenteredAt(Anchor.Bottom, 0, 6).Sized(Theme.Sizes.IconButton, Theme.Type.Body * 1.3f));
        return button;
    }
}
