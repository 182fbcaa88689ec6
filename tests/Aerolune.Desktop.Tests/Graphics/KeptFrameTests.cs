using Aerolune.Desktop.Frames;
using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = Aerolune.Engine.Rendering.Texture;
using static SDL.SDL3;

namespace Aerolune.Desktop.Tests.Graphics;

/// <summary>
/// A frame drawn over the kept picture of what stands still must look like the frame drawn whole: moving shadows
/// darken the still ground and the still cube, the still cube shades what moves, see-through things blend over both.
/// Drawn by the software renderer with no display.
/// </summary>
public sealed class KeptFrameTests : IDisposable
{
    const int Width = 180, Height = 240;

    readonly HeadlessHost host = new(options => options with { ScreenSize = new Vector2(Width, Height) });
    readonly string folder = Directory.CreateTempSubdirectory("kept-frame").FullName;

    public void Dispose()
    {
        host.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(0)]
    public void A_frame_over_the_kept_picture_matches_the_frame_drawn_whole(int quality)
    {
        using var target = new OffscreenTarget();
        target.PainterOf(host.App);
        RenderWorld.Current.Quality = QualityLevel.All[quality];
        var (mover, flyer) = Stage();

        // A second of the same still part lets the renderer keep it; then every frame is drawn over the picture.
        for (var frame = 0; frame < 90; frame++)
        {
            mover.LocalPosition = new Vector3(-30 + frame * 0.5f, 1, -6);
            flyer.LocalPosition = new Vector3(25 - frame * 0.5f, 40, -20 + frame * 0.3f);
            host.Step();
            var file = Path.Combine(folder, "frame.png");
            target.Shoot(file);
            if (frame < 70 || frame % 10 != 0) continue;

            using var kept = SKBitmap.Decode(file);
            var whole = App.Current.Require<IGraphicsDevice>().Render(Camera.Main!, Width, Height);
            Assert.True(MostlyAlike(kept, whole, out var differing), $"Frame {frame}: {differing} pixels differ.");
        }
    }

    [Fact]
    public void Samplers_that_the_interface_painter_leaves_bound_change_nothing_in_the_scene()
    {
        using var target = new OffscreenTarget();
        target.PainterOf(host.App);
        var (mover, _) = Stage();
        var (before, after) = (Path.Combine(folder, "before.png"), Path.Combine(folder, "after.png"));
        for (var frame = 0; frame < 70; frame++)
        {
            mover.LocalPosition = new Vector3(-30 + frame * 0.5f, 1, -6);
            host.Step();
            target.Shoot(before);
        }

        // Skia draws through sampler objects and leaves them bound; this one wants mipmaps and compares no depth.
        var gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        var sampler = gl.GenSampler();
        gl.SamplerParameter(sampler, SamplerParameterI.MinFilter, (int)TextureMinFilter.NearestMipmapNearest);
        gl.SamplerParameter(sampler, SamplerParameterI.CompareMode, (int)TextureCompareMode.None);
        for (var unit = 0u; unit < 8; unit++) gl.BindSampler(unit, sampler);
        target.Shoot(after);
        gl.DeleteSampler(sampler);

        using var first = SKBitmap.Decode(before);
        using var second = SKBitmap.Decode(after);
        Assert.True(first.Bytes.AsSpan().SequenceEqual(second.Bytes), "The frame changed with the samplers left bound.");
    }

    /// <summary>Ground, a still cube, a see-through pane and a see-through sheen below the ground, with a cube sliding
    /// from under the pane into the still cube's shadow and a ball flying high.</summary>
    (Node Mover, Node Flyer) Stage()
    {
        var camera = SceneManager.Spawn(Camera.TopDown());
        camera.Get<Camera>()!.OrthographicSize = 60;
        camera.Get<Camera>()!.Background = Color.Hex(0x5A9A5E);
        SceneManager.Spawn(DirectionalLight.Sun());
        Spawn(UnitMeshes.Quad, Material.Lit(), Vector3.Zero, new Vector3(200, 1, 200), Color.Hex(0x6FB26A));
        Spawn(UnitMeshes.Cube, Material.Lit(), new Vector3(8, 6, 4), new Vector3(12), Color.Hex(0xE8E2D0));
        Spawn(UnitMeshes.Quad, Material.Transparent(Color.Hex(0x3A6FD8).WithAlpha(0.4f)), new Vector3(-10, 3, -15),
            new Vector3(30, 1, 30), Color.White);
        Spawn(Copy(UnitMeshes.Quad), Material.Transparent(Color.Hex(0x1A2A50).WithAlpha(0.2f)), new Vector3(0, -0.5f, 0),
            new Vector3(150, 1, 150), Color.White);
        var mover = Spawn(Copy(UnitMeshes.Cube), Material.Lit(), default, new Vector3(8, 2, 8), Color.Hex(0xD84A3A));
        var flyer = Spawn(UnitMeshes.Sphere, Material.Lit(), default, new Vector3(8), Color.Hex(0xF2C230));
        return (mover, flyer);
    }

    /// <summary>Copies of one mesh with one material are one batch: a mesh of its own keeps a thing apart.</summary>
    static Mesh Copy(Mesh mesh) => new(mesh.Vertices.ToArray(), mesh.Indices.ToArray());

    static Node Spawn(Mesh mesh, Material material, Vector3 at, Vector3 scale, Color tint)
    {
        var node = new Node { LocalPosition = at, LocalScale = scale };
        node.Add(new MeshRenderer(mesh, material) { Tint = tint });
        return SceneManager.Spawn(node);
    }

    /// <summary>Alike but for rounding and the odd pixel where two soft shadows overlap.</summary>
    static bool MostlyAlike(SKBitmap kept, Texture whole, out int differing)
    {
        differing = 0;
        for (var y = 0; y < Height; y++)
        for (var x = 0; x < Width; x++)
        {
            var (a, b) = (kept.GetPixel(x, y), whole[x, y]);
            var most = Math.Max(Math.Abs(a.Red - b.R * 255), Math.Max(Math.Abs(a.Green - b.G * 255), Math.Abs(a.Blue - b.B * 255)));
            if (most > 12) differing++;
        }

        return differing <= Width * Height / 500;
    }
}
