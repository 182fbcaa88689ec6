/*
 * Checks a finished plan and yields a message for each problem, which BoardFiles.Read joins into
 * one exception. Rules for the whole board come first, then tips, story hangars and single tiles.
 * The tile checks rest on the links that the BoardPlan constructor makes: they fill Entries, which
 * tells merges from straights, and Reachable follows them from tile to tile.
 */
namespace Aerolune.Game.Boards;

/// <summary>Finds what would strand a plane or a passenger on a board.</summary>
public static class BoardValidator
{
    const int ShortestRunway = 4;

    /// <summary>Every problem of the board, each with its place; none when it can be played.</summary>
    public static IEnumerable<string> Problems(BoardPlan plan)
    {
        if (!plan.Tiles.Any(tile => tile.TakesLandings)) yield return "The board has no landing runway.";
        if (plan.Props.Values.Count(prop => prop == PropKind.Tower) != 1) yield return "The board needs exactly one tower.";

        // A tip outside the grid is caught here too, since TilesAt finds no tile there.
        foreach (var tip in plan.Settings.Tips.Where(tip => !plan.TilesAt(tip.Cell).Any(HasButton)))
            yield return $"At {tip.Cell}: the tip \"{tip.Key}\" needs a gate, a fuel stop, a hold or a fork to point at.";

        // A source is in this set only if another tile leads onto it, which is why RouteProblem
        // exempts sources from the test.
        var reached = plan.Tiles.Where(tile => tile.IsSource).SelectMany(source => source.Reachable()).ToHashSet();
        foreach (var story in plan.Tiles.Where(tile => tile.Kind == TileKind.StoryHangar))
        {
            if (StoryProblem(plan, story) is { } problem) yield return $"At {story.Cell}: {problem}.";
        }

        foreach (var tile in plan.Tiles)
        {
            // The route is looked at only when the shape is sound, so a tile reports one problem
            // at most.
            if ((ShapeProblem(plan, tile) ?? RouteProblem(tile, reached)) is { } problem) yield return $"At {tile.Cell}: {problem}.";
        }
    }

    static bool HasButton(BoardTile tile) => tile.Kind == TileKind.Gate || tile.AwaitsPlayer;

    /// <summary>
    /// The first arm that matches gives the message, so the order decides which of several problems
    /// is named. The crossing test looks at each cell of a tile, as a long strip can be crossed
    /// anywhere along it.
    /// </summary>
    static string? ShapeProblem(BoardPlan plan, BoardTile tile) => tile switch
    {
        { IsRunway: true, Length: < ShortestRunway } => $"a runway needs {ShortestRunway} squares or more",
        { IsFork: true, IsMerge: true } => "a fork can have only one way in",
        { IsMerge: true, Kind: not TileKind.Taxiway } => "only plain taxiways can merge",
        { Entries.Count: > 2 } => "at most two taxiways can merge",
        { Kind: TileKind.Gate or TileKind.Refuel, IsStraight: false } => "a gate or fuel stop must lie on a straight",
        { Kind: TileKind.Gate } when plan.WaitingSides(tile).Count() != 1 => "a gate needs one waiting area beside it",
        { Kind: TileKind.TruckRoad } when !SpansGrid(plan, tile) => "a truck road must run from edge to edge",
        _ when tile.Cells.Any(cell => !IsSoundCrossing([.. plan.TilesAt(cell)])) => "only two plain roads at a right angle can cross",
        _ => null,
    };

    static string? RouteProblem(BoardTile tile, HashSet<BoardTile> reached)
    {
        if (tile.Kind == TileKind.TruckRoad) return null;
        if (!tile.IsSource && !reached.Contains(tile))
            return tile.Kind == TileKind.Gate ? "no plane can reach this gate" : "no plane can reach this road";
        // BoardPlan gives take-off runways no links, so the dead-end test below would reject them
        // all.
        if (tile.Kind == TileKind.TakeOffRunway) return null;
        if (tile.Exits.Any(exit => tile.Next(exit) is null)) return "dead end";
        // One branch of a fork that gets to a take-off is enough here; tiles on the other branch
        // are checked in their own turn.
        return tile.Reachable().Any(other => other.TakesDepartures) ? null : "no way to a take-off";
    }

    /// <summary>
    /// Nothing senses a story's planes and nobody routes them: they need roads and a runway of their own, with nothing on
    /// the way that stops a plane.
    /// </summary>
    static string? StoryProblem(BoardPlan plan, BoardTile story)
    {
        var own = story.Reachable();
        // Other story hangars count as well, so two of them cannot share a runway.
        var others = plan.Tiles.Where(tile => tile.IsSource && tile != story).SelectMany(source => source.Reachable().Append(source));
        if (own.Overlaps(others)) return "a story hangar needs roads and a runway that no other plane uses";
        if (own.Any(tile => tile.AwaitsPlayer || tile.Kind == TileKind.Gate || tile.IsMerge))
            return "a story hangar's planes must reach their runway without a stop";
        return own.Any(tile => tile.TakesDepartures) ? null : "a story hangar needs a way to a take-off";
    }

    /// <summary>
    /// The squares just before and just after the road must lie outside the grid. A road with a gap
    /// becomes two tiles, each ending inside, and both fail.
    /// </summary>
    static bool SpansGrid(BoardPlan plan, BoardTile road) =>
        !plan.Contains(road.Cell.Step(road.Heading, -1)) && !plan.Contains(road.LastCell.Step(road.Heading));

    /// <summary>
    /// Two roads pass only a quarter turn apart: ^+&gt; does, ^+v does not. Three or more on a
    /// square fail.
    /// </summary>
    static bool IsSoundCrossing(BoardTile[] tiles) => tiles switch
    {
        [_] => true,
        [var one, var other] => tiles.All(tile => !tile.IsFork && (tile.IsStrip || tile.Kind == TileKind.Taxiway))
            && (other.Heading == one.Heading.Left() || other.Heading == one.Heading.Right()),
        _ => false,
    };
}
