namespace Aerolune.Game.Simulation;

/// <summary>Marks a collider at which planes wait for the green light of the tile it sits under.</summary>
public sealed class StopSignalController : Component
{
    public const int layerNumber = 10;
}
