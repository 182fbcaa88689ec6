using Silk.NET.OpenGL;

namespace Aerolune.Desktop.Graphics;

/// <summary>
/// Where a camera draws: a multisampled framebuffer when the quality asks for smooth edges, resolved into a plain
/// one that can be copied to the screen or read back.
/// </summary>
/// <param name="resolves">False for a target that is only copied from, sample by sample, and needs no plain picture.</param>
sealed class RenderTarget(GL gl, bool resolves = true) : IDisposable
{
    readonly int mostSamples = Math.Max(gl.GetInteger(GLEnum.MaxSamples), 1);
    uint multisampled, multisampledColor, multisampledDepth;
    uint plain, plainColor, plainDepth;

    public int Width { get; private set; }
    public int Height { get; private set; }
    public int Samples { get; private set; }

    /// <summary>The framebuffer to draw into.</summary>
    public uint DrawBuffer => Samples > 1 ? multisampled : plain;

    /// <summary>The colour and depth renderbuffers of <see cref="DrawBuffer"/>.</summary>
    public (uint Color, uint Depth) DrawStorage => Samples > 1 ? (multisampledColor, multisampledDepth) : (plainColor, plainDepth);

    /// <summary>The framebuffer that holds the finished picture after <see cref="Resolve"/>.</summary>
    public uint ResultBuffer => plain;

    public void Ensure(int width, int height, int samples)
    {
        samples = Math.Clamp(samples, 1, mostSamples);
        if (DrawBuffer != 0 && (width, height, samples) == (Width, Height, Samples)) return;

        Release();
        (Width, Height, Samples) = (width, height, samples);
        if (resolves || samples == 1) (plain, plainColor, plainDepth) = Create(1);
        if (samples > 1) (multisampled, multisampledColor, multisampledDepth) = Create(samples);
    }

    /// <summary>Averages the samples of each pixel into the plain framebuffer.</summary>
    public void Resolve()
    {
        if (Samples > 1 && plain != 0) Copy(multisampled, plain);
    }

    public void CopyTo(uint framebuffer)
    {
        if (framebuffer != plain) Copy(plain, framebuffer);
    }

    public void Dispose() => Release();

    void Copy(uint from, uint to)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Nearest);
    }

    (uint Framebuffer, uint Color, uint Depth) Create(int samples)
    {
        var framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        var color = Storage(samples, InternalFormat.Rgba8);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0,
            RenderbufferTarget.Renderbuffer, color);
        var depth = Storage(samples, InternalFormat.Depth24Stencil8);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthStencilAttachment,
            RenderbufferTarget.Renderbuffer, depth);
        var status = gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer);
        if (status != GLEnum.FramebufferComplete)
        {
            throw new InvalidOperationException(
                $"A {Width}×{Height} framebuffer with {samples} samples is not complete: {status}.");
        }
        return (framebuffer, color, depth);
    }

    uint Storage(int samples, InternalFormat format)
    {
        var buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        var (width, height) = ((uint)Width, (uint)Height);
        if (samples > 1) gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, format, width, height);
        else gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, format, width, height);
        return buffer;
    }

    void Release()
    {
        foreach (var framebuffer in (ReadOnlySpan<uint>)[multisampled, plain])
            if (framebuffer != 0) gl.DeleteFramebuffer(framebuffer);
        foreach (var buffer in (ReadOnlySpan<uint>)[multisampledColor, multisampledDepth, plainColor, plainDepth])
            if (buffer != 0) gl.DeleteRenderbuffer(buffer);
        (multisampled, multisampledColor, multisampledDepth, plain, plainColor, plainDepth) = (0, 0, 0, 0, 0, 0);
    }
}
