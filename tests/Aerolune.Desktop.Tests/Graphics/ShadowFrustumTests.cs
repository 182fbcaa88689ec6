/*
 * Checks that ShadowFrustum.Fit makes a shadow map wide and deep enough for what the camera sees,
 * without wasting its pixels. The first test takes visible ground points, walks back towards the
 * sun to the highest caster and projects both ends into the map. The second bounds the world width
 * that the map covers. Camera builds the view named by the test data.
 */
using Aerolune.Desktop.Graphics;

namespace Aerolune.Desktop.Tests.Graphics;

public sealed class ShadowFrustumTests : IDisposable
{
    const int MapSize = 1024;

    readonly HeadlessHost host = new(options => options with { ScreenSize = new Vector2(540, 960) });

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The height of 300 stretches the map's depth, where a caster stands far above the ground it
    /// darkens.
    /// </summary>
    public static TheoryData<string, float> Views => new()
    {
        { "board", 12 }, { "board", 300 }, { "tilted", 12 }, { "perspective", 12 },
    };

    [Theory]
    [MemberData(nameof(Views))]
    public void Every_shadow_that_the_camera_sees_falls_inside_the_map_from_a_caster_inside_it(string view, float casterTop)
    {
        var camera = Camera(view);
        var sun = DirectionalLight.DefaultDirection;
        var frustum = ShadowFrustum.Fit(camera.ViewProjection, sun, casterTop, camera.ShadowDistance, MapSize);

        foreach (var ground in VisibleGround(camera))
        {
            // Walks against the sunlight until the height is casterTop. With sun.Y at -0.5 and 12
            // units to climb the length is 24, and 24 times 0.5 is 12.
            var caster = ground - sun * ((casterTop - ground.Y) / -sun.Y);
            var (shadow, source) = (Project(frustum, ground), Project(frustum, caster));
            Assert.True(Inside(shadow) && Inside(source), $"{ground} at {shadow}, its caster at {source}");
            Assert.True(source.Z < shadow.Z, "The caster lies nearer the sun than its shadow.");
        }
    }

    [Theory]
    [InlineData(12)]
    [InlineData(300)]
    public void The_board_view_spends_the_map_on_what_it_sees_however_high_things_fly(float casterTop)
    {
        var camera = Camera("board");
        var sun = DirectionalLight.DefaultDirection;
        // The largest float as shadow distance leaves the fit bounded by the view alone.
        var frustum = ShadowFrustum.Fit(camera.ViewProjection, sun, casterTop, float.MaxValue, MapSize);

        // The view is 225 by 400 units; seen slantwise from the sun its square is a little larger.
        Assert.InRange(frustum.TexelSize * MapSize, 420, 500);
    }

    /// <summary>
    /// "board" keeps the sheared view from above. The other two share one tilted pose without shear
    /// and differ only in projection.
    /// </summary>
    Camera Camera(string view)
    {
        var node = SceneManager.Spawn(Aerolune.Engine.Rendering.Camera.TopDown());
        var camera = node.Get<Camera>()!;
        if (view == "board") return camera;

        (node.LocalPosition, camera.OrthographicSize) = (new Vector3(0, 42, -50), 9.5f);
        // Needs the position set above, as it aims from there.
        node.LookAt(new Vector3(0, 2.5f, 0));
        camera.HeightShear = 0;
        camera.Orthographic = view != "perspective";
        return camera;
    }

    /// <summary>The screen's corners and middle, on the ground.</summary>
    static IEnumerable<Vector3> VisibleGround(Camera camera)
    {
        var size = camera.PixelSize;
        foreach (var share in (Vector2[])[new(0, 0), new(1, 0), new(0, 1), new(1, 1), new(0.5f, 0.5f)])
        {
            var point = camera.ScreenToWorld(share * size);
            // Ground beyond the shadow distance is left out, as the map need not reach it.
            if (Vector3.Distance(point, camera.Node.Position) < camera.ShadowDistance) yield return point;
        }
    }

    static Vector3 Project(ShadowFrustum frustum, Vector3 point)
    {
        // The division by W below brings the point to the -1 to 1 range that Inside checks on all
        // three axes.
        var clip = Vector4.Transform(new Vector4(point, 1), frustum.ViewProjection);
        return new Vector3(clip.X, clip.Y, clip.Z) / clip.W;
    }

    static bool Inside(Vector3 clip) => Vector3.LessThanOrEqualAll(Vector3.Abs(clip), Vector3.One);
}
