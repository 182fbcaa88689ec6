/*
 * Turns one planned tile at a time into a scene node with a road component. The road component
 * comes first, and a gate or fuel stop creates its own button on the way; lanes, surface slab,
 * stop signal, route buttons and junction are then hung on the same node. Positions come from the
 * shared plan, and each tile's node goes under the shared group. Route buttons call back into the
 * road they were built for.
 */
namespace Aerolune.Game.Boards;

/// <summary>Builds the working parts of a plan's tiles: lanes, colliders, signals, junctions and buttons.</summary>
sealed class TileBuilder(BoardPlan plan, Node group)
{
    const float ButtonReach = 19;

    /// <summary>A junction's zone stops short of the square's edges, so that planes waiting there are outside it.</summary>
    const float ZoneSide = 30;

    static readonly Vector3 SignalSize = new(20, 10, 2);
    static readonly Vector2 ButtonRoom = new(24, 24);
    /// <summary>
    /// Smaller than the 36 by 40 paving that RoadMesh paints around the same middle, so the area
    /// ends inside the paving's edges.
    /// </summary>
    static readonly Vector2 WaitingAreaSize = new(33, 36);

    public RoadTile Build(BoardTile tile)
    {
        var node = group.Mark($"{tile.Kind} at {tile.Cell}", plan.Centre(tile), tile.Heading);
        var road = node.Add(tile.Kind switch
        {
            TileKind.Gate => Gate(tile, node),
            TileKind.Refuel => FuelStop(tile, node),
            _ => new RoadTile { isRunway = tile.IsRunway, includeInCameraView = tile.Kind != TileKind.TruckRoad },
        });

        road.roadPaths.AddRange(plan.Lanes(tile).Select(lane => AddLane(node, lane)));
        AddSurface(tile, node);
        if (plan.StopSignal(tile) is { } place)
        {
            const string name = RoadTilePassengerOnboarding.StopSignalName;
            AddSignal(node, name, BoardLayers.StopSignals, place, tile.FirstEntry).Add(new StopSignalController());
        }
        if (tile.IsFork || tile.Kind is TileKind.Hold or TileKind.VideoHangar) AddRouteButtons(tile, road);
        // Only a tile with exactly two junction entries gets give-way signals; any other number
        // matches nothing.
        if (plan.JunctionEntries(tile) is [var first, var second]) AddJunction(tile, node, first, second);
        return road;
    }

    static RoadPath AddLane(Node tile, Lane lane)
    {
        var node = tile.Add(new Node("Lane"));
        return node.Add(new RoadPath
        {
            startPos = node.Mark("Start", lane.Start, lane.Entry),
            endPos = node.Mark("End", lane.End, lane.Exit),
            curveSharpness = Lane.Sharpness,
        });
    }

    /// <summary>The slab that vehicles probe for when they look for their next lane.</summary>
    static void AddSurface(BoardTile tile, Node node)
    {
        // Truck roads overrun at both ends, so their slab grows by the overrun twice; others cover
        // just their squares.
        var length = tile.Length * Cell.Size + (tile.Kind == TileKind.TruckRoad ? 2 * BoardPlan.TruckRoadOverrun : 0);
        // One unit thick and centred half a unit down, so the slab's top is level with the tile's
        // node.
        var slab = new BoxCollider { Size = new Vector3(Cell.Size, 1, length), Center = new Vector3(0, -0.5f, 0) };
        node.Add(new Node("Surface") { Layer = BoardLayers.RoadTiles }).Add(slab);
    }

    static Node AddSignal(Node parent, string name, int layer, Vector3 place, Heading heading)
    {
        var signal = parent.Place(new Node(name) { Layer = layer }, place, heading);
        signal.Add(new BoxCollider { Size = SignalSize, IsTrigger = true });
        return signal;
    }

    void AddJunction(BoardTile tile, Node node, Heading first, Heading second)
    {
        var junction = node.Add(new Node("Junction"));
        // The collider below sets no size, so the zone gets its extent from this node's scale.
        var zone = junction.Add(new Node("Zone") { Layer = BoardLayers.CriticalZones, LocalScale = new Vector3(ZoneSide, 10, ZoneSide) });
        zone.Add(new BoxCollider { IsTrigger = true });
        zone.Add(new CriticalZoneController());
        junction.Add(new GiveWayGroupController { criticalZone = zone, signal1 = Signal(first), signal2 = Signal(second) });

        GiveWaySignalController Signal(Heading entry) =>
            AddSignal(junction, "Give way", BoardLayers.GiveWaySignals, plan.EntryPoint(tile, entry), entry)
                .Add(new GiveWaySignalController());
    }

    void AddRouteButtons(BoardTile tile, RoadTile road)
    {
        road.buttonsContainer = road.Node.Add(new Node("Buttons"));
        // Each button captures its own index, the exit's place in tile.Exits, and hands it to
        // ChooseRoadPath; reordering the exits therefore changes which choice a tap makes.
        foreach (var (index, exit) in tile.Exits.Index())
            AddButton(tile, road.buttonsContainer, exit, LeadsToTakeOff(tile, exit)).m_OnClick = () => road.ChooseRoadPath(index);
    }

    TakeoffButton AddButton(BoardTile tile, Node parent, Heading exit, bool isTakeoff)
    {
        var node = parent.Add(new Node("Button"));
        return node.Add(new TakeoffButton { takeOffButton = MarkButton(tile, node, exit), isTakeoff = isTakeoff });
    }

    /// <summary>A button lies on the way it opens, ahead of the waiting plane's nose.</summary>
    Node MarkButton(BoardTile tile, Node parent, Heading exit)
    {
        // A straight tile puts the button 25 from its middle, a fork 19 towards the exit, and a
        // tile that is neither right at its middle. Straightness is tested first, so it wins over
        // a fork.
        var reach = tile.IsStraight ? ButtonReach + 6 : tile.IsFork ? ButtonReach : 0;
        return parent.MarkRoom("Place", plan.Centre(tile) + exit.Direction() * reach, ButtonRoom, exit);
    }

    /// <summary>Whether a plane sent this way is on a runway within two squares, with nothing more to decide.</summary>
    static bool LeadsToTakeOff(BoardTile tile, Heading exit) => tile.Next(exit) is { } next && (next.TakesDepartures
        || next is { Kind: TileKind.Taxiway, IsFork: false } && next.Next(next.Heading) is { TakesDepartures: true });

    RoadTile Gate(BoardTile tile, Node node)
    {
        var button = AddButton(tile, node, tile.Heading, isTakeoff: false);
        // Single throws unless the gate has exactly one waiting side. The offset below is the one
        // RoadMesh paints with, so the area lies on its paving.
        var side = plan.WaitingSides(tile).Single().Direction();
        var area = WaitingArea.Build(node, plan.Centre(tile) + side * RoadMesh.WaitingAreaOffset, WaitingAreaSize);
        var gate = new RoadTilePassengerOnboarding
        {
            takeoffButton = button,
            passagerCountController = area.Counter,
            spawnArea = area.SpawnArea,
            gateTrigger = area.Gate,
        };
        // Hooked up last, since the gate needs the button when it is created and the handler
        // belongs to the gate.
        button.m_OnClick = gate.TakeOffAfterBoardingButtonTapped;
        return gate;
    }

    RoadTile FuelStop(BoardTile tile, Node node)
    {
        var pump = node.Add(new Node("Pump"));
        // The two marks are separate nodes at the same place, both under the pump.
        var button = pump.Add(new RefuelButton
        {
            continueButton = MarkButton(tile, pump, tile.Heading),
            refuelIcon = MarkButton(tile, pump, tile.Heading),
            isTakeoff = LeadsToTakeOff(tile, tile.Heading),
        });
        return new RoadTileRefuel { refuelButton = button };
    }
}
