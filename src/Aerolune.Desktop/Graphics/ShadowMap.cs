/*
 * Owns a square depth texture and the framebuffer that renders into it. Ensure creates both on
 * first use and again when the size changes, so it must run before Texture or Framebuffer is used;
 * until then both are 0. Dispose frees them and returns to that empty state, which Ensure also
 * relies on when it rebuilds.
 */
using Silk.NET.OpenGL;

namespace Aerolune.Desktop.Graphics;

/// <summary>The sun's depth picture, compared by the card so that each lookup is already filtered.</summary>
sealed class ShadowMap(GL gl) : IDisposable
{
    /// <summary>
    /// Depth 1 is the far end of the range, so a lookup beyond the map's border passes the
    /// comparison and counts as lit.
    /// </summary>
    static readonly float[] Unshaded = [1, 1, 1, 1];

    uint framebuffer;

    public uint Texture { get; private set; }
    public int Size { get; private set; }
    public uint Framebuffer => framebuffer;

    public unsafe void Ensure(int size)
    {
        // Returning here leaves the GL bindings alone, while a rebuild leaves the new texture and
        // framebuffer bound.
        if (Texture != 0 && size == Size) return;
        Dispose();
        Size = size;
        Texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, Texture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.DepthComponent24, (uint)size, (uint)size, 0,
            PixelFormat.DepthComponent, PixelType.UnsignedInt, null);
        // With the comparison below switched on, linear filtering blends the results of comparing
        // neighbouring texels, not their depths. It also needs no mipmaps, and only level 0
        // exists.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToBorder);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToBorder);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureBorderColor, Unshaded);
        var compare = (int)TextureCompareMode.CompareRefToTexture;
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, compare);
        // A lookup passes when its reference depth is at most the stored one, that is, when
        // nothing nearer to the sun was drawn there.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareFunc, (int)DepthFunction.Lequal);

        framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment,
            TextureTarget.Texture2D, Texture, 0);
        // There is no colour attachment, so colour drawing and reading are turned off; OpenGL 3.3
        // could otherwise report the framebuffer as incomplete.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        var status = gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer);
        if (status != GLEnum.FramebufferComplete)
            throw new InvalidOperationException($"A {size}² shadow map is not complete: {status}.");
    }

    public void Dispose()
    {
        if (framebuffer != 0) gl.DeleteFramebuffer(framebuffer);
        if (Texture != 0) gl.DeleteTexture(Texture);
        (framebuffer, Texture) = (0, 0);
    }
}
