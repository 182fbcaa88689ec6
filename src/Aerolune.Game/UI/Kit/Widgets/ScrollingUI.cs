namespace Aerolune.Game.UI.Kit;

/// <summary>Scrolls a tiled image's pattern endlessly.</summary>
public sealed class ScrollingUI : Component
{
    public Image? image { get; set; }

    /// <summary>The direction and rate, in tiles a second before <see cref="offsetSpeed"/>.</summary>
    public Vector2 position { get; set; } = new(-10, -10);
    public float offsetSpeed { get; set; } = 10;

    protected override void OnAwake()
    {
        image ??= Node as Image;
        image?.TextureOffset = Vector2.Zero;
    }

    protected override void OnFrame() => image?.TextureOffset += position * offsetSpeed * Time.Delta;
}
