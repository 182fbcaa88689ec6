namespace Aerolune.Game.Boards;

/// <summary>Paints everything flat on a board, from the roads to the waiting areas, into one mesh.</summary>
sealed class RoadMesh(BoardPlan plan, Color kerb)
{
    /// <summary>From the middle of a gate to the middle of its waiting area.</summary>
    public const float WaitingAreaOffset = 33.8f;

    /// <summary>Narrow beside the planes, whose wings reach over the kerbs, so that planes read as the larger things.</summary>
    const float TaxiwayWidth = 17;

    const float TruckRoadWidth = 13;
    const float Kerb = 1.6f;

    readonly GroundPainter ground = new();

    public Mesh Build()
    {
        foreach (var tile in plan.Tiles)
        {
            if (tile.IsRunway) RunwayPaint.Apply(ground, plan, tile, kerb);
            else if (tile.Kind == TileKind.TruckRoad) TruckRoad(plan.Lanes(tile).Single());
            else Taxiway(tile);
        }
        return ground.ToMesh();
    }

    void Taxiway(BoardTile tile)
    {
        var centre = new Spot(plan.Centre(tile), tile.Heading);
        foreach (var lane in plan.Lanes(tile))
        {
            ground.Band(Coat.Kerb, kerb, lane, TaxiwayWidth + 2 * Kerb);
            ground.Band(Coat.Taxiway, RoadColors.Taxiway, lane, TaxiwayWidth);
            ground.Band(Coat.TaxiwayMarking, RoadColors.Guide, lane, 0.9f);
        }

        if (plan.TilesAt(tile.Cell).FirstOrDefault(other => other.IsStrip) is { } crossed) Crossing(centre, crossed);
        else if (tile is { Kind: TileKind.Taxiway, IsStraight: true } && (tile.Cell.Column + tile.Cell.Row) % 2 == 0)
            ground.Chevron(Coat.TaxiwayMarking, RoadColors.Guide, centre, 3, 0.9f);

        if (plan.StopSignal(tile) is { } signal) StopLine(tile, new Spot(signal, tile.FirstEntry));
        foreach (var entry in plan.JunctionEntries(tile)) GiveWayTeeth(new Spot(plan.EntryPoint(tile, entry), entry));
        if (tile.Kind == TileKind.Gate) WaitingArea(new Spot(centre.Origin, plan.WaitingSides(tile).Single()));
        if (tile.Kind is TileKind.Gate or TileKind.Refuel) Stand(centre);
    }

    /// <summary>Red where danger lies beyond, blue at a choice, yellow at a stand.</summary>
    void StopLine(BoardTile tile, Spot spot)
    {
        var color = tile.IsFork ? RoadColors.Choose : tile.Kind == TileKind.Hold ? RoadColors.Stop : RoadColors.Guide;
        ground.Patch(Coat.StopLine, color, spot.Moved(0, 1.5f), TaxiwayWidth - 4, 2.2f, rounding: 1);
        foreach (var side in new[] { -1, 1 })
            ground.Disc(Coat.StopLine, color, spot[side * (TaxiwayWidth + Kerb) / 2, 1.5f], 1.5f, Paint.Glow);
    }

    void GiveWayTeeth(Spot spot)
    {
        foreach (var right in new[] { -6.2f, -2.3f, 2.3f, 6.2f })
            ground.Fill(Coat.StopLine, RoadColors.Marking, [spot[right - 1.6f, 1.5f], spot[right + 1.6f, 1.5f], spot[right, -2]]);
    }

    /// <summary>Corner marks around the place where a plane is served.</summary>
    void Stand(Spot centre)
    {
        foreach (var side in new[] { -1, 1 })
        {
            ground.Stroke(Coat.TaxiwayMarking, RoadColors.Guide, 0.8f,
                centre[side * 6.6f, -8], centre[side * 6.6f, -13], centre[side * 3.4f, -13]);
        }
    }

    /// <summary>Dashed lines that carry a taxiway over the road it crosses.</summary>
    void Crossing(Spot centre, BoardTile crossed)
    {
        var reach = crossed.IsRunway ? 12 : 6;
        for (var ahead = -reach; ahead <= reach; ahead += 6)
        {
            foreach (var side in new[] { -1, 1 })
                ground.Patch(Coat.StopLine, RoadColors.Guide, centre.Moved(side * (TaxiwayWidth / 2 - 1.5f), ahead), 1.2f, 3.6f);
        }
    }

    /// <summary>The paved square beside a gate; <paramref name="gate"/> faces it.</summary>
    void WaitingArea(Spot gate)
    {
        const float Width = 36, Depth = 40, Slabs = 5;
        var middle = gate.Moved(0, WaitingAreaOffset);
        ground.Patch(Coat.Kerb, kerb, middle, Width + 2 * Kerb, Depth + 2 * Kerb, rounding: 5);
        ground.Patch(Coat.Paving, RoadColors.Paving, middle, Width, Depth, rounding: 3.4f);
        for (var joint = 1; joint < Slabs; joint++)
        {
            var share = joint / Slabs - 0.5f;
            ground.Patch(Coat.PavingMarking, RoadColors.PavingJoint, middle.Moved(share * Width, 0), 0.5f, Depth);
            ground.Patch(Coat.PavingMarking, RoadColors.PavingJoint, middle.Moved(0, share * Depth), Width, 0.5f);
        }

        // A paved walk from the kerb to the area, striped for the crowd to cross.
        var (from, to) = (TaxiwayWidth / 2 - 1, WaitingAreaOffset - Depth / 2 + 1);
        ground.Patch(Coat.Kerb, kerb, gate.Moved(0, (from + to) / 2), 12 + 2 * Kerb, to - from, rounding: 1);
        ground.Patch(Coat.Paving, RoadColors.Paving, gate.Moved(0, (from + to) / 2), 12, to - from);
        for (var ahead = 3.5f; ahead < to - 1; ahead += 2.8f)
            ground.Patch(ahead < TaxiwayWidth / 2 ? Coat.TaxiwayMarking : Coat.PavingMarking,
                ahead < TaxiwayWidth / 2 ? RoadColors.Marking : RoadColors.PavingJoint, gate.Moved(0, ahead), 6, 1.4f);
    }

    void TruckRoad(Lane lane)
    {
        ground.Band(Coat.TruckRoadKerb, RoadColors.TruckRoadKerb, lane, TruckRoadWidth + 2 * Kerb);
        ground.Band(Coat.TruckRoad, RoadColors.TruckRoad, lane, TruckRoadWidth);
        for (var ahead = 0f; ahead < lane.Length; ahead += Cell.Size)
            ground.Chevron(Coat.TruckRoadMarking, RoadColors.TruckRoadKerb, new Spot(lane.Start, lane.Entry).Moved(0, ahead), 3, 1.2f);
    }
}
