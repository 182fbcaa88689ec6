namespace Aerolune.Game.Simulation;

/// <summary>The on-screen side of a gate's counter.</summary>
public sealed class PassengerCountUIController : Component
{
    public required Label passengerLabel { get; init; }
}
