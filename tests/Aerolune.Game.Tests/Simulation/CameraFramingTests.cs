using Aerolune.Game.Simulation;

namespace Aerolune.Game.Tests.Simulation;

public sealed class CameraFramingTests
{
    [Theory]
    // A tall phone: room at the top and bottom, and the width decides.
    [InlineData(1080, 1920, 0, 0, 100, 100, 88.889f, 0, 0.75f)]
    // A wide tablet: no extra room.
    [InlineData(1200, 1600, 0, 0, 100, 100, 66.667f, 0, 0)]
    // Far from the origin, the origin is still framed: 0..210 by 0..310, and the depth decides.
    [InlineData(1200, 1600, 200, 300, 20, 20, 155, 105, 155)]
    public void The_camera_fits_everything_registered_and_the_origin_on_the_screen_it_has(
        int width, int height, float x, float z, float sizeX, float sizeZ, float orthographic, float centreX, float centreZ)
    {
        using var host = new HeadlessHost();
        host.App.ScreenSize = new Vector2(width, height);
        var camera = SceneManager.Spawn(Camera.TopDown()).Get<Camera>()!;
        var framing = SceneManager.Spawn(new Node("Framing") { new CameraController() }).Get<CameraController>()!;
        host.Step();

        framing.AddToCameraView(new Bounds(new Vector3(x, 0, z), new Vector3(sizeX, 0, sizeZ)));
        host.Step();
        Assert.Equal(orthographic, camera.OrthographicSize, 0.01f);
        Assert.Equal(centreX, camera.Node.Position.X, 0.01f);
        Assert.Equal(centreZ, camera.Node.Position.Z, 0.01f);

        // The same box again counts as a change and refits, to the same view.
        var visible = framing._visibleBounds;
        framing.AddToCameraView(new Bounds(new Vector3(x, 0, z), new Vector3(sizeX, 0, sizeZ)));
        host.Step();
        Assert.Equal(visible, framing._visibleBounds);
        Assert.Equal(orthographic, camera.OrthographicSize, 0.01f);
    }

    [Fact]
    public void Aircraft_report_near_the_edge_leave_well_outside_and_come_in_from_just_beyond_it()
    {
        using var host = new HeadlessHost();
        host.App.ScreenSize = new Vector2(1200, 1600);
        SceneManager.Spawn(Camera.TopDown());
        var framing = SceneManager.Spawn(new Node("Framing") { new CameraController() }).Get<CameraController>()!;
        framing.AddToCameraView(new Bounds(Vector3.Zero, new Vector3(100, 0, 100)));
        host.Step();

        // The view is 100 wide and 133.3 deep; the height of a point is never looked at.
        Assert.False(framing.IsOutsideCameraView(new Vector3(45, 300, 60), 0));
        Assert.True(framing.IsOutsideCameraView(new Vector3(45, 0, 0), -40));
        Assert.False(framing.IsOutsideCameraView(new Vector3(75, 0, 0), 30));
        Assert.True(framing.IsOutsideCameraView(new Vector3(0, 0, 97), 30));

        // The view's box reaches 100 up, so its centre stands 48.75 above the ground.
        var level = framing._visibleBounds.Center.Y;
        Assert.Equal(48.75f, level);
        Assert.Equal(new Vector3(70, level, 0), framing.FindClosestPointOutside(new Vector3(10, level, 0), 20));

        framing.ResetBounds();
        Assert.Equal(default, framing._visibleBounds);
    }
}
