using System.Runtime.CompilerServices;

namespace Aerolune.Game.Audio.Synthesis;

/// <summary>Turns a score into the samples of a mono clip, brought to the score's peak.</summary>
public static class Synthesiser
{
    public static float[] Render(Score score)
    {
        var samples = new float[score.Frames];
        for (var index = 0; index < score.Notes.Count; index++)
            Play(score, index, samples);

        if (score.Echo is { } echo)
            Echo.Apply(samples, echo, score.Loops);
        Normalise(samples, score.Peak);
        if (!score.Loops)
            FadeEnd(samples);
        return samples;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Play(Score score, int index, float[] samples)
    {
        var note = score.Notes[index];
        var timbre = score.Parts[note.Part].Timbre;
        var start = (int)MathF.Round(note.Start * AudioClip.SampleRate);

        // A chord is as loud as its notes together, not as their sum.
        var share = 1 / MathF.Sqrt(note.Pitches.Count);
        for (var voice = 0; voice < note.Pitches.Count; voice++)
        {
            var seed = Noise.SeedOf(score.File, index * 16 + voice);
            var sound = Instrument.Note(timbre, note.Pitches[voice].Frequency, note.Duration, seed);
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
