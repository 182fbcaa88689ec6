namespace Aerolune.Game.Audio.Synthesis;

/// <summary>A major or natural minor key: the seven pitch classes that every note of a sound must keep to.</summary>
public sealed record MusicalKey(string Name, int Tonic, bool IsMinor)
{
    static readonly int[] MajorSteps = [0, 2, 4, 5, 7, 9, 11];
    static readonly int[] MinorSteps = [0, 2, 3, 5, 7, 8, 10];

    public bool Contains(Pitch pitch) =>
        (IsMinor ? MinorSteps : MajorSteps).Contains(((pitch.PitchClass - Tonic) % 12 + 12) % 12);

    /// <summary>Reads "G major" or "E minor"; null when the words name no key.</summary>
    public static MusicalKey? Parse(string tonic, string mode)
    {
        if (!Pitch.TryParse(tonic + "4", out var pitch) || mode is not ("major" or "minor"))
            return null;
        return new MusicalKey($"{tonic} {mode}", pitch.PitchClass, mode == "minor");
    }

    public override string ToString() => Name;
}
