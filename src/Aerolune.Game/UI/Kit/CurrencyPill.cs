namespace Aerolune.Game.UI.Kit;

/// <summary>A balance in a dark pill: the currency's coin or gem at its left, the amount, and a green plus to buy more.</summary>
public sealed class CurrencyPill : Widget
{
    public CurrencyPill(string icon, string amount, Action? onPlus = null) : base($"{icon} pill")
    {
        var (height, width) = (Theme.Sizes.PillHeight, Theme.Sizes.PillWidth);
        SizeDelta = new Vector2(width, height);
        Background = Add(Panels.Pill().Stretch(new Insets(height / 2, 0, 0, 0)));
        Add(new Image(Icons.Path(icon)) { Name = "Icon" }.At(Anchor.Left).Sized(height * 1.1f));
        var plusSide = onPlus is null ? 0 : height * 0.8f;
        Amount = Add(new Label(amount, Theme.Type.Body, Color.White) { Name = "Amount", MinScale = 0.6f }
            .Stretch(new Insets(height * 1.2f, 0, plusSide + Theme.GapSmall, 0)));
        if (onPlus is not null)
            Plus = Add(Buttons.Icon(Icons.Plus, onPlus, Theme.Go, plusSide).At(Anchor.Right, -height * 0.1f));
    }

    /// <summary>The pill itself, see-through so that it sits on the sky.</summary>
    public Panel Background { get; }

    public Label Amount { get; }
    public ChunkyButton? Plus { get; }
}
