namespace Aerolune.Engine.Audio;

/// <summary>
/// Mixes everything that plays. A sound device pulls the mix with <see cref="Render"/> from its own thread; without one the
/// frame clock moves the sounds along unheard, so they end when they would have ended.
/// </summary>
public sealed class SoftwareMixer : AppSystem
{
    const float LimiterKnee = 0.8f;

    readonly App app = App.Current;
    readonly Lock gate = new();
    readonly List<Voice> voices = [];

    public static SoftwareMixer Current => App.Current.System<SoftwareMixer>();

    public float MasterVolume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Set while something calls <see cref="Render"/>; the frame clock then leaves the sounds alone.</summary>
    public bool HasOutput { get; set; }

    /// <summary>Fills a buffer with the next stretch of interleaved stereo. Silent while the app is suspended.</summary>
    public void Render(Span<float> output)
    {
        output.Clear();
        if (app.IsSuspended || output.Length < 2)
            return;

        lock (gate)
        {
            foreach (var voice in voices)
                voice.MixInto(output, MasterVolume);
            DropFinished();
        }

        foreach (ref var sample in output)
            sample = Limit(sample);
    }

    internal void Start(Voice voice, AudioClip clip)
    {
        lock (gate)
        {
            if (!voice.IsPlaying)
                voices.Add(voice);
            voice.Start(clip);
        }
    }

    internal void Stop(AudioSource source)
    {
        lock (gate)
        {
            foreach (var voice in voices)
            {
                if (voice.Source == source)
                    voice.Stop();
            }
            DropFinished();
        }
    }

    public override void OnAnimate()
    {
        if (HasOutput)
            return;

        lock (gate)
        {
            foreach (var voice in voices)
                voice.Advance(Time.UnscaledDelta * AudioClip.SampleRate);
            DropFinished();
        }
    }

    void DropFinished() => voices.RemoveAll(static voice => !voice.IsPlaying);

    /// <summary>Rounds off loud peaks, so that many sounds at once never clip.</summary>
    static float Limit(float sample)
    {
        const float headroom = 1 - LimiterKnee;
        var excess = MathF.Abs(sample) - LimiterKnee;
        return excess <= 0 ? sample : MathF.CopySign(LimiterKnee + headroom * MathF.Tanh(excess / headroom), sample);
    }
}
