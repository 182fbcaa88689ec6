namespace Aerolune.Game.UI.Kit;

/// <summary>The buttons of the kit. Texts come already in the player's language; they shrink to fit.</summary>
public static class Buttons
{
    /// <summary>The usual choice: blue.</summary>
    public static ChunkyButton Primary(string text, Action? onClick = null, string? icon = null) =>
        Labelled(Theme.Choose, text, onClick, icon);

    /// <summary>Go ahead, play, take the better reward: green.</summary>
    public static ChunkyButton Go(string text, Action? onClick = null, string? icon = null) =>
        Labelled(Theme.Go, text, onClick, icon);

    /// <summary>Give up, quit, spend: red.</summary>
    public static ChunkyButton Danger(string text, Action? onClick = null, string? icon = null) =>
        Labelled(Theme.Danger, text, onClick, icon);

    /// <summary>Pay with coins: gold, with dark text.</summary>
    public static ChunkyButton Coin(string text, Action? onClick = null, string? icon = null)
    {
        var button = Labelled(Theme.Coin, text, onClick, icon);
        (button.Label!.Color, button.Label.ShadowColor) = (Theme.Ink, Color.Clear);
        return button;
    }

    /// <summary>A square button that shows one of the icons of art/icons, such as <see cref="Icons.Pause"/>.</summary>
    public static ChunkyButton Icon(string icon, Action? onClick = null, Color? color = null, float? size = null)
    {
        var side = size ?? Theme.Sizes.IconButton;
        var button = new ChunkyButton(color ?? Theme.Choose, onClick).Named(icon).Sized(side);
        button.Content.Add(new Image(Icons.Path(icon)) { Name = "Icon" }.CenteredAt(Anchor.Center).Sized(side * 0.56f));
        return button;
    }

    /// <summary>A round close button for a dialog's corner.</summary>
    public static ChunkyButton Close(Action? onClick = null) =>
        Icon(Icons.Close, onClick, Theme.Danger, Theme.Sizes.IconButton * 0.8f).Named("Close");

    /// <summary>
    /// A close button for the top right corner of a dialog's content, where it stands clear above the end of the title
    /// ribbon instead of under it.
    /// </summary>
    public static ChunkyButton DialogClose(Action onClick) => Close(onClick).Floating().CenteredAt(Anchor.TopRight,
        Theme.GapLarge - Theme.GapSmall, Theme.Sizes.RibbonHeight / 2 + Theme.Gap + Theme.Sizes.RibbonHeight * 0.55f);

    static ChunkyButton Labelled(Color color, string text, Action? onClick, string? icon)
    {
        var button = new ChunkyButton(color, onClick).Named(text).Sized(Theme.Sizes.ButtonWidth, Theme.Sizes.ButtonHeight);
        var label = button.Label = Texts.Button(text);
        if (icon is null)
        {
            button.Content.Add(label.Stretch());
            return button;
        }

        var side = Theme.Sizes.ButtonHeight * 0.5f;
        var picture = new Image(Icons.Path(icon)) { Name = "Icon" }.Sized(side);
        button.Content.Add(new Row(Theme.GapSmall).Stretch().With(picture, label));
        return button;
    }
}
