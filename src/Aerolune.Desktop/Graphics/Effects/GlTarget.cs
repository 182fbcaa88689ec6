/*
 * Allocates an OpenGL framebuffer with a colour texture and, when asked, a 24-bit depth texture,
 * and owns them until Dispose deletes them. Both Create overloads take the same path: make the
 * framebuffer, attach the textures, then check completeness before an object is handed out.
 * Creation leaves the new framebuffer bound, so a caller must bind the one it wants before drawing
 * elsewhere.
 */
using Silk.NET.OpenGL;

namespace Aerolune.Desktop.Graphics.Effects;

/// <summary>A texture with a framebuffer that draws into it, and a depth texture when asked.</summary>
sealed class GlTarget(GL gl, int width, int height, uint framebuffer, uint color, uint depth) : IDisposable
{
    public int Width => width;
    public int Height => height;
    public uint Framebuffer => framebuffer;
    public uint Color => color;

    /// <summary>0 when the target has no depth.</summary>
    public uint Depth => depth;

    public static GlTarget Create(GL gl, EffectTexture texture) =>
        Create(gl, texture.Width, texture.Height, texture.Format, texture.HasDepth);

    public static GlTarget Create(GL gl, int width, int height, EffectTextureFormat format, bool hasDepth)
    {
        var framebuffer = gl.GenFramebuffer();
        // The attachments and the status check below act on the bound framebuffer, so it must be
        // bound first.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        // No pixels are uploaded, yet layout and type must still be a pair that GL accepts for the
        // internal format. Any format not listed becomes 8-bit RGBA.
        var (inner, layout, type) = format switch
        {
            EffectTextureFormat.R8 => (InternalFormat.R8, PixelFormat.Red, PixelType.UnsignedByte),
            EffectTextureFormat.RFloat => (InternalFormat.R32f, PixelFormat.Red, PixelType.Float),
            EffectTextureFormat.Rg16 => (InternalFormat.RG16, PixelFormat.RG, PixelType.UnsignedShort),
            _ => (InternalFormat.Rgba8, PixelFormat.Rgba, PixelType.UnsignedByte),
        };
        var color = Texture(gl, width, height, inner, layout, type);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, color, 0);
        // GL never generates the name 0, so it can mark a missing depth texture, which Dispose
        // then skips.
        var depth = 0u;
        if (hasDepth)
        {
            depth = Texture(gl, width, height, InternalFormat.DepthComponent24, PixelFormat.DepthComponent, PixelType.UnsignedInt);
            gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, depth, 0);
        }

        var status = gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer);
        if (status != GLEnum.FramebufferComplete)
            throw new InvalidOperationException($"A {width}×{height} {format} effect framebuffer is not complete: {status}.");
        return new GlTarget(gl, width, height, framebuffer, color, depth);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(color);
        if (depth != 0) gl.DeleteTexture(depth);
    }

    static unsafe uint Texture(GL gl, int width, int height, InternalFormat inner, PixelFormat layout, PixelType type)
    {
        var handle = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, handle);
        gl.TexImage2D(TextureTarget.Texture2D, 0, inner, (uint)width, (uint)height, 0, layout, type, null);
        // Depth is read unblended, as a mean of two depths may lie on neither surface. Neither
        // filter uses mipmaps: only level 0 exists, and GL's default minifying filter would leave
        // the texture incomplete.
        var linear = inner is InternalFormat.DepthComponent24 ? (int)TextureMinFilter.Nearest : (int)TextureMinFilter.Linear;
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
        return handle;
    }
}
