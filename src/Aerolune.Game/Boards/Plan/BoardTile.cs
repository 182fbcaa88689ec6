namespace Aerolune.Game.Boards;

/// <summary>One piece of road: a square of taxiway, or a whole runway or truck road.</summary>
public sealed class BoardTile(TileKind kind, Cell cell, IReadOnlyList<Heading> exits)
{
    readonly List<Heading> entries = [];
    readonly Dictionary<Heading, BoardTile> next = [];

    public TileKind Kind => kind;

    /// <summary>The square on which the tile begins.</summary>
    public Cell Cell => cell;

    /// <summary>How many squares the tile covers.</summary>
    public int Length { get; internal set; } = 1;

    /// <summary>The headings in which traffic leaves; more than one makes a fork.</summary>
    public IReadOnlyList<Heading> Exits => exits;

    /// <summary>The headings in which traffic arrives; more than one makes a merge.</summary>
    public IReadOnlyList<Heading> Entries => entries;

    /// <summary>The way traffic comes in; a tile where planes start has none, and faces its exit.</summary>
    public Heading FirstEntry => entries.Count > 0 ? entries[0] : Heading;

    public Heading Heading => exits[0];

    public Cell LastCell => cell.Step(Heading, Length - 1);

    public IEnumerable<Cell> Cells => Enumerable.Range(0, Length).Select(step => cell.Step(Heading, step));

    public bool IsFork => exits.Count > 1;

    public bool IsMerge => entries.Count > 1;

    public bool IsStraight => !IsFork && entries.All(entry => entry == Heading);

    public bool TakesLandings => kind is TileKind.LandingRunway or TileKind.SharedRunway;

    public bool TakesDepartures => kind is TileKind.TakeOffRunway or TileKind.SharedRunway;

    public bool IsRunway => TakesLandings || TakesDepartures;

    /// <summary>Whether squares of this kind in a row join into one long tile.</summary>
    public bool IsStrip => IsRunway || kind == TileKind.TruckRoad;

    /// <summary>Whether planes come onto the board here.</summary>
    public bool IsSource => TakesLandings || kind is TileKind.Hangar or TileKind.VideoHangar or TileKind.ParkedPlane
        or TileKind.StoryHangar;

    /// <summary>Whether every plane stops here until the player sends it on.</summary>
    public bool AwaitsPlayer => IsFork || kind is TileKind.Hold or TileKind.Refuel or TileKind.VideoHangar;

    /// <summary>The tile that an exit leads onto, if any.</summary>
    public BoardTile? Next(Heading exit) => next.GetValueOrDefault(exit);

    /// <summary>Every tile that a plane leaving this one can drive onto before it is airborne.</summary>
    public HashSet<BoardTile> Reachable()
    {
        var reached = new HashSet<BoardTile>();
        var open = new Stack<BoardTile>(next.Values);
        while (open.TryPop(out var tile))
        {
            if (!reached.Add(tile) || tile.IsRunway) continue;
            foreach (var following in tile.next.Values) open.Push(following);
        }
        return reached;
    }

    internal void Link(Heading exit, BoardTile target)
    {
        next[exit] = target;
        target.entries.Add(exit);
    }
}
