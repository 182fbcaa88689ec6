using Aerolune.Engine.UI;
using SkiaSharp;
using Svg.Skia;

namespace Aerolune.Desktop.Painting;

/// <summary>
/// Turns sprites into images, rasterising each drawing once for each size. An image not drawn for a while is let go: a
/// session sees many window sizes, popups that scale, and pictures made anew, each of which would otherwise stay.
/// </summary>
sealed class SpriteCache : IDisposable
{
    // Sizes go up in steps, so that a sprite that is being scaled is not rasterised anew every frame.
    const float SizeStep = 1.25f, Smallest = 16, Largest = 2048;

    /// <summary>Frames an image may go undrawn before it is let go; the next draw rasterises it again.</summary>
    public const int FramesKept = 600;

    readonly Dictionary<Sprite, SKSvg?> drawings = [];
    readonly Dictionary<(Sprite, int), (SKImage Image, long LastUsed)> images = [];
    long frame;

    /// <summary>Rasterised images kept, one for each sprite and size.</summary>
    public int Count => images.Count;

    /// <summary>The sprite's size in its own units; zero when its file is missing.</summary>
    public Vector2 SizeOf(Sprite sprite) => sprite.Pixels is not null
        ? new Vector2(sprite.PixelWidth, sprite.PixelHeight)
        : Drawing(sprite) is { } picture ? new Vector2(picture.CullRect.Width, picture.CullRect.Height) : default;

    /// <summary>An image of a sprite that has a size, sharp when its longer side is drawn so many pixels long.</summary>
    public SKImage Get(Sprite sprite, float pixels)
    {
        var steps = MathF.Ceiling(MathF.Log(Math.Clamp(pixels, Smallest, Largest), SizeStep));
        var side = sprite.Pixels is null ? (int)MathF.Pow(SizeStep, steps) : 0;
        var image = images.TryGetValue((sprite, side), out var known) ? known.Image : Rasterise(sprite, side);
        images[(sprite, side)] = (image, frame);
        return image;
    }

    /// <summary>Ends a painted frame; now and then lets go of the images that have not been drawn for a while.</summary>
    public void EndFrame()
    {
        if (++frame % FramesKept != 0) return;
        foreach (var (key, (image, lastUsed)) in images)
        {
            if (frame - lastUsed <= FramesKept) continue;
            image.Dispose();
            images.Remove(key);
        }
    }

    public void Dispose()
    {
        foreach (var (image, _) in images.Values) image.Dispose();
        foreach (var drawing in drawings.Values) drawing?.Dispose();
    }

    static SKImageInfo Info(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    SKImage Rasterise(Sprite sprite, int side)
    {
        if (sprite.Pixels is { } bytes) return SKImage.FromPixelCopy(Info(sprite.PixelWidth, sprite.PixelHeight), bytes);
        var natural = SizeOf(sprite);
        var size = Vector2.Max(Vector2.One, Vector2.Round(natural * side / MathF.Max(natural.X, natural.Y)));
        using var surface = SKSurface.Create(Info((int)size.X, (int)size.Y));
        surface.Canvas.Scale(size.X / natural.X, size.Y / natural.Y);
        surface.Canvas.DrawPicture(Drawing(sprite)!);
        return surface.Snapshot();
    }

    SKPicture? Drawing(Sprite sprite)
    {
        if (drawings.TryGetValue(sprite, out var svg)) return svg?.Picture;
        if (Content.Exists(sprite.File)) (svg = new SKSvg()).Load(Content.PathOf(sprite.File));
        else Log.Error($"The picture {sprite.File} is missing.");
        return (drawings[sprite] = svg)?.Picture;
    }
}
