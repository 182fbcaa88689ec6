using Aerolune.Game.Audio;

namespace Aerolune.Game.Tests.Audio;

/// <summary>Listens to the running app's mixer as a sound device would, and measures what it hears.</summary>
static class Mix
{
    /// <summary>Synthesises every clip now, so that what plays is heard from its first sample.</summary>
    public static void MakeAllSounds() => SoundLibrary.Current.Warm().GetAwaiter().GetResult();

    /// <summary>The next stretch of interleaved stereo. From the first call on the frame clock leaves the sounds alone.</summary>
    public static float[] Render(int frames)
    {
        var stereo = new float[frames * 2];
        SoftwareMixer.Current.HasOutput = true;
        SoftwareMixer.Current.Render(stereo);
        return stereo;
    }

    public static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var sample in samples) peak = MathF.Max(peak, MathF.Abs(sample));
        return peak;
    }

    public static float Rms(ReadOnlySpan<float> samples)
    {
        var sum = 0.0;
        foreach (var sample in samples) sum += sample * sample;
        return (float)Math.Sqrt(sum / Math.Max(1, samples.Length));
    }

    /// <summary>Writes 16-bit stereo, for listening and for outside tools.</summary>
    public static void WriteWav(string path, float[] stereo)
    {
        using var writer = new BinaryWriter(File.Create(path));
        var bytes = stereo.Length * 2;
        writer.Write("RIFF"u8);
        writer.Write(36 + bytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)2);
        writer.Write(AudioClip.SampleRate);
        writer.Write(AudioClip.SampleRate * 4);
        writer.Write((short)4);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(bytes);
        foreach (var sample in stereo)
            writer.Write((short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
    }
}
