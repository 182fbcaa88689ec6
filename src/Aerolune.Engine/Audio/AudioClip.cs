namespace Aerolune.Engine.Audio;

/// <summary>A sound: interleaved samples between -1 and 1, mono or stereo.</summary>
public sealed class AudioClip
{
    /// <summary>The sample rate of every clip and of the mix.</summary>
    public const int SampleRate = 44100;

    readonly Lazy<Task<float[]>> pending;

    public AudioClip(string name, float[] samples, int channels = 1)
        : this(name, samples.Length / channels, channels, new Lazy<Task<float[]>>(Task.FromResult(samples)))
    {
    }

    AudioClip(string name, int frames, int channels, Lazy<Task<float[]>> samples)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(frames);
        if (channels is not (1 or 2))
            throw new ArgumentOutOfRangeException(nameof(channels), channels, "A clip is mono or stereo.");
        (Name, Frames, Channels, pending) = (name, frames, channels, samples);
    }

    public string Name { get; }

    /// <summary>Samples per channel.</summary>
    public int Frames { get; }

    public int Channels { get; }

    /// <summary>Seconds, at pitch 1.</summary>
    public float Length => (float)Frames / SampleRate;

    /// <summary>
    /// A clip whose samples are made on a worker thread when somebody first listens, so a run without a sound device never
    /// pays for them.
    /// </summary>
    public static AudioClip Deferred(string name, int frames, int channels, Func<float[]> make) =>
        new(name, frames, channels, new Lazy<Task<float[]>>(() => Task.Run(make)));

    /// <summary>Starts making the samples, unless that has begun already.</summary>
    public Task<float[]> Load() => pending.Value;

    public override string ToString() => Name;
}
