namespace Aerolune.Game.Audio.Synthesis;

/// <summary>A note name such as "F#4": its frequency in equal temperament from A4 at 440 Hz, and its pitch class.</summary>
public readonly record struct Pitch(int Midi)
{
    static readonly int[] Naturals = [9, 11, 0, 2, 4, 5, 7]; // A B C D E F G

    public float Frequency => 440f * MathF.Pow(2, (Midi - 69) / 12f);

    /// <summary>0 for C up to 11 for B.</summary>
    public int PitchClass => ((Midi % 12) + 12) % 12;

    /// <summary>Reads a letter A to G, an optional sharp "#" or flat "b", and an octave 0 to 8.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Pitch pitch)
    {
        pitch = default;
        if (text.Length is < 2 or > 3 || text[0] is < 'A' or > 'G')
            return false;

        var semitone = Naturals[text[0] - 'A'];
        var rest = text[1..];
        if (rest.Length == 2)
        {
            semitone += rest[0] switch { '#' => 1, 'b' => -1, _ => 99 };
            rest = rest[1..];
        }

        if (semitone > 12 || rest[0] is < '0' or > '8')
            return false;
        pitch = new Pitch(12 * (rest[0] - '0' + 1) + semitone);
        return true;
    }
}
