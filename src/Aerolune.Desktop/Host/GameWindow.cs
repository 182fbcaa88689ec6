using Aerolune.Desktop.Frames;
using Silk.NET.OpenGL;
using SDL;
using SkiaSharp;
using Svg.Skia;
using static SDL.SDL3;

namespace Aerolune.Desktop.Host;

/// <summary>The game's window with its OpenGL 3.3 context, which is current on the thread that opened it.</summary>
sealed unsafe class GameWindow : IDisposable
{
    const string Title = "Aerolune";
    const int IconSide = 256;

    readonly SDL_GLContextState* context;

    GameWindow(SDL_Window* handle, SDL_GLContextState* context)
    {
        Handle = handle;
        this.context = context;
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public SDL_Window* Handle { get; }

    /// <summary>The stencil depth of the window's framebuffer, which may differ from the one asked for.</summary>
    public int StencilBits { get; private set; }
    public SDL_WindowID Id => SDL_GetWindowID(Handle);
    public GL Gl { get; }

    /// <summary>The drawable size, in pixels.</summary>
    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return (width, height);
        }
    }

    /// <summary>Pixels a screen point, which the mouse's positions are given in.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle) is > 0 and var density ? density : 1;

    /// <exception cref="HostException">There is no display, or its graphics lack OpenGL 3.3.</exception>
    public static GameWindow Open(WindowSize? size, string emblemFile)
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new HostException("Aerolune found no display to open its window on.");
        GlAttributes.RequestCore33();
        var (width, height) = size ?? FittedSize();
        const SDL_WindowFlags flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        var handle = SDL_CreateWindow(Title, width, height, flags);
        if (handle == null) throw new HostException("Aerolune could not open a window with OpenGL 3.3 on this display.");
        var context = SDL_GL_CreateContext(handle);
        if (context == null)
        {
            SDL_DestroyWindow(handle);
            throw new HostException("Aerolune needs OpenGL 3.3, which this computer's graphics do not offer.");
        }

        int stencilBits;
        var window = new GameWindow(handle, context)
        {
            StencilBits = SDL_GL_GetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, &stencilBits) ? stencilBits : 0,
        };
        SDL_GL_SetSwapInterval(0);
        SDL_SetWindowMinimumSize(handle, 180, 320);
        window.SetIcon(emblemFile);
        SDL_ShowWindow(handle);
        return window;
    }

    public void Swap() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    static WindowSize FittedSize()
    {
        SDL_Rect usable;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable)
            ? WindowSize.FitPortrait(usable.w, usable.h)
            : new WindowSize(540, 960);
    }

    /// <summary>Gives the window the game's emblem; without the drawing it keeps the system's icon.</summary>
    void SetIcon(string emblemFile)
    {
        if (!File.Exists(emblemFile)) return;
        using var svg = new SKSvg();
        if (svg.Load(emblemFile) is not { } picture) return;
        using var bitmap = new SKBitmap(new SKImageInfo(IconSide, IconSide, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using (var canvas = new SKCanvas(bitmap))
        {
            var bounds = picture.CullRect;
            var scale = IconSide / MathF.Max(bounds.Width, bounds.Height);
            canvas.Clear(SKColors.Transparent);
            canvas.Translate((IconSide - bounds.Width * scale) / 2, (IconSide - bounds.Height * scale) / 2);
            canvas.Scale(scale);
            canvas.Translate(-bounds.Left, -bounds.Top);
            canvas.DrawPicture(picture);
        }

        // Bytes in the order red, green, blue, alpha, as Skia wrote them.
        var surface = SDL_CreateSurfaceFrom(IconSide, IconSide, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, bitmap.GetPixels(),
            bitmap.RowBytes);
        if (surface == null) return;
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
    }
}
