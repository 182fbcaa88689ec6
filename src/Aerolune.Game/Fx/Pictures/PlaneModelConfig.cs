namespace Aerolune.Game.Fx;

/// <summary>The mesh and material of one plane model.</summary>
public sealed record PlaneModelConfig(Mesh meshFilter, Material material);
