/*
 * Draws a sprite into a box by the image's fit, or as a small square within text. Paint works out
 * the size at which the sprite will appear, asks SpriteCache for a picture to suit that size in
 * pixels, sets the shared paint through Tint, and then draws once, in tiles or in slices. Tint
 * must come before each draw, since the paint keeps the colour and filter of the last one. Paint
 * may leave a clip or a scale on the canvas, so its caller has to save and restore the canvas
 * around it.
 */
using Aerolune.Engine.UI;
using SkiaSharp;

namespace Aerolune.Desktop.Painting;

/// <summary>Draws sprites.</summary>
sealed class ImagePainter : IDisposable
{
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly SpriteCache sprites = new();

    /// <summary>Sprite images kept for drawing.</summary>
    public int Kept => sprites.Count;

    public void EndFrame() => sprites.EndFrame();
    readonly SKPaint paint = new() { IsAntialias = true };
    /// <summary>
    /// One filter for each opaque colour and greyscale choice, kept until Dispose.
    /// </summary>
    readonly Dictionary<(SKColor, bool), SKColorFilter> tints = [];

    public void Paint(SKCanvas canvas, Image image, Sprite sprite, Vector2 size, float pixelsPerUnit, float alpha)
    {
        var natural = sprites.SizeOf(sprite);
        if (natural == default) return;
        var ratio = size / natural;
        // A 100x50 sprite in a 200x200 box has ratios 2 and 4. Contain takes the smaller and draws
        // 200x100, centred with 50 free above and below; Cover takes the larger and draws 400x200,
        // with 100 cut off at either side by the clip below.
        var drawn = image.Fit switch
        {
            ImageFit.Contain => natural * MathF.Min(ratio.X, ratio.Y),
            ImageFit.Cover => natural * MathF.Max(ratio.X, ratio.Y),
            ImageFit.Tiled => image.TileSize,
            ImageFit.Sliced => natural,
            _ => size,
        };
        var picture = sprites.Get(sprite, MathF.Max(drawn.X, drawn.Y) * pixelsPerUnit);
        Tint(image.Color.Faded(alpha), image.Greyscale);
        if (image.Fit is ImageFit.Cover or ImageFit.Tiled) canvas.ClipRect(SKRect.Create(size.X, size.Y));
        if (image.Fit == ImageFit.Tiled) PaintTiles(canvas, picture, image, size);
        else if (image.Fit == ImageFit.Sliced) PaintSlices(canvas, picture, image.SliceBorder, picture.Width / natural.X, size);
        else Draw(canvas, picture, (size - drawn) / 2, drawn);
    }

    /// <summary>
    /// The sprite fills a square whose top left is the corner, so one that is not square is
    /// stretched.
    /// </summary>
    public void PaintInline(SKCanvas canvas, Sprite sprite, Vector2 corner, float side, float pixelsPerUnit, float alpha)
    {
        if (sprites.SizeOf(sprite) == default) return;
        Tint(Color.White.WithAlpha(alpha), greyscale: false);
        Draw(canvas, sprites.Get(sprite, side * pixelsPerUnit), corner, new Vector2(side));
    }

    public void Dispose()
    {
        foreach (var tint in tints.Values) tint.Dispose();
        sprites.Dispose();
        paint.Dispose();
    }

    /// <summary>
    /// Builds a colour matrix of four rows by five columns. Greyscale gives each output channel the
    /// weighted brightness times its tint: pure red under a red tint of 0.5 comes out as 0.5 * 0.3
    /// = 0.15. The tint's alpha is left out, as Tint puts it in the paint.
    /// </summary>
    static SKColorFilter Filter(Color tint, bool greyscale)
    {
        var matrix = new float[20];
        float[] channels = [tint.R, tint.G, tint.B], brightness = [0.3f, 0.59f, 0.11f];
        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 3; column++)
            matrix[row * 5 + column] = channels[row] * (greyscale ? brightness[column] : row == column ? 1 : 0);
        // Row 3, column 3: the picture's own alpha passes through unchanged.
        matrix[18] = 1;
        return SKColorFilter.CreateColorMatrix(matrix);
    }

    void Draw(SKCanvas canvas, SKImage picture, Vector2 corner, Vector2 size) =>
        canvas.DrawImage(picture, SKRect.Create(corner.X, corner.Y, size.X, size.Y), Smooth, paint);

    void PaintTiles(SKCanvas canvas, SKImage picture, Image image, Vector2 size)
    {
        // A tile of at least one unit keeps the loops below moving forward.
        var tile = Vector2.Max(image.TileSize, Vector2.One);
        // Starts at or before the box's edge so that no gap shows. With tiles of 100 and both
        // offsets at 0.25, columns start at -25 and rows at -75: a growing offset moves the
        // pattern left and down.
        for (var y = (MathX.Repeat(image.TextureOffset.Y, 1) - 1) * tile.Y; y < size.Y; y += tile.Y)
        for (var x = -MathX.Repeat(image.TextureOffset.X, 1) * tile.X; x < size.X; x += tile.X)
            Draw(canvas, picture, new Vector2(x, y), tile);
    }

    void PaintSlices(SKCanvas canvas, SKImage picture, float border, float density, Vector2 size)
    {
        // Turns the border from units into picture pixels, capped so that the middle keeps at
        // least one pixel: a 21 pixel side allows 10.
        var edge = Math.Min((int)(border * density), (Math.Min(picture.Width, picture.Height) - 1) / 2);
        var middle = new SKRectI(edge, edge, picture.Width - edge, picture.Height - edge);
        // A nine-patch draws its corners at picture size. Shrinking the canvas and enlarging the
        // target by the same density gives corners of natural size: at density 2, a box 100 wide
        // is drawn 200 wide and halved.
        canvas.Scale(1 / density);
        canvas.DrawImageNinePatch(picture, middle, SKRect.Create(size.X * density, size.Y * density), SKFilterMode.Linear, paint);
    }

    void Tint(Color color, bool greyscale)
    {
        // Alpha stays out of the key, so a fading image reuses one filter. Plain white without
        // greyscale needs none.
        var key = (color.WithAlpha(1).ToSkia(), greyscale);
        SKColorFilter? filter = null;
        if (key != (SKColors.White, false) && !tints.TryGetValue(key, out filter)) filter = tints[key] = Filter(color, greyscale);
        (paint.Color, paint.ColorFilter) = (Color.White.WithAlpha(color.A).ToSkia(), filter);
    }
}
