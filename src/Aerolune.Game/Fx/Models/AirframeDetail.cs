namespace Aerolune.Game.Fx;

/// <summary>How round the turned parts of a plane are made: a plane seen close needs more sides than one on the board.</summary>
public sealed record AirframeDetail(int BodySides, int DomeSides, int DomeBands, int WindowSides, int WheelSides, int EngineSides, int LightSides)
{
    /// <summary>For the hangar's pictures and the fly-away game, where a plane fills much of the screen.</summary>
    public static AirframeDetail Close { get; } = new(14, 12, 4, 6, 8, 10, 6);

    /// <summary>For the board, where a plane is a few dozen pixels long.</summary>
    public static AirframeDetail Board { get; } = new(10, 8, 3, 4, 6, 8, 4);
}
