namespace Aerolune.Game.Simulation;

/// <summary>The working parts of a gate's waiting area: the walls that hold its crowd, the gate in them and the counter.</summary>
public sealed record WaitingArea(Node Node, Node SpawnArea, BoxCollider Gate, PassengerCountController Counter)
{
    /// <summary>The width of the opening in the front wall.</summary>
    public const float GateWidth = 5;

    const float WallThickness = 4;
    const float WallHeight = 8;

    /// <summary>How far the crowd is spawned from the walls.</summary>
    const float Margin = 1.5f;

    static readonly Vector3 BubbleRoom = new(16, 1, 10);

    /// <summary>
    /// Adds an area of <paramref name="size"/> (width and depth) to a tile that is not in a scene yet. The gate is in the
    /// middle of the side that faces the tile. Hiding <see cref="Node"/> hides whatever else is added to it.
    /// </summary>
    public static WaitingArea Build(Node tile, Vector3 centre, Vector2 size)
    {
        var area = tile.Add(new Node("Waiting area") { new PassengerGroup() });
        area.Position = centre;
        area.LookAt(tile.Position.WithY(centre.Y));

        var spawnArea = area.Add(new Node("Spawn area") { LocalScale = new Vector3(size.X - 2 * Margin, 1, size.Y - 2 * Margin) });
        AddWalls(area, size / 2);
        return new WaitingArea(area, spawnArea, AddGate(area, size.Y / 2), AddCounter(area, MathF.Max(size.X, size.Y) / 2));
    }

    static void AddWalls(Node area, Vector2 half)
    {
        var outer = half + new Vector2(WallThickness);
        Wall(new(-outer.X, -outer.Y), new(outer.X, -half.Y));
        Wall(new(-outer.X, -half.Y), new(-half.X, half.Y));
        Wall(new(half.X, -half.Y), new(outer.X, half.Y));
        Wall(new(-outer.X, half.Y), new(-GateWidth / 2, outer.Y));
        Wall(new(GateWidth / 2, half.Y), outer);

        // Admitted passengers are moved by hand and pass through this one; the crowd cannot be squeezed out after them.
        Wall(new(-GateWidth / 2, half.Y + WallThickness / 2), new(GateWidth / 2, outer.Y));

        void Wall(Vector2 min, Vector2 max)
        {
            var (middle, extent) = ((min + max) / 2, max - min);
            var wall = area.Add(new Node("Wall") { Layer = BoardLayers.PassengerWalls, LocalPosition = new(middle.X, 0, middle.Y) });
            wall.Add(new BoxCollider { Size = new Vector3(extent.X, WallHeight, extent.Y) });
        }
    }

    static BoxCollider AddGate(Node area, float front)
    {
        var gate = area.Add(new Node("Gate") { Layer = BoardLayers.Gates, LocalPosition = new Vector3(0, 0, front + 1) });
        gate.Add(new BoardingGateTrigger());
        return gate.Add(new BoxCollider { Size = new Vector3(GateWidth, WallHeight, 2) });
    }

    /// <summary>The bubble floats on the area's upper edge, whichever way the area faces.</summary>
    static PassengerCountController AddCounter(Node area, float reach)
    {
        var counter = area.Add(new Node("Counter"));
        return counter.Add(new PassengerCountController { infoBox = Marker(reach + 1), infoBoxTerminal = Marker(reach + 4) });

        Node Marker(float upTheScreen)
        {
            var marker = counter.Add(new Node("Bubble") { LocalScale = BubbleRoom });
            marker.Position = area.Position + upTheScreen * Vector3.UnitZ;
            return marker;
        }
    }
}
