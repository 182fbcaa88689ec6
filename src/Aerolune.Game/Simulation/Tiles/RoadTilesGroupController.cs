namespace Aerolune.Game.Simulation;

/// <summary>Marks the root of a level's road tiles. The renderer batches their meshes by itself.</summary>
public sealed class RoadTilesGroupController : Component;
