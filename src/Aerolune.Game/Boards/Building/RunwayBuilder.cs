namespace Aerolune.Game.Boards;

/// <summary>Gives runways their approaches and climb-outs.</summary>
static class RunwayBuilder
{
    const float SpawnDistance = 220;

    /// <summary>
    /// A plane sent off onto a shared or a crossing runway needs about seven seconds from the tap until it is clear of
    /// the landing lane, so an arrival announced just after the tap must take longer than that to get there.
    /// </summary>
    const float LongSpawnDistance = 520;
    const float SpawnHeight = 46;
    const float GlideDegrees = 10;
    const float IndicatorDistance = 11;

    /// <summary>
    /// How far along a runway and beside it an indicator stands from the threshold when it cannot stand before it: the bar
    /// is 24 wide and 5 deep, the runway 32 wide.
    /// </summary>
    const float IndicatorAlong = 14, IndicatorBeside = 26, IndicatorBesideUpright = 32;

    /// <summary>At this strength a plane's pace along the approach curve is even.</summary>
    const float ApproachStrength = 0.6f;

    const float ClimbDistance = 280;
    const float ClimbHeight = 70;
    const float ClimbDegrees = 16;

    public static void AddApproach(BoardLayout board, BoardTile runway)
    {
        var threshold = board.Plan.EntryPoint(runway, runway.Heading);
        var ahead = runway.Heading.Direction();
        var node = board.RoadOf(runway).Node.Add(new Node("Approach"));

        var distance = MeetsDepartures(board.Plan, runway) ? LongSpawnDistance : SpawnDistance;
        var height = SpawnHeight + (distance - SpawnDistance) * MathF.Tan(float.DegreesToRadians(GlideDegrees));
        var spawn = node.Mark("Spawn", threshold - ahead * distance + Vector3.UnitY * height);
        spawn.Rotation = Sloping(ahead, -GlideDegrees);
        var reached = runway.Reachable();
        node.Add(new AirplaneSpawner
        {
            spawnPosistionList = [spawn.Add(new SpawnPosition { strength_c1 = ApproachStrength, strength_c2 = ApproachStrength })],
            reachableOnboardingPlaces = [.. board.Plan.Tiles.Where(reached.Contains).Select(board.RoadOf).OfType<RoadTilePassengerOnboarding>()],
            incomingPlaneIndicator = IndicatorTemplate.Build(node, IndicatorPlace(board.Plan, runway, threshold)),
        });
    }

    public static void AddClimbOut(BoardLayout board, BoardTile runway)
    {
        var road = board.RoadOf(runway);
        var end = board.Plan.Lanes(runway).Single().End;
        var ahead = runway.Heading.Direction();
        var node = road.Node.Add(new Node("Climb-out"));

        var from = node.Mark("Start", end);
        var to = node.Mark("End", end + ahead * ClimbDistance + Vector3.UnitY * ClimbHeight);
        from.Rotation = Sloping(ahead, ClimbDegrees);
        to.Rotation = Sloping(ahead, ClimbDegrees / 2);
        road.takeOffPath = node.Add(new SimplePath { startPos = from, endPos = to, curveSharpness = 0.33f });
    }

    /// <summary>
    /// Before the threshold, where the plane comes from, as long as that lies on the board or above it. The bar lies
    /// across the screen: before a runway that runs across the screen it would stick out past the side of the view, and
    /// below the board a wide window, which keeps no room under the board, would cut it off. Such a runway has its
    /// indicator beside its first stretch instead, towards the board's middle.
    /// </summary>
    static Vector3 IndicatorPlace(BoardPlan plan, BoardTile runway, Vector3 threshold)
    {
        var ahead = runway.Heading.Direction();
        var before = threshold - ahead * IndicatorDistance;
        var upright = runway.Heading is Heading.North or Heading.South;
        if (upright && before.Z >= -plan.Extents.Z) return before;
        var centre = plan.Centre(runway);
        var inward = upright
            ? (centre.X > 0 ? -Vector3.UnitX : Vector3.UnitX) * IndicatorBesideUpright
            : (centre.Z > 0 ? -Vector3.UnitZ : Vector3.UnitZ) * IndicatorBeside;
        return threshold + ahead * IndicatorAlong + inward;
    }

    static bool MeetsDepartures(BoardPlan plan, BoardTile runway) =>
        runway.TakesDepartures
        || runway.Cells.Any(cell => plan.TilesAt(cell).Any(other => other != runway && other.TakesDepartures));

    static Quaternion Sloping(Vector3 ahead, float degrees) =>
        Rotations.Look(ahead + Vector3.UnitY * MathF.Tan(float.DegreesToRadians(degrees)));
}
