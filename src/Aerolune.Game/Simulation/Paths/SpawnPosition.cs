namespace Aerolune.Game.Simulation;

/// <summary>The point in the air, under a runway tile, where a landing plane appears.</summary>
public sealed class SpawnPosition : Component
{
    /// <summary>How hard the approach curve follows the spawn point's heading.</summary>
    public float strength_c1 { get; init; } = 2;

    /// <summary>How hard the approach curve follows the runway's heading.</summary>
    public float strength_c2 { get; init; } = 2;

    RoadPath Lane => Node.GetInParent<RoadTile>()!.roadPaths[0];

    /// <summary>Where the approach corridor begins.</summary>
    public Vector3 GetStartPos() => 0.25f * Node.Position + 0.75f * Lane.startPos.Position;

    /// <summary>Where the approach corridor ends, a little past the runway.</summary>
    public Vector3 GetLandPos() => Lane.endPos.Position + 40 * Lane.endPos.Forward;
}
