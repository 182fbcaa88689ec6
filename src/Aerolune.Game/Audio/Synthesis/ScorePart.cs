namespace Aerolune.Game.Audio.Synthesis;

/// <summary>A named line of a score and the voice that plays it.</summary>
public sealed record ScorePart(string Name, Timbre Timbre);
