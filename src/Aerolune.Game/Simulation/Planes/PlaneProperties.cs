namespace Aerolune.Game.Simulation;

/// <summary>How a plane handles, in units and seconds.</summary>
public sealed record PlaneProperties
{
    public float maxSpeedOnGround { get; init; } = 20;
    public float planeAccelerationOnGround { get; init; } = 40;
    public float planeDeaccelerationOnGround { get; init; } = 80;

    /// <summary>Acceleration at the start of the take-off roll.</summary>
    public float prepareTakeoffAcceleration { get; init; } = 2;

    /// <summary>Acceleration once the engines are lit.</summary>
    public float takeOffAcceleration { get; init; } = 40;
}
