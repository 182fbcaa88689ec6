namespace Aerolune.Game.Foundation;

/// <summary>A pole that stands upright or lies along x.</summary>
public readonly record struct PolePos(Vector3 pos, Vector3 axis, float height, float radius);
