namespace Aerolune.Game.Audio.Synthesis;

/// <summary>A sound as written in a score file: its parts, its notes and how the whole is finished.</summary>
public sealed record Score
{
    /// <summary>The clip fades away to silence over its last few milliseconds.</summary>
    public const float EndFade = 0.005f;

    public required string File { get; init; }
    public required MusicalKey Key { get; init; }
    public required IReadOnlyList<ScorePart> Parts { get; init; }
    public required IReadOnlyList<ScoreNote> Notes { get; init; }

    /// <summary>Seconds of written music, rests included.</summary>
    public required float WrittenLength { get; init; }

    /// <summary>A looping sound's end joins its start: what rings past the end is heard at the start.</summary>
    public bool Loops { get; init; }

    /// <summary>The loudest sample of the finished clip.</summary>
    public float Peak { get; init; } = 0.5f;

    public EchoSettings? Echo { get; init; }

    /// <summary>Seconds of the clip: the written music for a loop, else until the last note and echo have died away.</summary>
    public float Length => Loops ? WrittenLength : MathF.Max(WrittenLength, RingingEnd + EchoTail) + EndFade;

    public int Frames => Math.Max(1, (int)MathF.Round(Length * AudioClip.SampleRate));

    float RingingEnd => Notes.Count == 0 ? 0
        : Notes.Max(note => note.Start + Envelope.Of(Parts[note.Part].Timbre, note.Duration).Length);

    /// <summary>Until the echo has fallen by 50 dB, but no longer than two seconds.</summary>
    float EchoTail => Echo is not { } echo ? 0
        : MathF.Min(2, echo.Delay * (1 + (echo.Feedback > 0 ? MathF.Log(0.003f) / MathF.Log(echo.Feedback) : 0)));
}
