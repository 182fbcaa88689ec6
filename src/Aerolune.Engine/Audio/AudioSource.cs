namespace Aerolune.Engine.Audio;

/// <summary>Plays clips, in real time whatever the time scale. It falls silent when disabled or destroyed.</summary>
public sealed class AudioSource : Component
{
    readonly Voice voice;
    SoftwareMixer? mixer;

    public AudioSource() => voice = new Voice(this);

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    public AudioClip? Clip { get; set; }

    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Playback speed: 2 is an octave up and half as long.</summary>
    public float Pitch { get; set => field = Math.Max(value, 0); } = 1;

    public bool Loop { get; set; }

    public AudioMixerGroup? Group { get; set; }

    /// <summary>True from <see cref="Play"/> until the clip ends or is stopped. One-shots do not count.</summary>
    public bool IsPlaying => voice.IsPlaying;

    SoftwareMixer Mixer => mixer ??= SoftwareMixer.Current;

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play()
    {
        if (Clip != null)
            Mixer.Start(voice, Clip);
    }

    /// <summary>Plays a clip once, over whatever else this source is playing.</summary>
    public void PlayOneShot(AudioClip clip, float volumeScale = 1) =>
        Mixer.Start(new Voice(this) { IsOneShot = true, VolumeScale = volumeScale }, clip);

    /// <summary>Stops the clip and every one-shot.</summary>
    public void Stop() => mixer?.Stop(this);

    protected override void OnDisable() => Stop();

    protected override void OnDestroy() => Stop();
}
