namespace Aerolune.Game.UI;

/// <summary>A pooled icon of a reward burst.</summary>
public sealed class ImageAnimationItem(Image img)
{
    public Image Img { get; } = img;
    public Widget Tr => Img;
}
