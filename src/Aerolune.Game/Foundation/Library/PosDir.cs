namespace Aerolune.Game.Foundation;

/// <summary>A ball's position and its move.</summary>
public readonly record struct PosDir(Vector3 pos, Vector3 dir, bool didCollide = false);
