namespace Aerolune.Game.Boards;

/// <summary>Sits on a level's root and ties its live tiles to the plan they were built from.</summary>
public sealed class BoardLayout(BoardPlan plan, IReadOnlyDictionary<BoardTile, RoadTile> roads) : Component
{
    /// <summary>Room for the incoming-plane bars, which lie before the runways.</summary>
    const float SideMargin = 8;

    readonly Dictionary<RoadTile, BoardTile> tiles = roads.ToDictionary(pair => pair.Value, pair => pair.Key);

    public BoardPlan Plan => plan;

    public RoadTile RoadOf(BoardTile tile) => roads[tile];

    public BoardTile TileOf(RoadTile road) => tiles[road];

    /// <summary>The whole grid stays in view, whatever stands on its outer squares.</summary>
    protected override void OnStart() =>
        CameraController.instance?.AddToCameraView(new Bounds(Vector3.Zero, 2 * (plan.Extents + new Vector3(SideMargin))));
}
