namespace Aerolune.Game.Audio;

/// <summary>
/// A sound as the designers set it up: clips, the order they come in, pitch and volume ranges and a mixer group.
/// </summary>
public abstract class SoundEffect
{
    public enum PlayOrder { InOrder = 0, Random = 1 }

    public string name { get; init; } = "";

    /// <summary>When set, <see cref="overridePitchValue"/> replaces the random pitch.</summary>
    public bool overridePitch { get; init; }
    public float overridePitchValue { get; init; } = 1;

    /// <summary>An entry may be empty; picking it plays nothing.</summary>
    public AudioClip?[] clips { get; init; } = [];

    public AudioMixerGroup? mixerGroup { get; init; }
    public float minVolume { get; init; } = 1;
    public float maxVolume { get; init; } = 1;
    public float minPitch { get; init; } = 1;
    public float maxPitch { get; init; } = 1;
    public PlayOrder playOrder { get; init; } = PlayOrder.Random;

    /// <summary>A source for trying the sound out while editing.</summary>
    public AudioSource? previewer { get; set; }

    /// <summary>The clip position picked last.</summary>
    public int playIndex { get; private set; }
    public int previousIndex { get; private set; }

    /// <summary>Picks the next clip. Each call moves on: in order, the first pick of a fresh effect is the second clip.</summary>
    public AudioClip? GetAudioClip()
    {
        var count = clips.Length;
        if (count == 0)
            return null;

        playIndex = playOrder switch
        {
            PlayOrder.InOrder => (playIndex + 1) % count,
            PlayOrder.Random => Rng.Decor.Range(0, count),
            _ => playIndex,
        };
        previousIndex = playIndex;
        return clips[playIndex];
    }

    /// <summary>Plays one clip on the source; none when there was no source or nothing to play.</summary>
    public virtual AudioSource? PlaySoundEffect(AudioSource? audioSource, float forcePitch)
    {
        if (audioSource is null)
            return null;
        if (clips.Length == 0)
        {
            Log.Warning("Missing clips for " + name);
            return null;
        }

        audioSource.Clip = GetAudioClip();
        audioSource.Pitch = forcePitch > 0 ? forcePitch
            : overridePitch ? overridePitchValue
            : Rng.Decor.Range(minPitch, maxPitch);
        audioSource.Volume = Rng.Decor.Range(minVolume, maxVolume);
        audioSource.Play();
        return audioSource;
    }

    public virtual void PlayPreview() => PlaySoundEffect(previewer, -1);

    public void StopPreview() => previewer?.Stop();

    public void StopPlaySoundEffect(AudioSource audioSource) => audioSource.Stop();

    public override string ToString() => name;
}
