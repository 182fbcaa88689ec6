namespace Aerolune.Game.Boards;

/// <summary>A range of whole numbers, both ends included.</summary>
public readonly record struct WholeRange(int Min, int Max);
