using Aerolune.Game.UI.Popups;

namespace Aerolune.Game.UI.Kit;

/// <summary>Builds popups: a dimmed backdrop and a white card under a gold title ribbon, centred in any window.</summary>
public static class Dialogs
{
    /// <summary>
    /// Makes a popup of class <typeparamref name="T"/> whose card holds what <paramref name="content"/> builds. The title is
    /// already in the player's language; <see cref="PopupBase.TitleLabel"/> is set before the content is built.
    /// </summary>
    public static T Dialog<T>(string title, Func<T, Widget> content) where T : PopupBase, new()
    {
        var popup = new T();
        var (width, ribbonHeight) = (Theme.Sizes.DialogWidth, Theme.Sizes.RibbonHeight);
        var ribbon = Ribbon.Title(title, width - 2 * Theme.Gap, out var titleLabel);
        popup.TitleLabel = titleLabel;
        var padding = new Insets(Theme.GapLarge, ribbonHeight / 2 + Theme.Gap, Theme.GapLarge, Theme.GapLarge);
        var card = new Column(Theme.Gap, padding) { Name = "Card" }
            .Sized(width, 0)
            .CenteredAt(Anchor.Center)
            .Backed(Panels.Card())
            .With(content(popup), ribbon.Floating().CenteredAt(Anchor.Top));
        var root = new Widget(typeof(T).Name).Stretch().With(Panels.Backdrop().Stretch(), card, popup);
        (popup._background, popup._popup) = ((Widget)root.Children[0], card);
        return popup;
    }
}
