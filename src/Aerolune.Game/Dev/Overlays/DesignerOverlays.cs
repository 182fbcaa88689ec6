/*
 * Draws coloured lines over the running level and renews them every tenth frame while switched on.
 * Each renewal destroys the last drawing, adds a new node under the level and passes a pen for
 * that node to the steps for lanes, signals, spawns and camera. Those steps only read the level's
 * components and keep nothing, so a drawing shows the state at its own moment. Switching the
 * overlay off or destroying the component removes the drawing.
 */
namespace Aerolune.Game.Dev;

/// <summary>
/// The level designers' overlay over a running level: lanes with their samples, the runways' approach and climb-out
/// curves, stop and give-way signals, junction zones, spawn points, the tutorial's hint spots, the current paths of planes, the helicopter and
/// trucks, and the camera's boxes.
/// </summary>
public sealed class DesignerOverlays : Component
{
    /// <summary>Frames between two drawings; signals and boxes change, but not from one frame to the next.</summary>
    const int Interval = 10;

    /// <summary>
    /// Raise lifts the path lines half a unit above their points, so that they do not lie in the
    /// road's surface.
    /// </summary>
    const float Raise = 0.5f, SampleRadius = 0.8f;
    static readonly Color Lane = new(1, 1, 1, 1), Runway = new(0, 1, 1, 1), Approach = new(0.3f, 0.7f, 1, 1);
    static readonly Color Free = new(0, 1, 0, 1), Held = new(1, 0, 0, 1), Zone = new(1, 235 / 255f, 4 / 255f, 1);
    static readonly Color Stop = new(1, 0.4f, 0.1f, 1), Spawn = new(1, 0.3f, 1, 1), PlanePath = new(0, 1, 0, 1);
    static readonly Color Framed = new(1, 0, 1, 1), Visible = new(1, 0, 0, 1);

    Node? drawing;
    /// <summary>
    /// Counts late frames while the overlay is shown; a multiple of Interval means that a drawing
    /// is due.
    /// </summary>
    int frames;

    /// <summary>Whether the overlay is drawn; a developer's run starts with it on.</summary>
    public bool Shown
    {
        get;
        set
        {
            field = value;
            if (!value) Clear();
            // A count of zero makes the next late frame draw, so switching on does not wait for up
            // to nine frames.
            frames = 0;
        }
    } = true;

    protected override void OnLateFrame()
    {
        // Drawings fall on counts 0, 10, 20 and so on. The count does not move while the overlay
        // is hidden, because the first test ends the condition.
        if (!Shown || frames++ % Interval != 0) return;
        // Comes before the level check, so that no old drawing is held when there is no level to
        // draw.
        Clear();
        if (LevelManager.InstanceOrNull?.data.levelController is not { } level || level.IsDestroyed) return;
        // As a child of the level, the drawing goes when the level is destroyed.
        drawing = level.Node.Add(new Node("Designer overlay"));
        var pen = new OverlayPen(drawing);
        DrawLanes(level.Node, pen);
        DrawSignals(level.Node, pen);
        DrawSpawns(level.Node, pen);
        DrawCamera(pen);
    }

    protected override void OnDestroy() => Clear();

    void Clear()
    {
        drawing?.Destroy();
        drawing = null;
    }

    static void DrawLanes(Node level, OverlayPen pen)
    {
        foreach (var lane in level.GetAllInChildren<RoadPath>(includeInactive: true))
        {
            // The missing first letter lets a case-sensitive search match both "Runway" and
            // "runway". A lane outside any RoadTile gives null, which counts as an ordinary lane.
            var runway = lane.Node.GetInParent<RoadTile>()?.Node.Name.Contains("unway", StringComparison.Ordinal) == true;
            var samples = Raised(PathOf(lane).spline);
            pen.Polyline(samples, runway ? Runway : Lane);
            foreach (var sample in samples) pen.Sphere(sample, SampleRadius, runway ? Runway : Lane);
        }

        foreach (var tile in level.GetAllInChildren<RoadTile>(includeInactive: true))
            if (tile.takeOffPath is { } climb) pen.Polyline(Raised(PathOf(climb).spline), Approach);

        foreach (var plane in level.GetAllInChildren<PlaneIA>())
        {
            // Only a plane that is following a path gets a line; the next line ties it to its
            // critical zone while that zone still exists.
            if (plane.pathFollower.followPath is { } path) pen.Polyline(Raised(path.spline), PlanePath);
            if (plane._criticalZone is { IsDestroyed: false } zone) pen.Segment(plane.Node.Position, zone.Position, Zone);
        }

        foreach (var helicopter in level.GetAllInChildren<HelicopterController>())
            if (helicopter.pathFollower?.followPath is { } path) pen.Polyline(Raised(path.spline), PlanePath);
        foreach (var truck in level.GetAllInChildren<TruckController>())
            if (truck.pathFollower?.followPath is { } path) pen.Polyline(Raised(path.spline), PlanePath);
    }

    static void DrawSignals(Node level, OverlayPen pen)
    {
        // The collider's centre and size are local: the centre goes through the node's transform,
        // while the size is scaled here and turned by the rotation given to the pen. A signal
        // without a box is skipped.
        foreach (var signal in level.GetAllInChildren<StopSignalController>())
            if (signal.Node.Get<BoxCollider>() is { } box) pen.WireBox(signal.Node.TransformPoint(box.Center), box.Size * signal.Node.WorldScale, signal.Node.Rotation, Stop);

        foreach (var group in level.GetAllInChildren<GiveWayGroupController>())
        {
            var zone = group.criticalZone;
            // Without a collider the zone's own world scale serves as the size and its origin as
            // the centre, so a box is still drawn.
            var box = zone.Get<BoxCollider>();
            var size = box is null ? zone.WorldScale : box.Size * zone.WorldScale;
            pen.WireBox(zone.TransformPoint(box?.Center ?? default), size, zone.Rotation, Zone);
            foreach (var signal in (ReadOnlySpan<GiveWaySignalController>)[group.signal1, group.signal2])
            {
                // A waiting plane turns only its own signal red; a plane entering the zone turns
                // both signals of the group red.
                var held = signal.waitingPlane is not null || group.isEnteringCriticalZone is not null;
                pen.WireBox(signal.Node.Position + Vector3.UnitY, new Vector3(20, 10, 2), signal.Node.Rotation, held ? Held : Free);
            }
        }
    }

    static void DrawSpawns(Node level, OverlayPen pen)
    {
        foreach (var spawn in level.GetAllInChildren<SpawnPosition>(includeInactive: true))
        {
            // A plane's shape where it appears, and the corridor that the tower keeps clear for it.
            pen.WireBox(spawn.Node.Position, new Vector3(5, 4, 18), spawn.Node.Rotation, Spawn);
            // Five units deep and centred 2 ahead, this box reaches from 0.5 behind the spawn
            // point to 4.5 in front. The next one, 3 deep and centred 7 behind, covers 5.5 to 8.5
            // behind.
            pen.WireBox(spawn.Node.Position + 2 * spawn.Node.Forward, new Vector3(20, 1, 5), spawn.Node.Rotation, Spawn);
            pen.WireBox(spawn.Node.Position - 7 * spawn.Node.Forward, new Vector3(8, 1, 3), spawn.Node.Rotation, Spawn);
            pen.Segment(spawn.GetStartPos(), spawn.GetLandPos(), Approach);
        }

        foreach (var instructor in level.GetAllInChildren<TutorialInstructor>(includeInactive: true))
            foreach (var instruction in instructor.Instructions)
                if (instruction.ActivateButton is { IsDestroyed: false } button) pen.Sphere(button.Node.Position + instruction.OffsetPos, 10, Free);

        foreach (var gate in level.GetAllInChildren<RoadTilePassengerOnboarding>())
            pen.Sphere(gate.spawnArea.Position, 0.5f, Spawn);
        foreach (var ground in level.GetAllInChildren<AirplaneSpawnerOnGround>()) pen.Sphere(ground.Node.Position, 4, Spawn);
        foreach (var trucks in level.GetAllInChildren<TruckSpawner>())
        {
            // Both boxes share a centre and a rotation, so the smaller one appears inside the
            // larger.
            pen.WireBox(trucks.Node.Position, new Vector3(9, 10, 40), trucks.Node.Rotation, Spawn);
            pen.WireBox(trucks.Node.Position, new Vector3(8, 8, 6), trucks.Node.Rotation, Spawn);
        }
    }

    static void DrawCamera(OverlayPen pen)
    {
        // There may be no camera controller, in which case its boxes are left out. Both are drawn
        // without rotation, along the world's axes.
        if (CameraController.instance is not { } camera) return;
        pen.WireBox(camera._bounds, Framed);
        pen.WireBox(camera._visibleBounds, Visible);
    }

    /// <summary>
    /// Rebuilds the curve from the two end nodes, their forward directions and the sharpness, so an
    /// end that was moved shows in the next drawing.
    /// </summary>
    static KVPath PathOf(SimplePath climb) =>
        new(climb.startPos.Position, climb.startPos.Forward, climb.endPos.Position, climb.endPos.Forward, climb.curveSharpness);

    static KVPath PathOf(RoadPath lane) =>
        new(lane.startPos.Position, lane.startPos.Forward, lane.endPos.Position, lane.endPos.Forward, lane.curveSharpness);

    /// <summary>
    /// Builds a new list and leaves the given points alone; raising them in place would shift the
    /// splines that planes and trucks are following.
    /// </summary>
    static List<Vector3> Raised(IReadOnlyList<Vector3> points) => [.. points.Select(point => point + Raise * Vector3.UnitY)];
}
