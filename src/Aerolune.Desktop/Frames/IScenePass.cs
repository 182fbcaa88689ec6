namespace Aerolune.Desktop.Frames;

/// <summary>Draws the 3D scene of the current app, under the interface.</summary>
interface IScenePass : IDisposable
{
    /// <summary>Draws into the framebuffer (0 is the window's) of that pixel size.</summary>
    void Draw(uint framebuffer, int width, int height);

    /// <summary>The draw calls of the last <see cref="Draw"/>.</summary>
    int DrawCalls { get; }

    /// <summary>Textures it keeps on the graphics card.</summary>
    int Textures { get; }
}
