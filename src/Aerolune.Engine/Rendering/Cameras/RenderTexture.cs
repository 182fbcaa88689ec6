namespace Aerolune.Engine.Rendering;

/// <summary>A picture for a camera to draw into with <see cref="Camera.Render"/>.</summary>
public sealed class RenderTexture(int width, int height)
{
    Texture? content;

    public int Width => width;
    public int Height => height;

    /// <summary>What was last drawn. Transparent before that, and always when the app has no graphics device.</summary>
    public Texture ReadPixels() => content ??= new Texture(width, height);

    internal void Store(Texture? picture) => content = picture;
}
