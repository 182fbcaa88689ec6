namespace Aerolune.Game.Simulation;

/// <summary>A building that keeps a gate's crowd out of sight until an aircraft calls for it.</summary>
public sealed class TerminalBuildingController : Component
{
    /// <summary>Where passengers come out.</summary>
    public required Node door { get; init; }
}
