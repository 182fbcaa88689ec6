namespace Aerolune.Engine.Rendering;

/// <summary>The host's means to draw on demand. A headless app has none.</summary>
public interface IGraphicsDevice
{
    /// <summary>Draws what the camera sees now.</summary>
    Texture Render(Camera camera, int width, int height);
}
