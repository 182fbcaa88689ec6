using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Aerolune.Engine.Rendering.Texture;

namespace Aerolune.Desktop.Graphics;

/// <summary>Draws what the app's cameras see with OpenGL 3.3: instanced batches, a sun with a shadow map, smooth edges.</summary>
public sealed class SceneRenderer : IDisposable
{
    static readonly Color NoCamera = Color.Hex(0x20304F);

    /// <summary>Texels a side of the square of shadow lookups that blurs a soft shadow's edge.</summary>
    const int SoftShadowTaps = 3;

    /// <summary>Slope and constant depth bias of the shadow map, against shadows that fall on their own caster.</summary>
    const float ShadowSlopeBias = 2, ShadowConstantBias = 4;

    /// <summary>Texels by which a lookup moves out along the normal, for the same reason.</summary>
    const float ShadowNormalOffset = 1.5f;

    readonly GL gl;
    readonly SceneShader scene;
    readonly ShaderProgram shadowProgram;
    readonly int shadowViewProjection;
    readonly InstanceBuffer instances;
    readonly MeshCache meshes;
    readonly TextureCache textures;
    readonly ShadowMap shadowMap;
    readonly RenderTarget screen, offscreen;
    readonly DrawList list = new();
    readonly List<Light> lights = [];
    readonly LightSet lightSet = new();
    long frame;
    int calls;

    public SceneRenderer(GL gl)
    {
        this.gl = gl;
        scene = new SceneShader(gl);
        shadowProgram = new ShaderProgram(gl, "shadow.vert", "shadow.frag");
        shadowViewProjection = shadowProgram.Uniform("uViewProjection");
        instances = new InstanceBuffer(gl);
        meshes = new MeshCache(gl, instances.Handle);
        textures = new TextureCache(gl);
        shadowMap = new ShadowMap(gl);
        (screen, offscreen) = (new RenderTarget(gl), new RenderTarget(gl));
    }

    /// <summary>The draw calls of the last <see cref="Draw"/>, shadow map included.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Material textures on the graphics card.</summary>
    public int Textures => textures.Count;

    /// <summary>
    /// Draws what Camera.Main of the current app sees into the given framebuffer (0 = window) of that pixel size,
    /// at RenderWorld.Current.Quality; clears to the camera's background, or to #20304F when there is no camera.
    /// Leaves GL state for Skia to reset.
    /// </summary>
    public void Draw(uint framebuffer, int width, int height)
    {
        Render(Camera.Main, screen, width, height);
        screen.CopyTo(framebuffer);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        DrawCalls = calls;
    }

    public void Dispose()
    {
        scene.Dispose();
        shadowProgram.Dispose();
        meshes.Dispose();
        instances.Dispose();
        textures.Dispose();
        shadowMap.Dispose();
        screen.Dispose();
        offscreen.Dispose();
    }

    /// <summary>Draws a camera offscreen and reads the picture back: premultiplied RGBA, top row first.</summary>
    internal Texture Capture(Camera camera, int width, int height)
    {
        (width, height) = (Math.Max(width, 1), Math.Max(height, 1));
        Render(camera, offscreen, width, height);
        var pixels = new byte[width * height * 4];
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, offscreen.ResultBuffer);
        gl.PixelStore(PixelStoreParameter.PackAlignment, 4);
        gl.PixelStore(PixelStoreParameter.PackRowLength, 0);
        gl.ReadPixels<byte>(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        FlipRows(pixels, width * 4);
        return new Texture(width, height, pixels);
    }

    void Render(Camera? camera, RenderTarget target, int width, int height)
    {
        var world = RenderWorld.Current;
        (calls, frame) = (0, frame + 1);
        width = Math.Max(width, 1);
        height = Math.Max(height, 1);
        ResetState();
        target.Ensure(width, height, world.Quality.Samples);
        if (camera is null)
        {
            Clear(target, NoCamera);
            target.Resolve();
            return;
        }

        world.Collect(camera, list);
        world.CollectLights(camera, lights);
        lightSet.Pack(lights);
        instances.Upload(list.Batches);
        var matrix = camera.ViewProjection;
        var sun = world.SunFor(camera);
        var taps = sun is { CastShadows: true } && CastsShadows() ? (world.Quality.SoftShadows ? SoftShadowTaps : 1) : 0;
        var shadows = taps > 0 ? DrawShadows(camera, matrix, sun!, world.Quality.ShadowSize) : default;

        Clear(target, camera.Background);
        scene.Use();
        scene.SetCamera(matrix, TowardsEye(matrix));
        SetSun(sun);
        var texel = 1f / Math.Max(shadowMap.Size, 1);
        scene.SetShadows(ShadowLookup(shadows.ViewProjection), taps, texel, shadows.TexelSize * ShadowNormalOffset);
        scene.SetLights(lightSet);
        gl.ActiveTexture(TextureUnit.Texture1);
        gl.BindTexture(TextureTarget.Texture2D, shadowMap.Texture);

        // The card reads anticlockwise as front-facing; a view that mirrors the world turns that round.
        gl.FrontFace(matrix.GetDeterminant() > 0 ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);
        DrawScene();
        target.Resolve();
        meshes.Forget(frame);
        textures.Forget(frame);
    }

    void DrawScene()
    {
        var batches = list.Batches;
        for (var i = 0; i < batches.Count; i++)
        {
            var (batch, state) = (batches[i], batches[i].State);
            var mesh = meshes.Get(batch.Mesh, frame);
            if (mesh.IndexCount == 0) continue;
            SetBlend(state.Blend);
            if (state.DoubleSided) gl.Disable(EnableCap.CullFace);
            else gl.Enable(EnableCap.CullFace);
            gl.ActiveTexture(TextureUnit.Texture0);
            gl.BindTexture(TextureTarget.Texture2D, textures.Get(state.Texture, frame));
            scene.SetSurface(state.IsLit, state.Blend == Blend.Opaque);
            mesh.Bind(instances.FirstOf(i));
            mesh.Draw(batch.Instances.Count);
            calls++;
        }

        gl.BindVertexArray(0);
    }

    ShadowFrustum DrawShadows(Camera camera, in Matrix4x4 matrix, DirectionalLight sun, int size)
    {
        shadowMap.Ensure(size);
        var reach = camera.Orthographic ? float.MaxValue : camera.ShadowDistance;
        var frustum = ShadowFrustum.Fit(matrix, sun.Node.Forward, CasterTop(), reach, size);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, shadowMap.Framebuffer);
        gl.Viewport(0, 0, (uint)size, (uint)size);
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(ShadowSlopeBias, ShadowConstantBias);
        shadowProgram.Use();
        SetMatrix(shadowViewProjection, frustum.ViewProjection);

        var batches = list.Batches;
        for (var i = 0; i < batches.Count; i++)
        {
            if (!batches[i].State.CastShadows) continue;
            var mesh = meshes.Get(batches[i].Mesh, frame);
            if (mesh.IndexCount == 0) continue;
            mesh.Bind(instances.FirstOf(i));
            mesh.Draw(batches[i].Instances.Count);
            calls++;
        }

        gl.Disable(EnableCap.PolygonOffsetFill);
        return frustum;
    }

    bool CastsShadows()
    {
        foreach (var batch in list.Batches)
            if (batch.State.CastShadows) return true;
        return false;
    }

    /// <summary>The top of the highest shadow caster's box in the world.</summary>
    float CasterTop()
    {
        var top = ShadowFrustum.Floor;
        foreach (var batch in list.Batches)
        {
            if (!batch.State.CastShadows) continue;
            var (centre, extents) = (batch.Mesh.Bounds.Center, batch.Mesh.Bounds.Extents);
            foreach (ref readonly var copy in CollectionsMarshal.AsSpan(batch.Instances))
            {
                var world = copy.World;
                var middle = world.M42 + centre.X * world.M12 + centre.Y * world.M22 + centre.Z * world.M32;
                var half = extents.X * MathF.Abs(world.M12) + extents.Y * MathF.Abs(world.M22) + extents.Z * MathF.Abs(world.M32);
                top = MathF.Max(top, middle + half);
            }
        }

        return top;
    }

    void SetSun(DirectionalLight? sun)
    {
        if (sun is null)
        {
            // Without a sun, lit surfaces show their own colours.
            scene.SetSun(Vector3.One, Vector3.One, Vector3.UnitY, 1);
            return;
        }

        var color = sun.Color.ToVector() * sun.Intensity;
        var ambient = sun.Ambient.ToVector();
        var towardsSun = -Vector3.Normalize(sun.Node.Forward);
        scene.SetSun(new Vector3(color.X, color.Y, color.Z), new Vector3(ambient.X, ambient.Y, ambient.Z), towardsSun,
            MathF.Max(SunWrap.Catch(towardsSun.Y), 0.05f));
    }

    void SetBlend(Blend blend)
    {
        if (blend == Blend.Opaque)
        {
            gl.Disable(EnableCap.Blend);
            gl.DepthMask(true);
            return;
        }

        // Colours leave the shader premultiplied, so see-through pictures keep a correct alpha too.
        gl.Enable(EnableCap.Blend);
        gl.DepthMask(false);
        var (one, zero, under) = (BlendingFactor.One, BlendingFactor.Zero, BlendingFactor.OneMinusSrcAlpha);
        if (blend == Blend.Alpha) gl.BlendFuncSeparate(one, under, one, under);
        else gl.BlendFuncSeparate(one, one, zero, one);
    }

    void Clear(RenderTarget target, Color background)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target.DrawBuffer);
        gl.Viewport(0, 0, (uint)target.Width, (uint)target.Height);
        gl.DepthMask(true);
        gl.ClearColor(background.R * background.A, background.G * background.A, background.B * background.A, background.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }

    /// <summary>Whatever the interface painter left behind that would change how the scene is drawn.</summary>
    void ResetState()
    {
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.SampleAlphaToCoverage);
        gl.Disable(EnableCap.FramebufferSrgb);
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.ColorMask(true, true, true, true);
        gl.CullFace(TriangleFace.Back);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.PolygonMode(TriangleFace.FrontAndBack, PolygonMode.Fill);
        gl.Enable(EnableCap.Multisample);
        gl.BindBuffer(BufferTargetARB.PixelPackBuffer, 0);
        gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        gl.PixelStore(PixelStoreParameter.UnpackSkipRows, 0);
        gl.PixelStore(PixelStoreParameter.UnpackSkipPixels, 0);
    }

    unsafe void SetMatrix(int location, in Matrix4x4 matrix)
    {
        fixed (Matrix4x4* value = &matrix) gl.UniformMatrix4(location, 1, false, (float*)value);
    }

    /// <summary>From the world to the shadow map's texture coordinates and depth, all from 0 to 1.</summary>
    static Matrix4x4 ShadowLookup(in Matrix4x4 sun) =>
        sun * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0.5f);

    /// <summary>The eye's position in a perspective view; in an orthographic one, the way towards it, with w = 0.</summary>
    internal static Vector4 TowardsEye(in Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var eye = Vector4.Transform(new Vector4(0, 0, 1, 0), inverse);
        if (MathF.Abs(eye.W) > 1e-9f) return new Vector4(eye.X / eye.W, eye.Y / eye.W, eye.Z / eye.W, 1);
        return new Vector4(-Vector3.Normalize(new Vector3(eye.X, eye.Y, eye.Z)), 0);
    }

    static void FlipRows(byte[] pixels, int stride)
    {
        var rows = pixels.Length / stride;
        var spare = new byte[stride];
        for (var (top, bottom) = (0, rows - 1); top < bottom; top++, bottom--)
        {
            var upper = pixels.AsSpan(top * stride, stride);
            var lower = pixels.AsSpan(bottom * stride, stride);
            upper.CopyTo(spare);
            lower.CopyTo(upper);
            spare.CopyTo(lower);
        }
    }
}
