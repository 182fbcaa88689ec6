using Silk.NET.OpenGL;

namespace Aerolune.Desktop.Graphics;

/// <summary>
/// Where a camera draws: a multisampled framebuffer when the quality asks for smooth edges, resolved into a plain
/// one that can be copied to the screen or read back. Its pictures are textures, so that a later pass can read them
/// sample by sample.
/// </summary>
/// <param name="resolves">False for a target that is only copied from, sample by sample, and needs no plain picture.</param>
/// <param name="sharesSun">Whether a second picture holds how much of each sample's colour the sun gives it.</param>
sealed class RenderTarget(GL gl, bool resolves = true, bool sharesSun = false) : IDisposable
{
    // Pictures that are textures may take fewer samples than renderbuffers could.
    readonly int mostSamples = Math.Max(Math.Min(gl.GetInteger(GLEnum.MaxSamples),
        Math.Min(gl.GetInteger(GLEnum.MaxColorTextureSamples), gl.GetInteger(GLEnum.MaxDepthTextureSamples))), 1);
    Pictures multisampled, plain;

    public int Width { get; private set; }
    public int Height { get; private set; }
    public int Samples { get; private set; }

    /// <summary>The framebuffer to draw into.</summary>
    public uint DrawBuffer => Drawn.Framebuffer;

    /// <summary>The textures of <see cref="DrawBuffer"/>, and their kind for copying; the sun's share is 0 when there is none.</summary>
    public (uint Color, uint Depth, uint SunShare, CopyImageSubDataTarget Kind) DrawStorage =>
        (Drawn.Color, Drawn.Depth, Drawn.SunShare, Samples > 1 ? CopyImageSubDataTarget.Texture2DMultisample : CopyImageSubDataTarget.Texture2D);

    /// <summary>The framebuffer that holds the finished picture after <see cref="Resolve"/>.</summary>
    public uint ResultBuffer => plain.Framebuffer;

    public bool SharesSun => sharesSun;

    Pictures Drawn => Samples > 1 ? multisampled : plain;

    public void Ensure(int width, int height, int samples)
    {
        samples = Math.Clamp(samples, 1, mostSamples);
        if (DrawBuffer != 0 && (width, height, samples) == (Width, Height, Samples)) return;

        Release();
        (Width, Height, Samples) = (width, height, samples);
        if (resolves || samples == 1) plain = Create(1, sharesSun && samples == 1);
        if (samples > 1) multisampled = Create(samples, sharesSun);
    }

    /// <summary>Averages the samples of each pixel into the plain framebuffer.</summary>
    public void Resolve()
    {
        if (Samples > 1 && plain.Framebuffer != 0) Copy(multisampled.Framebuffer, plain.Framebuffer);
    }

    public void CopyTo(uint framebuffer)
    {
        if (framebuffer != plain.Framebuffer) Copy(plain.Framebuffer, framebuffer);
    }

    public void Dispose() => Release();

    void Copy(uint from, uint to)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Nearest);
    }

    Pictures Create(int samples, bool withSunShare)
    {
        var framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        var color = Attach(samples, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        var depth = Attach(samples, InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment);
        var share = withSunShare ? Attach(samples, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment1) : 0;
        if (withSunShare) gl.DrawBuffers([DrawBufferMode.ColorAttachment0, DrawBufferMode.ColorAttachment1]);
        var status = gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer);
        if (status != GLEnum.FramebufferComplete)
        {
            throw new InvalidOperationException(
                $"A {Width}×{Height} framebuffer with {samples} samples is not complete: {status}.");
        }
        return new Pictures(framebuffer, color, depth, share);
    }

    unsafe uint Attach(int samples, InternalFormat format, FramebufferAttachment attachment)
    {
        var texture = gl.GenTexture();
        var (width, height) = ((uint)Width, (uint)Height);
        var target = samples > 1 ? TextureTarget.Texture2DMultisample : TextureTarget.Texture2D;
        gl.BindTexture(target, texture);
        if (samples > 1)
        {
            gl.TexImage2DMultisample(target, (uint)samples, format, width, height, true);
        }
        else
        {
            var depth = format == InternalFormat.Depth24Stencil8;
            gl.TexImage2D(target, 0, format, width, height, 0, depth ? PixelFormat.DepthStencil : PixelFormat.Rgba,
                depth ? PixelType.UnsignedInt248 : PixelType.UnsignedByte, null);
            gl.TexParameter(target, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Nearest);
            gl.TexParameter(target, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Nearest);
        }

        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, target, texture, 0);
        return texture;
    }

    void Release()
    {
        foreach (var pictures in (ReadOnlySpan<Pictures>)[multisampled, plain])
        {
            if (pictures.Framebuffer != 0) gl.DeleteFramebuffer(pictures.Framebuffer);
            foreach (var texture in (ReadOnlySpan<uint>)[pictures.Color, pictures.Depth, pictures.SunShare])
                if (texture != 0) gl.DeleteTexture(texture);
        }

        (multisampled, plain) = (default, default);
    }

    readonly record struct Pictures(uint Framebuffer, uint Color, uint Depth, uint SunShare);
}
