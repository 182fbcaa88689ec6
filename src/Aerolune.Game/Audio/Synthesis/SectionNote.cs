namespace Aerolune.Game.Audio.Synthesis;

/// <summary>A note of a section, in beats from the section's start. A tie lengthens it.</summary>
sealed class SectionNote(int part, float beat, float beats, IReadOnlyList<Pitch> pitches)
{
    public int Part => part;
    public float Beat => beat;
    public float Beats { get; set; } = beats;
    public IReadOnlyList<Pitch> Pitches => pitches;
}
