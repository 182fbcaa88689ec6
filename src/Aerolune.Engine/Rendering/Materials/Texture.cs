namespace Aerolune.Engine.Rendering;

/// <summary>A picture that never changes: 8-bit RGBA with premultiplied alpha, top row first.</summary>
/// <param name="pixels">Null for a fully transparent picture, which then takes no memory until it is read.</param>
public sealed class Texture(int width, int height, byte[]? pixels = null)
{
    public int Width => width;
    public int Height => height;
    public byte[] Pixels => pixels ??= new byte[width * height * 4];

    public Color this[int x, int y] => Pixels.AsSpan((y * width + x) * 4, 4) is var pixel
        ? Color.FromVector(new Vector4(pixel[0], pixel[1], pixel[2], pixel[3]) / 255)
        : default;
}
