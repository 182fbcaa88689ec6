namespace Aerolune.Game.Boards;

/// <summary>Turns a board into a level: a detached tree with a <see cref="LevelController"/> on its root.</summary>
public static class BoardBuilder
{
    static readonly Vector2 InfoBoxRoom = new(80, 44);

    /// <exception cref="ContentException">The board's file is missing, unreadable or unplayable.</exception>
    public static Node Load(string address)
    {
        var plan = BoardFiles.Read(address);
        var level = Build(plan);
        level.Name = address;
        BoardDressing.Apply(plan, level, AirportHelper.GetCurrentAirportInfo().AirportData.refusesColor);
        return level;
    }

    /// <summary>Builds only what the rules need; nothing of the airport is visible.</summary>
    public static Node Build(BoardPlan plan)
    {
        var level = new Node("Level") { new LevelController() };
        var tiles = new TileBuilder(plan, level.Add(new Node("Road tiles") { new RoadTilesGroupController() }));
        var board = level.Add(new BoardLayout(plan, plan.Tiles.ToDictionary(tile => tile, tiles.Build)));
        foreach (var tile in plan.Tiles)
        {
            if (tile.TakesLandings) RunwayBuilder.AddApproach(board, tile);
            if (tile.TakesDepartures) RunwayBuilder.AddClimbOut(board, tile);
        }

        SpawnerBuilder.Add(level, plan);
        PadBuilder.Add(level, plan);
        FastForwardBuilder.Add(level, plan);
        VideoHangarBuilder.Add(level, board);
        TutorialBuilder.Add(level, board);
        foreach (var (cell, _) in plan.Props.Where(prop => prop.Value == PropKind.Tower))
            level.Mark("Tower", plan.Centre(cell)).Add(new AirportTower());

        // The controller keeps the room around itself in view, so it stands where the box is.
        var place = new Vector3(0, 0, plan.Extents.Z + InfoBoxRoom.Y);
        var info = level.Mark("Take-off info", place);
        info.Add(new TakeoffInfoboxPassengerController { infoBox = info.MarkRoom("Info box", place, InfoBoxRoom) });
        AddInfoBoxGround(info);
        return level;
    }

    /// <summary>
    /// The box lies past the board's edge, where no tile is: without ground to find it would stay at its start height,
    /// and the board's tilt would show it higher than the camera keeps in view.
    /// </summary>
    static void AddInfoBoxGround(Node info)
    {
        var slab = new BoxCollider { Size = new Vector3(InfoBoxRoom.X, 1, InfoBoxRoom.Y), Center = new Vector3(0, -0.5f, 0) };
        info.Add(new Node("Info box ground")).Add(slab);
    }
}
