namespace Aerolune.Game.Simulation;

/// <summary>Fits the top-down camera around everything that has asked to stay in view.</summary>
public sealed class CameraController : SingleInstance<CameraController>
{
    const float TallScreenAspect = 0.625f;
    const float OverlayScale = 0.7f;

    readonly List<Vector3> pointsInCameraView = [];
    readonly List<Bounds> boundsInCameraView = [];
    int pointsNum;
    int boundsNum;
    Vector2 resolution;

    public static CameraController? instance => InstanceOrNull;

    /// <summary>The box around everything registered, and the origin.</summary>
    public Bounds _bounds { get; private set; }

    /// <summary>The box that the camera shows.</summary>
    public Bounds _visibleBounds { get; private set; }

    public void AddToCameraView(Bounds bounds) => boundsInCameraView.Add(bounds);

    public void AddToCameraView(Vector3 point) => pointsInCameraView.Add(point);

    /// <summary>Whether a point lies outside the view widened by <paramref name="halfSize"/>, which may be negative.</summary>
    public bool IsOutsideCameraView(Vector3 pos, float halfSize)
    {
        var (min, max) = (_visibleBounds.Min, _visibleBounds.Max);
        return pos.X < min.X - halfSize || pos.X > max.X + halfSize || pos.Z < min.Z - halfSize || pos.Z > max.Z + halfSize;
    }

    /// <summary>A point just outside the view, on the side where <paramref name="pos"/> lies.</summary>
    public Vector3 FindClosestPointOutside(Vector3 pos, float extraPadding)
    {
        var direction = (pos - _visibleBounds.Center).Normalized();
        return ClosestVisiblePoint(pos + 1000 * direction) + extraPadding * direction;
    }

    public float DistanceToCameraView(Vector3 pos) => Vector3.Distance(pos, ClosestVisiblePoint(pos));

    public Vector3 ClosestPointInsideViewBounds(Vector3 pos, float margin)
    {
        var centre = _visibleBounds.Center;
        if (_visibleBounds.Contains(pos))
            pos += pos - centre;

        var point = ClosestVisiblePoint(pos);
        return new Vector3(point.X + margin * MathF.Sign(point.X - centre.X), pos.Y, point.Z + margin * MathF.Sign(point.Z - centre.Z));
    }

    /// <summary>Marks a point for a designer: a coloured sphere that nothing collides with.</summary>
    public Node AddDebugSphere(Vector3 pos, float radius, Color colour)
    {
        var sphere = new Node("DebugSphere") { new MeshRenderer(new MeshBuilder().Sphere(Vector3.Zero, radius, colour).Build()) };
        sphere.Position = pos;
        return SceneManager.Spawn(sphere);
    }

    public void ResetBounds()
    {
        pointsInCameraView.Clear();
        boundsInCameraView.Clear();
        pointsNum = boundsNum = 0;
        resolution = App.Current.ScreenSize;
        _bounds = _visibleBounds = default;
    }

    /// <summary>Refits the camera; <paramref name="safeZone"/> leaves room at the top and bottom of tall screens.</summary>
    public void UpdateCameraZoom(bool safeZone)
    {
        resolution = App.Current.ScreenSize;
        var aspect = resolution.X / resolution.Y;
        _bounds = Framed(withRoom: safeZone && aspect <= TallScreenAspect);
        _visibleBounds = default;

        var (width, depth) = (_bounds.Size.X, _bounds.Size.Z);
        if (width == 0 && depth == 0)
            return;

        var visible = aspect >= width / depth ? new Vector3(aspect * depth, 5, depth) : new Vector3(width, 5, width / aspect);
        _visibleBounds = new Bounds(_bounds.Center, visible).Including(_bounds.Center + 100 * Vector3.UnitY);

        if (Camera.Main is { } camera)
        {
            camera.OrthographicSize = visible.Z / 2;
            camera.Node.Position = _bounds.Center.WithY(camera.Node.Position.Y);
        }

        GameScreenController.CameraZoomDidChange(OverlayScale);
    }

    protected override void OnAwake() => ResetBounds();

    protected override void OnEnable() => ListenWhileEnabled(EventBus.OnExitGameplay, ResetBounds);

    protected override void OnFrame()
    {
        // Unlike a phone's screen, a window can change its shape in the middle of a level.
        if (boundsInCameraView.Count == boundsNum && pointsInCameraView.Count == pointsNum && resolution == App.Current.ScreenSize)
            return;

        UpdateCameraZoom(safeZone: true);
        (boundsNum, pointsNum) = (boundsInCameraView.Count, pointsInCameraView.Count);
    }

    Bounds Framed(bool withRoom)
    {
        var box = default(Bounds);
        foreach (var bounds in boundsInCameraView)
            box = box.Including(bounds);
        foreach (var point in pointsInCameraView)
            box = box.Including(point);

        var halfDepth = box.Extents.Z * Vector3.UnitZ;
        return withRoom ? box.Including(box.Center + 1.1f * halfDepth).Including(box.Center - 1.07f * halfDepth) : box;
    }

    Vector3 ClosestVisiblePoint(Vector3 point) => Vector3.Clamp(point, _visibleBounds.Min, _visibleBounds.Max);
}
