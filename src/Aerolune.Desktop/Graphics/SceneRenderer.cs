using Silk.NET.OpenGL;
using Texture = Aerolune.Engine.Rendering.Texture;

namespace Aerolune.Desktop.Graphics;

/// <summary>
/// Draws what the app's cameras see with OpenGL 3.3: instanced batches, a sun with a shadow map, smooth edges. On the
/// screen, what has stood still for a while is drawn once into a kept picture, which each frame copies before it draws
/// what moves, the moving shadows that fall on the still part and the see-through things.
/// </summary>
public sealed partial class SceneRenderer : IDisposable
{
    static readonly Color NoCamera = Color.Hex(0x20304F);
    static readonly float[] NoSunShare = [0, 0, 0, 0];

    /// <summary>Texels a side of the square of shadow lookups that blurs a soft shadow's edge.</summary>
    const int SoftShadowTaps = 3;

    /// <summary>Slope and constant depth bias of the shadow map, against shadows that fall on their own caster.</summary>
    const float ShadowSlopeBias = 2, ShadowConstantBias = 4;

    /// <summary>Texels by which a lookup moves out along the normal, for the same reason.</summary>
    const float ShadowNormalOffset = 1.5f;

    /// <summary>Texels round a caster within which its shadow lookups may reach: the offset along the normal, the
    /// soft edge's square and the filtering, with room to spare.</summary>
    const float ShadowReach = 6;

    /// <summary>Stencil bits: what moves, over which the kept see-through things are drawn again; the samples that
    /// moving shadows have already darkened, where rectangles overlap.</summary>
    const int Moving = 1, Darkened = 2;

    /// <summary>Rectangles within which moving shadows darken the kept picture, each at a draw call, and within which
    /// the moving casters' shadow map is cleared; and the one within which the kept see-through things are drawn again
    /// over what moves, since two that overlapped would blend them twice there.</summary>
    const int MostShadowed = 8, MostReblended = 1;

    /// <summary>Pixels round each rectangle, against rounding.</summary>
    const int PixelMargin = 2;

    readonly GL gl;

    /// <summary>Whether the card copies images as they are; a blit may convert depth on the way.</summary>
    readonly bool copiesImages;
    readonly SceneShader scene;
    readonly ShaderProgram shadowProgram;
    readonly int shadowViewProjection;
    readonly InstanceBuffer instances;
    readonly MeshCache meshes;
    readonly TextureCache textures;
    readonly ShadowMap shadowMap;
    readonly RenderTarget screen, offscreen;
    readonly KeptBackground background;
    readonly MovingShadows movingShadows;
    readonly StillBatches still = new();
    readonly ScreenBoxes shadowed = new(MostShadowed), reblended = new(MostReblended);
    readonly DrawList list = new();
    readonly List<Light> lights = [];
    readonly LightSet lightSet = new(), lastLights = new();
    SceneView lastView;

    /// <summary>The texels of the shadow map that may hold depth other than the cleared far depth, unless it is all.</summary>
    readonly ScreenBoxes shadowWritten = new(MostShadowed);
    bool shadowsWhole = true;

    /// <summary>The bottom of the lowest moving thing that lies low enough to show through kept see-through things.</summary>
    float lowestMoving;
    long frame, screenFrames;
    int calls, drawSamples;

    public SceneRenderer(GL gl)
    {
        this.gl = gl;
        var version = 10 * gl.GetInteger(GetPName.MajorVersion) + gl.GetInteger(GetPName.MinorVersion);
        copiesImages = version >= 43;
        scene = new SceneShader(gl);
        shadowProgram = new ShaderProgram(gl, "shadow.vert", "shadow.frag");
        shadowViewProjection = shadowProgram.Uniform("uViewProjection");
        instances = new InstanceBuffer(gl);
        meshes = new MeshCache(gl, instances.Handle);
        textures = new TextureCache(gl);
        shadowMap = new ShadowMap(gl);
        (screen, offscreen) = (new RenderTarget(gl), new RenderTarget(gl));
        background = new KeptBackground(gl);
        movingShadows = new MovingShadows(gl);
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
        background.Dispose();
        movingShadows.Dispose();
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
        drawSamples = target.Samples;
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
        var onScreen = target == screen;
        if (onScreen) still.Update(list.Batches, ++screenFrames);

        var matrix = camera.ViewProjection;
        var sun = world.SunFor(camera);
        var taps = sun is { CastShadows: true } && CastsShadows() ? (world.Quality.SoftShadows ? SoftShadowTaps : 1) : 0;
        var size = world.Quality.ShadowSize;
        var reach = camera.Orthographic ? float.MaxValue : camera.ShadowDistance;
        var shadows = taps > 0 ? ShadowFrustum.Fit(matrix, sun!.Node.Forward, CasterTop(), reach, size) : default;
        var view = new SceneView(matrix, camera.Background, width, height, target.Samples, taps, size,
            shadows.ViewProjection, SunLight.Of(sun));

        // The card reads anticlockwise as front-facing; a view that mirrors the world turns that round.
        var frontFace = matrix.GetDeterminant() > 0 ? FrontFaceDirection.CW : FrontFaceDirection.Ccw;
        var kept = onScreen && background.Holds(view, lightSet, list.Batches, still, screenFrames);

        // A view that changes from frame to frame, such as a camera on the move, is not worth keeping.
        if (onScreen && !kept && view == lastView && lightSet.SameAs(lastLights) && background.Choose(list.Batches, still))
        {
            KeepBackground(view, shadows, frontFace);
            kept = true;
        }

        if (onScreen)
        {
            lastView = view;
            lastLights.CopyFrom(lightSet);
        }

        if (kept) DrawOverBackground(target, view, shadows, frontFace);
        else DrawWhole(target, view, shadows, frontFace);
        target.Resolve();
        meshes.Forget(frame);
        textures.Forget(frame);
    }

    /// <param name="movingShadowTexture">The moving casters' map when shadowTexture holds only the still ones', else 0.</param>
    void UseScene(in SceneView view, in ShadowFrustum shadows, uint shadowTexture, FrontFaceDirection frontFace,
        uint movingShadowTexture = 0)
    {
        scene.Use();
        scene.SetCamera(view.Camera, TowardsEye(view.Camera));
        var sun = view.Sun;
        scene.SetSun(sun.Color, sun.Ambient, sun.Towards, sun.GroundLight);
        var texel = 1f / Math.Max(view.ShadowTaps > 0 ? view.ShadowSize : shadowMap.Size, 1);
        var moving = movingShadowTexture != 0;
        scene.SetShadows(ShadowLookup(shadows.ViewProjection), view.ShadowTaps, texel, shadows.TexelSize * ShadowNormalOffset, moving);
        scene.SetLights(lightSet);
        gl.ActiveTexture(TextureUnit.Texture0 + SceneShader.MovingShadowUnit);
        gl.BindTexture(TextureTarget.Texture2D, movingShadowTexture);
        gl.ActiveTexture(TextureUnit.Texture0 + SceneShader.ShadowUnit);
        gl.BindTexture(TextureTarget.Texture2D, shadowTexture);
        gl.FrontFace(frontFace);
    }

    enum Pass { All, KeptOpaque, KeptTransparent, Moving, LaterTransparent }

    enum Casters { All, Kept, Moving }

    bool InPass(DrawBatch batch, Pass pass)
    {
        var opaque = batch.State.Blend == Blend.Opaque;
        return pass switch
        {
            Pass.All => true,
            Pass.KeptOpaque => opaque && background.Contains(batch),
            Pass.KeptTransparent => !opaque && background.Contains(batch),
            Pass.Moving => opaque && !background.Contains(batch),
            _ => !opaque && !background.Contains(batch),
        };
    }

    void DrawScene(Pass pass) => DrawScene(pass, default);

    /// <param name="within">When not empty, only the kept batches that show within it are drawn, and reach up to
    /// the lowest moving thing: seen from above, one wholly below it cannot lie over it.</param>
    void DrawScene(Pass pass, ScreenBoxes.Box within)
    {
        var batches = list.Batches;
        for (var i = 0; i < batches.Count; i++)
        {
            var (batch, state) = (batches[i], batches[i].State);
            if (!InPass(batch, pass) || (!within.IsEmpty && !background.Shows(batch, within, lowestMoving))) continue;
            var mesh = meshes.Get(batch.Mesh, frame);
            if (mesh.IndexCount == 0) continue;
            SetBlend(state.Blend);
            if (state.DoubleSided) gl.Disable(EnableCap.CullFace);
            else gl.Enable(EnableCap.CullFace);
            gl.ActiveTexture(TextureUnit.Texture0 + SceneShader.TextureUnit);
            gl.BindTexture(TextureTarget.Texture2D, textures.Get(state.Texture, frame));
            scene.SetSurface(state.IsLit, state.Blend == Blend.Opaque);
            mesh.Bind(instances.FirstOf(i));
            mesh.Draw(batch.Instances.Count);
            calls++;
        }

        WarmUp(pass, drawSamples);
        gl.BindVertexArray(0);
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

    void Copy(uint from, uint to, int width, int height, ClearBufferMask what)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, what, BlitFramebufferFilter.Nearest);
    }

    void CopyImage(uint from, uint to, CopyImageSubDataTarget kind, int width, int height) =>
        gl.CopyImageSubData(from, kind, 0, 0, 0, 0, to, kind, 0, 0, 0, 0, (uint)width, (uint)height, 1);

    void Clear(RenderTarget target, Color background)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target.DrawBuffer);
        gl.Viewport(0, 0, (uint)target.Width, (uint)target.Height);
        gl.DepthMask(true);
        gl.ClearColor(background.R * background.A, background.G * background.A, background.B * background.A, background.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);

        // The sky takes no sun.
        if (target.SharesSun) gl.ClearBuffer(BufferKind.Color, 1, NoSunShare);
    }

    /// <summary>Whatever the interface painter left behind that would change how the scene is drawn.</summary>
    void ResetState()
    {
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.SampleAlphaToCoverage);
        gl.Disable(EnableCap.FramebufferSrgb);
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.Disable(EnableCap.DepthClamp);
        gl.StencilMask(0xFF);
        gl.ClearStencil(0);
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

        // Skia draws through sampler objects, whose filtering and lack of depth comparison would stand in for the
        // textures' own on every unit the scene's shaders read, up to the moving shadow map's.
        for (var unit = 0u; unit <= SceneShader.MovingShadowUnit; unit++) gl.BindSampler(unit, 0);
    }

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
