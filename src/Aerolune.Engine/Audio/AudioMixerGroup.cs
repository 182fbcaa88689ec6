namespace Aerolune.Engine.Audio;

/// <summary>A channel of an <see cref="AudioMixer"/> that sources are routed through.</summary>
public sealed class AudioMixerGroup(string name)
{
    /// <summary>At or below this level a group is silent.</summary>
    public const float SilentDecibels = -80;

    public string Name { get; } = name;

    public float Decibels { get; set; }

    internal float Gain => Decibels <= SilentDecibels ? 0 : MathF.Pow(10, Decibels / 20);
}
