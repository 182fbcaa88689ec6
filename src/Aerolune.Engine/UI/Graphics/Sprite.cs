namespace Aerolune.Engine.UI;

/// <summary>A picture: a drawing named by its path under content/art without the extension, or one made of pixels.</summary>
public sealed record Sprite(string Name)
{
    /// <summary>Rows from the top, four bytes a pixel: red, green, blue and alpha, premultiplied.</summary>
    public byte[]? Pixels { get; private init; }
    public int PixelWidth { get; private init; }
    public int PixelHeight { get; private init; }

    /// <summary>The drawing's file in the content folder.</summary>
    public string File => $"art/{Name}.svg";

    public static Sprite FromPixels(string name, int width, int height, byte[] pixels) => pixels.Length == width * height * 4
        ? new Sprite(name) { Pixels = pixels, PixelWidth = width, PixelHeight = height }
        : throw new ArgumentException($"Picture {name} needs four bytes for each of its {width} x {height} pixels.");
}
