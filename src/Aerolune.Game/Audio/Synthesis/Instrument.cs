using System.Runtime.CompilerServices;

namespace Aerolune.Game.Audio.Synthesis;

/// <summary>Plays one pitch of one note: the samples from its start until its release has died away.</summary>
public static class Instrument
{
    const float Nyquist = AudioClip.SampleRate / 2f;

    /// <summary>
    /// Envelopes, glides and tremolos change slowly: they are worked out this often and drawn straight between.
    /// </summary>
    const int Block = 32;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Note(Timbre timbre, float frequency, float held, uint seed)
    {
        var envelope = Envelope.Of(timbre, held);
        var samples = new float[Math.Max(1, (int)MathF.Ceiling(envelope.Length * AudioClip.SampleRate))];
        var voice = new NoteVoice(timbre, seed);
        var (gain, pitch, fade) = Controls(timbre, envelope, frequency, 0);
        for (var start = 0; start < samples.Length; start += Block)
        {
            var next = (float)(start + Block) / AudioClip.SampleRate;
            var (nextGain, nextPitch, nextFade) = Controls(timbre, envelope, frequency, next);
            var end = Math.Min(samples.Length, start + Block);
            for (var i = start; i < end; i++)
            {
                var along = (float)(i - start) / Block;
                var time = (float)i / AudioClip.SampleRate;
                var sample = voice.Next(float.Lerp(pitch, nextPitch, along), float.Lerp(fade, nextFade, along), time);
                samples[i] = sample * float.Lerp(gain, nextGain, along);
            }

            (gain, pitch, fade) = (nextGain, nextPitch, nextFade);
        }

        return samples;
    }

    /// <summary>Loudness, pitch and the fading of the overtones at a moment of the note.</summary>
    static (float Gain, float Pitch, float Fade) Controls(Timbre timbre, Envelope envelope, float frequency, float time) =>
        (envelope.At(time) * TremoloAt(timbre, time) * timbre.Volume, frequency * GlideAt(timbre, time),
            MathF.Exp(-time / timbre.Decay));

    static float GlideAt(Timbre timbre, float time) =>
        timbre.Glide == 1 ? 1 : 1 + (timbre.Glide - 1) * MathF.Exp(-3 * time / timbre.GlideTime);

    static float TremoloAt(Timbre timbre, float time) =>
        timbre.Tremolo <= 0 ? 1 : 0.55f + 0.45f * MathF.Sin(2 * MathF.PI * timbre.Tremolo * time);

    /// <summary>The pluck's six harmonics, weighted by brightness, together at most 1. Index 0 is unused.</summary>
    static float[] Harmonics(float brightness)
    {
        var tilt = 2.2f - 1.4f * brightness;
        var weights = Enumerable.Range(0, 7).Select(k => k == 0 ? 0 : MathF.Pow(k, -tilt)).ToArray();
        var total = weights.Sum();
        return [.. weights.Select(weight => weight / total)];
    }

    /// <summary>The running state of one instrument playing one pitch.</summary>
    struct NoteVoice(Timbre timbre, uint seed)
    {
        readonly float[] harmonics = timbre.Instrument == InstrumentKind.Pluck ? Harmonics(timbre.Brightness) : [];
        readonly float spread = MathF.Pow(2, timbre.Detune / 1200);
        Noise noise = new(seed);
        Oscillator main = new(0);
        Oscillator second = new(0.25f);
        Oscillator third = new(0.6f);
        Oscillator sub = new(0);
        LowPass filter;

        /// <param name="fade">e to the minus time over the decay: how far the overtones have faded.</param>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public float Next(float pitch, float fade, float time) => timbre.Instrument switch
        {
            InstrumentKind.Pluck => Pluck(pitch, fade),
            InstrumentKind.Bell => Bell(pitch, fade),
            InstrumentKind.Pad => Pad(pitch),
            InstrumentKind.Bass => Bass(pitch),
            InstrumentKind.Noise => Hiss(pitch),
            InstrumentKind.Hum => Hum(pitch),
            InstrumentKind.Click => Click(pitch, time),
            _ => 0,
        };

        /// <summary>Six harmonics; the higher ones fade faster, as on a string.</summary>
        float Pluck(float pitch, float fade)
        {
            main.Advance(pitch);

            // sin(kx) from the two below it, which is far cheaper than a sine a harmonic.
            var angle = 2 * MathF.PI * main.Phase;
            var (twiceCos, below, current) = (2 * MathF.Cos(angle), 0f, MathF.Sin(angle));
            var fading = fade * fade;
            fading *= fading;
            var (sum, level) = (0f, 1f);
            for (var k = 1; k < harmonics.Length && k * pitch < Nyquist; k++)
            {
                sum += harmonics[k] * level * current;
                (below, current) = (current, twiceCos * current - below);
                level *= fading;
            }

            return sum;
        }

        /// <summary>
        /// Frequency modulation at three times the pitch, so every overtone is a harmonic; it mellows as it rings.
        /// </summary>
        float Bell(float pitch, float fade)
        {
            main.Advance(pitch);
            second.Advance(3 * pitch);
            var squared = fade * fade;
            // High chimes are kept mellower, or their upper sidebands whistle.
            var depth = (0.4f + 3 * timbre.Brightness) * squared * squared * fade * Math.Clamp(700 / pitch, 0.25f, 1);
            return main.SineWith(depth * second.Sine);
        }

        float Pad(float pitch)
        {
            main.Advance(pitch);
            second.Advance(pitch * spread);
            third.Advance(pitch / spread);
            sub.Advance(pitch / 2);
            var raw = (main.Saw + second.Saw + third.Saw) / 3 + 0.3f * sub.Sine;
            return 1.3f * filter.Next(raw, pitch * (1.5f + 6 * timbre.Brightness));
        }

        float Bass(float pitch)
        {
            main.Advance(pitch);
            second.Advance(2 * pitch);
            return (main.Sine + 0.2f * second.Sine + 0.3f * timbre.Brightness * main.Triangle) / 1.2f;
        }

        /// <summary>Low-passed noise; the narrower it is the quieter, so it is lifted to stay near the same loudness.</summary>
        float Hiss(float cutoff)
        {
            var lift = Math.Clamp(MathF.Sqrt(4000 / cutoff), 0.5f, 6);
            return lift * filter.Next(noise.Next(), cutoff * (0.6f + 0.8f * timbre.Brightness));
        }

        float Hum(float pitch)
        {
            main.Advance(pitch);
            sub.Advance(pitch / 2);
            return filter.Next(0.6f * main.Saw + 0.6f * sub.Sine, pitch * (2 + 8 * timbre.Brightness));
        }

        float Click(float pitch, float time)
        {
            main.Advance(pitch);
            return 0.8f * main.Sine + timbre.Brightness * noise.Next() * MathF.Exp(-time / 0.003f);
        }
    }
}
