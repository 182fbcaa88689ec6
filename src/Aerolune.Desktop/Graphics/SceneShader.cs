/*
 * Looks up the lighting program's uniform locations once, then offers setters that write values to
 * them. OpenGL sends uniform writes to the program in use, so Use must come before any setter.
 * SceneRenderer.UseScene calls it, then sets camera, sun, shadows and lights; SetSurface follows
 * for each batch drawn. Values stay in the program until they are written again.
 */
using Silk.NET.OpenGL;

namespace Aerolune.Desktop.Graphics;

/// <summary>The program that colours and lights every mesh, with its uniforms' locations.</summary>
sealed unsafe class SceneShader : IDisposable
{
    readonly GL gl;
    readonly ShaderProgram program;
    readonly int viewProjection, isLit, opaque, eye, sunColor, ambient, toSun, groundLight;
    readonly int shadowMatrix, shadowTaps, shadowTexel, normalOffset, movingShadows;
    readonly int lightCount, lightPosition, lightColor, lightDirection;

    public SceneShader(GL gl)
    {
        this.gl = gl;
        program = new ShaderProgram(gl, "scene.vert", "scene.frag");
        viewProjection = program.Uniform("uViewProjection");
        (isLit, opaque, eye) = (program.Uniform("uIsLit"), program.Uniform("uOpaque"), program.Uniform("uEye"));
        (sunColor, ambient) = (program.Uniform("uSunColor"), program.Uniform("uAmbient"));
        (toSun, groundLight) = (program.Uniform("uToSun"), program.Uniform("uGroundLight"));
        (shadowMatrix, shadowTaps) = (program.Uniform("uShadowMatrix"), program.Uniform("uShadowTaps"));
        (shadowTexel, normalOffset) = (program.Uniform("uShadowTexel"), program.Uniform("uNormalOffset"));
        movingShadows = program.Uniform("uMovingShadows");
        (lightCount, lightPosition) = (program.Uniform("uLightCount"), program.Uniform("uLightPosition[0]"));
        (lightColor, lightDirection) = (program.Uniform("uLightColor[0]"), program.Uniform("uLightDirection[0]"));

        // Sampler uniforms hold texture unit numbers, which never change here, so setting them
        // once is enough.
        program.Use();
        // The literal 0 has to match TextureUnit, where DrawScene binds each batch's texture.
        gl.Uniform1(program.Uniform("uTexture"), 0);
        gl.Uniform1(program.Uniform("uShadowMap"), ShadowUnit);
        gl.Uniform1(program.Uniform("uMovingShadowMap"), MovingShadowUnit);
    }

    /// <summary>
    /// SceneRenderer.ResetState unbinds sampler objects from unit 0 up to MovingShadowUnit, so that
    /// one must stay the highest unit the shaders read.
    /// </summary>
    public const int TextureUnit = 0, ShadowUnit = 1, MovingShadowUnit = 5;

    public void Use() => program.Use();

    /// <summary>
    /// With w = 1, towardsEye is the eye's position; with w = 0, it is a direction, as in an
    /// orthographic view.
    /// </summary>
    public void SetCamera(in Matrix4x4 matrix, Vector4 towardsEye)
    {
        gl.SetMatrix(viewProjection, matrix);
        gl.Uniform4(eye, towardsEye.X, towardsEye.Y, towardsEye.Z, towardsEye.W);
    }

    /// <param name="color">The sun's colour times its intensity; black where there is no sun.</param>
    public void SetSun(Vector3 color, Vector3 ambientShare, Vector3 towardsSun, float groundLight)
    {
        gl.Uniform3(sunColor, color.X, color.Y, color.Z);
        gl.Uniform3(ambient, ambientShare.X, ambientShare.Y, ambientShare.Z);
        gl.Uniform3(toSun, towardsSun.X, towardsSun.Y, towardsSun.Z);
        gl.Uniform1(this.groundLight, groundLight);
    }

    /// <param name="taps">0 for no shadows, 1 for one filtered lookup, more for a square of that many a side.</param>
    /// <param name="moving">Whether the moving casters' shadows lie in a second map.</param>
    public void SetShadows(in Matrix4x4 matrix, int taps, float texel, float offset, bool moving)
    {
        gl.Uniform1(movingShadows, moving ? 1 : 0);
        gl.SetMatrix(shadowMatrix, matrix);
        gl.Uniform1(shadowTaps, taps);
        // One texel's share of the map's side: a map 2048 texels wide gives 1/2048.
        gl.Uniform1(shadowTexel, texel);
        gl.Uniform1(normalOffset, offset);
    }

    public void SetLights(LightSet lights)
    {
        gl.Uniform1(lightCount, lights.Count);
        // With no lights the arrays keep their old values, and only the count of 0 is sent.
        if (lights.Count == 0) return;
        var count = (uint)lights.Count;
        fixed (float* positions = lights.Positions, colors = lights.Colors, directions = lights.Directions)
        {
            // The count is in vectors of four floats, so 3 lights read 12 floats from each array.
            // Pinning need only last for the calls, since OpenGL copies the values before
            // returning.
            gl.Uniform4(lightPosition, count, positions);
            gl.Uniform4(lightColor, count, colors);
            gl.Uniform4(lightDirection, count, directions);
        }
    }

    public void SetSurface(bool lit, bool isOpaque)
    {
        gl.Uniform1(isLit, lit ? 1 : 0);
        gl.Uniform1(opaque, isOpaque ? 1 : 0);
    }

    public void Dispose() => program.Dispose();
}
