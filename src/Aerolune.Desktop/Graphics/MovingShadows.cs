using Silk.NET.OpenGL;

namespace Aerolune.Desktop.Graphics;

/// <summary>
/// Lays moving casters' shadows over a copied kept picture without drawing the still part again: each sample is
/// put back in the world from the kept depth, looked up in the moving casters' shadow map, and loses the sun's share
/// of its colour that the kept picture holds beside it.
/// </summary>
sealed class MovingShadows : IDisposable
{
    const int DepthUnit = 2, ShareUnit = 3, ShadowUnit = 4;

    readonly GL gl;
    readonly Variant multisampled, single;
    readonly uint emptyVertices;

    public MovingShadows(GL gl)
    {
        this.gl = gl;
        multisampled = new Variant(gl, "");
        single = new Variant(gl, "#define SINGLE_SAMPLE");
        emptyVertices = gl.GenVertexArray();
    }

    /// <summary>Darkens the bound framebuffer within the boxes, which the caller's stencil holds to each sample once.</summary>
    /// <param name="kept">The kept picture, copied into the bound framebuffer, with its depth and the sun's share.</param>
    public void Apply(RenderTarget kept, in SceneView view, in Matrix4x4 shadowLookup, uint shadowMap, float texel,
        ScreenBoxes boxes)
    {
        var variant = kept.Samples > 1 ? multisampled : single;
        var target = kept.Samples > 1 ? TextureTarget.Texture2DMultisample : TextureTarget.Texture2D;
        var storage = kept.DrawStorage;
        variant.Program.Use();
        Matrix4x4.Invert(view.Camera, out var toWorld);
        gl.SetMatrix(variant.ToWorld, toWorld);
        gl.SetMatrix(variant.ShadowMatrix, shadowLookup);
        gl.Uniform2(variant.ScreenSize, (float)view.Width, view.Height);
        gl.Uniform1(variant.ShadowTaps, view.ShadowTaps);
        gl.Uniform1(variant.ShadowTexel, texel);
        Bind(DepthUnit, target, storage.Depth);
        Bind(ShareUnit, target, storage.SunShare);
        Bind(ShadowUnit, TextureTarget.Texture2D, shadowMap);

        gl.Disable(EnableCap.DepthTest);
        gl.DepthMask(false);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        gl.BlendEquation(BlendEquationModeEXT.FuncReverseSubtract);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.One);
        gl.BindVertexArray(emptyVertices);
        gl.Enable(EnableCap.ScissorTest);
        for (var i = 0; i < boxes.Count; i++)
        {
            var box = boxes[i];
            gl.Scissor(box.X0, box.Y0, (uint)(box.X1 - box.X0), (uint)(box.Y1 - box.Y0));
            gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        }

        gl.Disable(EnableCap.ScissorTest);
        gl.BindVertexArray(0);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.Enable(EnableCap.DepthTest);
        gl.ActiveTexture(TextureUnit.Texture0);
    }

    public void Dispose()
    {
        multisampled.Program.Dispose();
        single.Program.Dispose();
        gl.DeleteVertexArray(emptyVertices);
    }

    void Bind(int unit, TextureTarget target, uint texture)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(target, texture);
    }

    /// <summary>The program for pictures of several samples a pixel, or of one.</summary>
    sealed class Variant
    {
        public Variant(GL gl, string defines)
        {
            Program = new ShaderProgram(gl, "moving-shadows.vert", "moving-shadows.frag", defines);
            (ToWorld, ScreenSize) = (Program.Uniform("uToWorld"), Program.Uniform("uScreenSize"));
            (ShadowMatrix, ShadowTaps) = (Program.Uniform("uShadowMatrix"), Program.Uniform("uShadowTaps"));
            ShadowTexel = Program.Uniform("uShadowTexel");
            Program.Use();
            gl.Uniform1(Program.Uniform("uDepth"), DepthUnit);
            gl.Uniform1(Program.Uniform("uSunShare"), ShareUnit);
            gl.Uniform1(Program.Uniform("uShadowMap"), ShadowUnit);
        }

        public ShaderProgram Program { get; }
        public int ToWorld { get; }
        public int ScreenSize { get; }
        public int ShadowMatrix { get; }
        public int ShadowTaps { get; }
        public int ShadowTexel { get; }
    }
}
