namespace Aerolune.Engine.UI;

/// <summary>Shows a sprite, or a plain rectangle of its colour while it has none.</summary>
public class Image(Sprite? sprite = null) : Graphic
{
    public Image(string sprite, float size = 0) : this(new Sprite(sprite)) => Size = new Vector2(size);

    public Sprite? Sprite { get; set; } = sprite;
    public ImageFit Fit { get; set; }
    public bool Greyscale { get; set; }

    /// <summary>For a sliced image, the edge that keeps its size, in the drawing's own units.</summary>
    public float SliceBorder { get; set; }

    /// <summary>For a tiled image, the size of one tile.</summary>
    public Vector2 TileSize { get; set; } = new(256);

    /// <summary>For a tiled image, how far the pattern is shifted, in tiles.</summary>
    public Vector2 TextureOffset { get; set; }
}
