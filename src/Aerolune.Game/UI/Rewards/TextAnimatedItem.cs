namespace Aerolune.Game.UI;

/// <summary>A pooled "+ amount" label of a reward burst.</summary>
public sealed class TextAnimatedItem(Label text)
{
    public Label Text { get; } = text;
    public Widget Tr => Text;
}
