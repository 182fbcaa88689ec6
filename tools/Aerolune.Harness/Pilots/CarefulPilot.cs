using Aerolune.Game.Boards;
using Aerolune.Game.Simulation;

namespace Aerolune.Harness.Pilots;

/// <summary>Plays like a good human: needs a moment to react, has one finger, and looks before sending a plane on.</summary>
public sealed class CarefulPilot(GameSession game, BoardLayout board, bool fliesHelicopters = true) : IPilot
{
    const float ReactionSeconds = 0.4f;
    const float SecondsBetweenTaps = 0.4f;
    const float SecondsBetweenLooks = 0.1f;

    readonly HelicopterHand helicopter = new(game, board);
    Dictionary<BoardButton, float> firstSeen = [];
    float nextLook;

    public int Taps { get; private set; }

    public void Play()
    {
        var now = Time.UnscaledElapsed;
        if (now < nextLook) return;
        nextLook = now + SecondsBetweenLooks;
        if (fliesHelicopters && helicopter.Play())
        {
            Taps++;
            nextLook = now + SecondsBetweenTaps;
            return;
        }

        firstSeen = BoardButton.Showing(board).ToDictionary(button => button, button => firstSeen.GetValueOrDefault(button, now));
        var noticed = firstSeen.Where(seen => now - seen.Value >= ReactionSeconds).OrderBy(seen => seen.Value).ToList();
        if (noticed.Count == 0) return;

        var traffic = new Traffic(board);
        foreach (var choices in noticed.GroupBy(seen => seen.Key.Tile, seen => seen.Key))
        {
            var choice = choices.MinBy(button => Cost(button, traffic));
            if (!traffic.IsClear(choice.Plane, choice.Tile, choice.Exit)) continue;
            game.Tap(choice.Widget);
            Taps++;
            nextLook = now + SecondsBetweenTaps;
            return;
        }
    }

    /// <summary>
    /// Prefers the branch with the shortest queue, and one that still has passengers for the plane. A full plane has no
    /// business at the gates: on a loop, the way back round to them would otherwise look the best.
    /// </summary>
    float Cost(BoardButton button, Traffic traffic)
    {
        const float WastedTrip = 2.5f;
        if (!button.Tile.IsFork) return 0;

        var branch = Branch(button.Tile, button.Exit);
        var gates = branch.Where(tile => tile.Kind == TileKind.Gate).ToList();
        var waiting = Waiting(gates);

        // On a loop the branch leads back to the fork; only a plane that can still reach one of its gates without coming
        // back here will serve them. The plane that waits for the choice is no rival of its own.
        var planes = traffic.Planes.Where(plane => plane != button.Plane && branch.Contains(traffic.TileOf(plane))).ToList();
        var servers = planes.Where(plane =>
            Ahead(traffic.TileOf(plane), button.Tile).Append(traffic.TileOf(plane)).Intersect(gates).Any());
        var unserved = waiting - servers.Sum(plane => plane.freeSeats);
        var queue = planes.Count(plane => !plane.IsFull() || plane.speed < 1);
        // With no passengers left anywhere, a half-full plane is as good as full; either leaves by the way without gates.
        if (button.Plane.IsFull() || Waiting(board.Plan.Tiles.Where(tile => tile.Kind == TileKind.Gate)) == 0)
            return queue + (waiting > 0 ? WastedTrip : 0) + (gates.Count > 0 ? 0.5f : 0);
        return unserved > 0 ? queue - Math.Min(unserved, button.Plane.freeSeats) / 100f : queue + WastedTrip;
    }

    int Waiting(IEnumerable<BoardTile> gates) => gates.Select(board.RoadOf).OfType<RoadTilePassengerOnboarding>()
        .Sum(gate => gate.hasEndlessPassengers ? short.MaxValue : gate.passagerCountController.remaining);

    /// <summary>The tiles that only this exit of a fork leads to, short of coming back to the fork.</summary>
    static HashSet<BoardTile> Branch(BoardTile fork, Heading exit)
    {
        var branch = Beyond(exit).ToHashSet();
        branch.ExceptWith(fork.Exits.Where(other => other != exit).SelectMany(Beyond));
        return branch;

        IEnumerable<BoardTile> Beyond(Heading way) => Ahead(fork.Next(way)!, fork).Append(fork.Next(way)!);
    }

    /// <summary>What a tile leads to without passing a given tile.</summary>
    static HashSet<BoardTile> Ahead(BoardTile start, BoardTile avoided)
    {
        var seen = new HashSet<BoardTile>();
        var open = new Stack<BoardTile>([start]);
        while (open.TryPop(out var tile))
        {
            foreach (var next in tile.Exits.Select(tile.Next).OfType<BoardTile>())
                if (next != avoided && seen.Add(next)) open.Push(next);
        }
        return seen;
    }
}
