namespace Aerolune.Game.Simulation;

/// <summary>Marks the component of a vehicle that blows up at any contact of its crash volume.</summary>
public interface ITruck;
