namespace Aerolune.Game.Simulation;

/// <summary>Builds terminals, each with its door towards the tile that it serves.</summary>
public static class TerminalTemplates
{
    const float DoorDistance = 10;

    /// <summary>The yaw that faces the tile from ahead of it, behind it, its right and its left.</summary>
    static readonly float[] Facing = [180, 0, 270, 90];

    public static Func<Node> OnSide(int side) => () => Build(side);

    static Node Build(int side)
    {
        var terminal = new Node("Terminal");
        terminal.Add(AirportModels.Terminal(side)).LocalRotation = Rotations.Yaw(Facing[side]);
        var door = terminal.Add(new Node("Door"));
        door.LocalPosition = Vector3.Transform(DoorDistance * Vector3.UnitZ, Rotations.Yaw(Facing[side]));
        terminal.Add(new TerminalBuildingController { door = door });
        return terminal;
    }
}
