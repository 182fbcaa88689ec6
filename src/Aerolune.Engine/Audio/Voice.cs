namespace Aerolune.Engine.Audio;

/// <summary>One clip being played by one source. Changed only under the mixer's lock.</summary>
sealed class Voice(AudioSource source)
{
    AudioClip playing = null!;
    double position;
    float? lastGain;
    volatile bool isPlaying;

    public AudioSource Source => source;

    public bool IsOneShot { get; init; }

    public float VolumeScale { get; init; } = 1;

    public bool IsPlaying => isPlaying;

    bool Loops => source.Loop && !IsOneShot;

    public void Start(AudioClip clip) => (playing, position, lastGain, isPlaying) = (clip, 0, null, true);

    public void Stop() => isPlaying = false;

    /// <summary>Moves on by a number of output frames.</summary>
    public void Advance(double frames)
    {
        position += frames * source.Pitch;
        if (position < playing.Frames)
            return;
        if (Loops)
            position %= playing.Frames;
        else
            Stop();
    }

    /// <summary>Adds the next stretch of the clip to a stereo buffer. A clip that is still being made waits at its start.</summary>
    public void MixInto(Span<float> output, float masterGain)
    {
        var loading = playing.Load();
        if (!loading.IsCompletedSuccessfully)
        {
            isPlaying = !loading.IsCompleted;
            return;
        }

        // The gain glides across the buffer, because a jump is heard as a click.
        var frames = output.Length / 2;
        var target = masterGain * source.Volume * VolumeScale * (source.Group?.Gain ?? 1);
        var gain = lastGain ?? target;
        var glide = (target - gain) / frames;
        lastGain = target;
        for (var frame = 0; frame < frames && isPlaying; frame++, gain += glide)
        {
            output[2 * frame] += gain * Sample(loading.Result, channel: 0);
            output[2 * frame + 1] += gain * Sample(loading.Result, playing.Channels - 1);
            Advance(1);
        }
    }

    float Sample(float[] samples, int channel)
    {
        var index = (int)position;
        var next = index + 1 < playing.Frames ? index + 1 : Loops ? 0 : index;
        var channels = playing.Channels;
        return float.Lerp(samples[index * channels + channel], samples[next * channels + channel], (float)(position - index));
    }
}
