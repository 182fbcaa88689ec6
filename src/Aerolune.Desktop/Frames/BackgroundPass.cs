using Silk.NET.OpenGL;

namespace Aerolune.Desktop.Frames;

/// <summary>Fills the frame with the main camera's background, the night-blue ink when there is no camera.</summary>
sealed class BackgroundPass(GL gl) : IScenePass
{
    static readonly Color NoCamera = Color.Hex(0x20304F);

    public void Draw(uint framebuffer, int width, int height)
    {
        var color = Camera.Main?.Background ?? NoCamera;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.ClearColor(color.R, color.G, color.B, 1);
        gl.ClearStencil(0);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }

    public void Dispose() { }
}
