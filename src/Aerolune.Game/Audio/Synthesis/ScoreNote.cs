namespace Aerolune.Game.Audio.Synthesis;

/// <summary>One note or chord of a part, in seconds from the clip's start.</summary>
public sealed record ScoreNote(int Part, float Start, float Duration, IReadOnlyList<Pitch> Pitches);
