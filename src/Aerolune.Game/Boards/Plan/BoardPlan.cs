namespace Aerolune.Game.Boards;

/// <summary>A board as its file describes it: linked tiles and props on a grid whose middle is the world's origin.</summary>
public sealed class BoardPlan
{
    /// <summary>How far a truck road runs on beyond the grid, so that trucks come and go out of sight.</summary>
    public const float TruckRoadOverrun = 420;

    readonly ILookup<Cell, BoardTile> tilesByCell;

    internal BoardPlan(
        int columns, int rows, IReadOnlyList<BoardTile> tiles, IReadOnlyDictionary<Cell, PropKind> props, BoardSettings settings)
    {
        (Columns, Rows, Tiles, Props, Settings) = (columns, rows, tiles, props, settings);
        tilesByCell = tiles.SelectMany(tile => tile.Cells, (tile, cell) => (tile, cell)).ToLookup(x => x.cell, x => x.tile);
        foreach (var tile in tiles.Where(tile => tile.Kind is not (TileKind.TakeOffRunway or TileKind.TruckRoad)))
        {
            foreach (var exit in tile.Exits)
            {
                if (FindFollower(tile.LastCell.Step(exit), exit) is { } follower) tile.Link(exit, follower);
            }
        }
    }

    public int Columns { get; }

    public int Rows { get; }

    /// <summary>The tiles in reading order.</summary>
    public IReadOnlyList<BoardTile> Tiles { get; }

    public IReadOnlyDictionary<Cell, PropKind> Props { get; }

    public BoardSettings Settings { get; }

    /// <summary>Half the grid's width and depth in world units.</summary>
    public Vector3 Extents => new Vector3(Columns, 0, Rows) * Cell.Size / 2;

    public IEnumerable<BoardTile> TilesAt(Cell cell) => tilesByCell[cell];

    public bool Contains(Cell cell) => cell.Column >= 0 && cell.Column < Columns && cell.Row >= 0 && cell.Row < Rows;

    public Vector3 Centre(Cell cell) =>
        new Vector3(cell.Column - (Columns - 1) / 2f, 0, (Rows - 1) / 2f - cell.Row) * Cell.Size;

    public Vector3 Centre(BoardTile tile) => (Centre(tile.Cell) + Centre(tile.LastCell)) / 2;

    public Cell CellAt(Vector3 point) =>
        new((int)MathF.Floor(point.X / Cell.Size + Columns / 2f), (int)MathF.Floor(Rows / 2f - point.Z / Cell.Size));

    /// <summary>The middle of the edge over which traffic with this heading enters a tile.</summary>
    public Vector3 EntryPoint(BoardTile tile, Heading entry) => Centre(tile.Cell) - entry.Direction() * Cell.Size / 2;

    /// <summary>A tile's lanes; a fork has one for each exit, in the order of <see cref="BoardTile.Exits"/>.</summary>
    public IEnumerable<Lane> Lanes(BoardTile tile)
    {
        var overrun = tile.Kind == TileKind.TruckRoad ? tile.Heading.Direction() * TruckRoadOverrun : Vector3.Zero;
        return from entry in tile.Entries.DefaultIfEmpty(tile.Heading)
            from exit in tile.Exits
            let end = Centre(tile.LastCell) + exit.Direction() * Cell.Size / 2
            select new Lane(EntryPoint(tile, entry) - overrun, entry, end + overrun, exit);
    }

    /// <summary>The sides of a gate on which a waiting area lies. A sound gate has exactly one.</summary>
    public IEnumerable<Heading> WaitingSides(BoardTile gate) => new[] { gate.Heading.Left(), gate.Heading.Right() }
        .Where(side => Props.GetValueOrDefault(gate.Cell.Step(side)) == PropKind.WaitingArea);

    /// <summary>The entries that a give-way junction guards: those of a merge, or of two taxiways that cross here.</summary>
    public IReadOnlyList<Heading> JunctionEntries(BoardTile tile)
    {
        if (tile.IsStrip) return [];
        var taxiways = TilesAt(tile.Cell).Where(other => !other.IsStrip).ToList();
        var entries = taxiways.SelectMany(other => other.Entries).ToList();
        return taxiways[0] == tile && entries.Count > 1 ? entries : [];
    }

    BoardTile? FindFollower(Cell cell, Heading heading)
    {
        var isCrossing = TilesAt(cell).Count() > 1;
        return TilesAt(cell).FirstOrDefault(tile => tile.Kind switch
        {
            TileKind.LandingRunway or TileKind.TruckRoad or TileKind.Hangar or TileKind.VideoHangar or TileKind.ParkedPlane
                or TileKind.StoryHangar => false,
            _ when tile.IsRunway => tile.Cell == cell && tile.Heading == heading,
            _ when isCrossing => tile.Heading == heading,
            _ => !tile.Exits.Contains(heading.Opposite()),
        });
    }
}
