using System.Runtime.CompilerServices;

namespace Aerolune.Game.Audio.Synthesis;

/// <summary>Turns a score into the samples of a mono clip, brought to the score's peak.</summary>
public static class Synthesiser
{
    /// <summary>Notes made at once, in parallel; they are added in order, so a score always gives the same samples.</summary>
    const int Batch = 16;

    /// <summary>Half the cores at most, so that a clip made while the game runs leaves it room.</summary>
    static readonly ParallelOptions Sharing = new() { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) };

    public static float[] Render(Score score)
    {
        var samples = new float[score.Frames];
        var voices = score.Notes.SelectMany((note, index) => note.Pitches.Select((_, voice) => (index, voice))).ToArray();
        var sounds = new float[Batch][];
        for (var first = 0; first < voices.Length; first += Batch)
        {
            var count = Math.Min(Batch, voices.Length - first);
            Parallel.For(0, count, Sharing, k => sounds[k] = Sound(score, voices[first + k].index, voices[first + k].voice));
            for (var k = 0; k < count; k++)
                Add(score, voices[first + k].index, sounds[k], samples);
        }

        if (score.Echo is { } echo)
            Echo.Apply(samples, echo, score.Loops);
        Normalise(samples, score.Peak);
        if (!score.Loops)
            FadeEnd(samples);
        return samples;
    }

    static float[] Sound(Score score, int index, int voice)
    {
        var note = score.Notes[index];
        var seed = Noise.SeedOf(score.File, index * 16 + voice);
        return Instrument.Note(score.Parts[note.Part].Timbre, note.Pitches[voice].Frequency, note.Duration, seed);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Add(Score score, int index, float[] sound, float[] samples)
    {
        var note = score.Notes[index];
        var start = (int)MathF.Round(note.Start * AudioClip.SampleRate);

        // A chord is as loud as its notes together, not as their sum.
        var share = 1 / MathF.Sqrt(note.Pitches.Count);
        for (var i = 0; i < sound.Length; i++)
        {
            var at = start + i;
            if (score.Loops)
                at %= samples.Length;
            else if (at >= samples.Length)
                break;
            samples[at] += share * sound[i];
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Normalise(float[] samples, float peak)
    {
        var loudest = 0f;
        foreach (var sample in samples)
            loudest = MathF.Max(loudest, MathF.Abs(sample));
        if (loudest <= 0)
            return;

        var gain = peak / loudest;
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= gain;
    }

    static void FadeEnd(float[] samples)
    {
        var fade = Math.Min(samples.Length, (int)(Score.EndFade * AudioClip.SampleRate));
        for (var i = 0; i < fade; i++)
            samples[samples.Length - 1 - i] *= (float)i / fade;
    }
}
