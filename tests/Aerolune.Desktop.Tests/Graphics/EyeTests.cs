/*
 * Checks what SceneRenderer.TowardsEye derives from a view-projection matrix alone: a direction
 * for the sheared orthographic board camera and a position for a perspective one. The W of the
 * result tells the two apart. The headless host supplies the scene that the cameras are spawned
 * into.
 */
using Aerolune.Desktop.Graphics;

namespace Aerolune.Desktop.Tests.Graphics;

public sealed class EyeTests : IDisposable
{
    readonly HeadlessHost host = new(options => options with { ScreenSize = new Vector2(540, 960) });

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_board_is_seen_from_above_and_a_little_from_the_south_as_the_shear_shows_south_sides()
    {
        var camera = SceneManager.Spawn(Camera.TopDown()).Get<Camera>()!;

        var eye = SceneRenderer.TowardsEye(camera.ViewProjection);

        // W is 0 for a direction, as parallel rays have no eye point; the perspective test expects
        // 1.
        Assert.Equal(0, eye.W);
        var expected = Vector3.Normalize(new Vector3(0, 1, -Camera.BoardShear));
        Assert.True(Vector3.Distance(expected, new Vector3(eye.X, eye.Y, eye.Z)) < 1e-4f, $"{eye}");
    }

    [Fact]
    public void A_perspective_view_is_seen_from_its_camera()
    {
        var node = SceneManager.Spawn(Camera.TopDown());
        var camera = node.Get<Camera>()!;
        (camera.Orthographic, camera.HeightShear, node.LocalPosition) = (false, 0, new Vector3(3, 42, -50));
        // LookAt turns the node from where it stands, so the position must be set first.
        node.LookAt(new Vector3(0, 2.5f, 0));

        var eye = SceneRenderer.TowardsEye(camera.ViewProjection);

        Assert.Equal(1, eye.W);
        Assert.True(Vector3.Distance(node.Position, new Vector3(eye.X, eye.Y, eye.Z)) < 1e-2f, $"{eye}");
    }
}
