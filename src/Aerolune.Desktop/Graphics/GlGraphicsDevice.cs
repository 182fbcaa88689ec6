namespace Aerolune.Desktop.Graphics;

/// <summary>Draws a camera on demand into an offscreen picture, for render textures.</summary>
public sealed class GlGraphicsDevice(SceneRenderer renderer) : IGraphicsDevice
{
    /// <returns>Premultiplied RGBA, top row first.</returns>
    public Texture Render(Camera camera, int width, int height) => renderer.Capture(camera, width, height);
}
