namespace Aerolune.Game.Foundation;

/// <summary>Where a moving line meets a wall's line: whether on the wall itself, how far along the move, and the point.</summary>
public readonly record struct HitVector(bool inside, float time, Vector2 position);
