using Silk.NET.OpenGL;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Aerolune.Desktop.Frames;

/// <summary>
/// Draws the current app's frames into pictures, with no display: SDL's offscreen video driver gives an OpenGL context
/// through EGL, with or without an X server, and the frame is drawn into a framebuffer of its own.
/// </summary>
public sealed unsafe class OffscreenTarget : IDisposable
{
    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;
    readonly GL gl;
    readonly Dictionary<App, FramePainter> painters = [];
    uint framebuffer, color, depth;
    (int Width, int Height) size;

    /// <exception cref="InvalidOperationException">No OpenGL 3.3 context could be made.</exception>
    public OffscreenTarget()
    {
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new InvalidOperationException($"The offscreen video driver is not available: {SDL_GetError()}");
        GlAttributes.RequestCore33();
        window = SDL_CreateWindow("Aerolune", 16, 16, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        context = window == null ? null : SDL_GL_CreateContext(window);
        if (context == null)
            throw new InvalidOperationException($"No OpenGL 3.3 context could be made offscreen: {SDL_GetError()}");
        SDL_GL_MakeCurrent(window, context);
        gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    /// <summary>A target, or none and the reason when this machine cannot draw offscreen.</summary>
    public static OffscreenTarget? TryCreate(out string problem)
    {
        try
        {
            problem = "";
            return new OffscreenTarget();
        }
        catch (InvalidOperationException exception)
        {
            problem = exception.Message;
            return null;
        }
    }

    /// <summary>What draws an app's frames, with its interface painter's findings. Get it early, so that the app
    /// can draw on demand from its first frame.</summary>
    public FramePainter PainterOf(App app)
    {
        if (painters.TryGetValue(app, out var painter)) return painter;
        SDL_GL_MakeCurrent(window, context);
        foreach (var gone in painters.Keys.Where(known => known.IsDisposed).ToList())
        {
            painters[gone].Dispose();
            painters.Remove(gone);
        }

        return painters[app] = new FramePainter(gl, app);
    }

    /// <summary>Draws the current app's frame at its screen size and writes it as a PNG file.</summary>
    public void Shoot(string file)
    {
        var (width, height) = Draw();
        using var bitmap = ReadPixels(width, height);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        using var stream = File.Create(file);
        data.SaveTo(stream);
    }

    /// <summary>Draws the current app's frame at its screen size and waits until the GL has finished it.</summary>
    /// <returns>The frame's size in pixels.</returns>
    public (int Width, int Height) Draw()
    {
        var app = App.Current;
        var (width, height) = ((int)app.ScreenSize.X, (int)app.ScreenSize.Y);
        SDL_GL_MakeCurrent(window, context);
        Resize(width, height);
        PainterOf(app).Paint(framebuffer, width, height, stencilBits: 8);
        gl.Finish();
        return (width, height);
    }

    public void Dispose()
    {
        SDL_GL_MakeCurrent(window, context);
        foreach (var painter in painters.Values) painter.Dispose();
        painters.Clear();
        DeleteFramebuffer();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    void Resize(int width, int height)
    {
        if (size == (width, height) && framebuffer != 0) return;
        DeleteFramebuffer();
        size = (width, height);
        framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        color = Storage(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0, width, height);
        depth = Storage(InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment, width, height);
        var status = gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer);
        if (status != GLEnum.FramebufferComplete) throw new InvalidOperationException($"The offscreen framebuffer is {status}.");
    }

    uint Storage(InternalFormat format, FramebufferAttachment attachment, int width, int height)
    {
        var buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, format, (uint)width, (uint)height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }

    void DeleteFramebuffer()
    {
        if (framebuffer == 0) return;
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteRenderbuffer(color);
        gl.DeleteRenderbuffer(depth);
        framebuffer = 0;
    }

    /// <summary>The framebuffer's pixels, turned the right way up: GL counts rows from the bottom.</summary>
    SKBitmap ReadPixels(int width, int height)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var pixels = new byte[width * height * 4];
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.PixelStore(PixelStoreParameter.PackAlignment, 1);
        fixed (byte* start = pixels)
            gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, start);
        var row = width * 4;
        var target = (byte*)bitmap.GetPixels();
        for (var y = 0; y < height; y++)
            pixels.AsSpan((height - 1 - y) * row, row).CopyTo(new Span<byte>(target + y * row, row));
        return bitmap;
    }
}
