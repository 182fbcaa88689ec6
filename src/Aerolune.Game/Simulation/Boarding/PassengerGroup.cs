namespace Aerolune.Game.Simulation;

/// <summary>Marks the node that holds a gate's waiting area.</summary>
public sealed class PassengerGroup : Component;
