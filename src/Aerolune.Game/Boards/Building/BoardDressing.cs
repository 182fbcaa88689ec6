namespace Aerolune.Game.Boards;

/// <summary>Adds what a level shows but does not need: painted roads, buildings and the landscape around them.</summary>
static class BoardDressing
{
    /// <summary>How far scenery keeps from the squares that are in use.</summary>
    const float Clearance = 3;

    /// <summary>How many squares before and after a runway stay clear for low planes.</summary>
    const int Overrun = 2;

    /// <summary>From the lane's middle, clear of a plane's wing.</summary>
    const float PumpOffset = 16;

    public static void Apply(BoardPlan plan, Node level, Color kerb)
    {
        level.Add(new Node("Roads") { new MeshRenderer(new RoadMesh(plan, kerb).Build()) { CastShadows = false } });
        foreach (var (cell, prop) in plan.Props)
        {
            if (ModelOf(prop) is { } model) level.Place(model, plan.Centre(cell));
        }

        foreach (var hangar in plan.Tiles.Where(tile => tile.Kind is TileKind.Hangar or TileKind.VideoHangar
            or TileKind.StoryHangar))
            level.Place(AirportModels.Hangar(), plan.Centre(hangar), hangar.Heading);

        // A pump beside each fuel stop, on the left of the way the planes go, facing the road.
        foreach (var stop in plan.Tiles.Where(tile => tile.Kind == TileKind.Refuel))
            level.Place(AirportModels.Pump(), plan.Centre(stop) + stop.Heading.Left().Direction() * PumpOffset, stop.Heading.Right());

        var taken = TakenSquares(plan).ToHashSet();
        level.Add(Landscape.Build(plan.Settings.Landscape, plan.Settings.Seed, new Bounds(Vector3.Zero, 2 * plan.Extents), IsFree));

        bool IsFree(Vector3 point) =>
            Enum.GetValues<Heading>().All(way => !taken.Contains(plan.CellAt(point + way.Direction() * Clearance)));
    }

    static Node? ModelOf(PropKind prop) => prop switch
    {
        PropKind.Tower => AirportModels.Tower(),
        PropKind.NameSign => AirportModels.NameSign(),
        PropKind.Windsock => AirportModels.Windsock(),
        PropKind.Steward => AirportModels.Steward(),
        _ => null,
    };

    static IEnumerable<Cell> TakenSquares(BoardPlan plan)
    {
        foreach (var tile in plan.Tiles)
        {
            var beyond = tile.IsRunway ? Overrun : tile.IsStrip ? (int)(BoardPlan.TruckRoadOverrun / Cell.Size) + 1 : 0;
            for (var step = -beyond; step < tile.Length + beyond; step++) yield return tile.Cell.Step(tile.Heading, step);
        }
        foreach (var (cell, prop) in plan.Props)
        {
            yield return cell;
            if (prop != PropKind.NameSign) continue;
            yield return cell.Step(Heading.West);
            yield return cell.Step(Heading.East);
        }
    }
}
