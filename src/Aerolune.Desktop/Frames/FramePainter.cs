using Aerolune.Desktop.Painting;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Aerolune.Desktop.Frames;

/// <summary>Draws a whole frame of the current app on the current GL context: the 3D scene, then the interface.</summary>
public sealed class FramePainter : IDisposable
{
    const uint Rgba8 = 0x8058;

    readonly GRGlInterface glInterface;
    readonly GRContext skia;
    readonly IScenePass scene;
    GRBackendRenderTarget? target;
    SKSurface? surface;
    (uint Framebuffer, int Width, int Height) shape;

    /// <exception cref="InvalidOperationException">Skia cannot work with this context.</exception>
    public FramePainter(GL gl, App app)
    {
        glInterface = GRGlInterface.CreateOpenGl(GlAttributes.SkiaProcAddress)
            ?? throw new InvalidOperationException("Skia found no OpenGL functions.");
        skia = GRContext.CreateGl(glInterface)
            ?? throw new InvalidOperationException("Skia cannot draw with this OpenGL context.");
        scene = ScenePasses.Create(gl, app);
    }

    public UiPainter Interface { get; } = new();

    /// <summary>The scene's draw calls in the last frame, the shadow map's included.</summary>
    public int SceneDrawCalls => scene.DrawCalls;

    /// <summary>Textures kept on the graphics card for the scene.</summary>
    public int SceneTextures => scene.Textures;

    /// <summary>Draws into the framebuffer (0 is the window's) of that pixel size.</summary>
    /// <param name="stencilBits">The framebuffer's stencil depth, which Skia's clips rely on.</param>
    public void Paint(uint framebuffer, int width, int height, int stencilBits)
    {
        if (width <= 0 || height <= 0) return;
        scene.Draw(framebuffer, width, height);

        // The scene changed GL state behind Skia's back.
        skia.ResetContext();
        var canvas = SurfaceFor(framebuffer, width, height, stencilBits).Canvas;
        canvas.ResetMatrix();
        Interface.Paint(canvas);
        canvas.Flush();
        skia.Flush();
    }

    public void Dispose()
    {
        surface?.Dispose();
        target?.Dispose();
        Interface.Dispose();
        scene.Dispose();
        skia.Dispose();
        glInterface.Dispose();
    }

    SKSurface SurfaceFor(uint framebuffer, int width, int height, int stencilBits)
    {
        if (surface is not null && shape == (framebuffer, width, height)) return surface;
        surface?.Dispose();
        target?.Dispose();
        shape = (framebuffer, width, height);
        target = new GRBackendRenderTarget(width, height, 0, stencilBits, new GRGlFramebufferInfo(framebuffer, Rgba8));
        return surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)
            ?? throw new InvalidOperationException($"Skia cannot draw into framebuffer {framebuffer}.");
    }
}
