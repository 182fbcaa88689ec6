using Aerolune.Game.Boards;

namespace Aerolune.Harness.Pilots;

/// <summary>The lanes that a vehicle is going to follow, measured from the start of the first.</summary>
sealed class Route
{
    readonly List<(BoardTile Tile, Lane Lane, float Start)> legs = [];

    public IReadOnlyList<(BoardTile Tile, Lane Lane, float Start)> Legs => legs;

    public float Length { get; private set; }

    public void Add(BoardTile tile, Lane lane)
    {
        legs.Add((tile, lane, Length));
        Length += lane.Length;
    }

    public BoardTile TileAt(float distance) => LegAt(distance).Tile;

    /// <summary>The point at a distance along the route, which runs on straight before its start and after its end.</summary>
    public Vector3 PointAt(float distance)
    {
        var (_, lane, start) = LegAt(distance);
        var along = distance - start;
        var inside = Math.Clamp(along, 0, lane.Length);
        return lane.PointAt(inside / lane.Length) + (along < 0 ? lane.Entry : lane.Exit).Direction() * (along - inside);
    }

    /// <summary>How far along the first lane a point lies.</summary>
    public float Locate(Vector3 point)
    {
        var lane = legs[0].Lane;
        if (lane.IsStraight) return Vector3.Dot(point - lane.Start, lane.Entry.Direction());
        return Enumerable.Range(0, (int)lane.Length + 1).MinBy(distance => Vector3.DistanceSquared(PointAt(distance), point));
    }

    (BoardTile Tile, Lane Lane, float Start) LegAt(float distance) =>
        legs[Math.Max(0, legs.FindLastIndex(leg => leg.Start <= distance))];
}
