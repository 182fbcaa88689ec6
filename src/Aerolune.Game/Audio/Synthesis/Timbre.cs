namespace Aerolune.Game.Audio.Synthesis;

/// <summary>How a part of a score sounds: its instrument and the settings a score may change with "name=value".</summary>
public sealed record Timbre(InstrumentKind Instrument)
{
    /// <summary>The settings a score may name, with the range each may take.</summary>
    public static readonly IReadOnlyDictionary<string, (float Min, float Max)> Ranges = new Dictionary<string, (float, float)>
    {
        ["volume"] = (0, 1),
        ["attack"] = (0.001f, 4),
        ["decay"] = (0.005f, 8),
        ["sustain"] = (0, 1),
        ["release"] = (0.005f, 8),
        ["brightness"] = (0, 1),
        ["glide"] = (0.1f, 8),
        ["glidetime"] = (0.005f, 4),
        ["tremolo"] = (0, 40),
        ["detune"] = (0, 50),
    };

    /// <summary>Loudness of the part, before the clip is brought to its peak.</summary>
    public float Volume { get; init; } = 0.8f;

    public float Attack { get; init; } = 0.005f;
    public float Decay { get; init; } = 0.5f;
    public float Sustain { get; init; }
    public float Release { get; init; } = 0.2f;

    /// <summary>0 is dull, 1 is bright: harmonics, modulation depth or filter cutoff, as the instrument has it.</summary>
    public float Brightness { get; init; } = 0.5f;

    /// <summary>The pitch (or, for noise, the cutoff) starts at this multiple of the note's and slides to it.</summary>
    public float Glide { get; init; } = 1;

    /// <summary>Seconds the glide takes to get most of the way.</summary>
    public float GlideTime { get; init; } = 0.1f;

    /// <summary>Beats a second of a loudness wobble; 0 for none.</summary>
    public float Tremolo { get; init; }

    /// <summary>Cents between the pad's voices.</summary>
    public float Detune { get; init; } = 7;

    /// <summary>The instrument's own defaults.</summary>
    public static Timbre For(InstrumentKind instrument) => instrument switch
    {
        InstrumentKind.Pluck => new(instrument) { Decay = 0.9f, Release = 0.15f },
        InstrumentKind.Bell => new(instrument) { Decay = 1.2f, Release = 0.3f, Brightness = 0.4f },
        InstrumentKind.Pad => new(instrument) { Attack = 0.6f, Decay = 1, Sustain = 0.8f, Release = 1.2f, Brightness = 0.3f },
        InstrumentKind.Bass => new(instrument) { Attack = 0.01f, Decay = 0.6f, Sustain = 0.6f, Release = 0.15f },
        InstrumentKind.Noise => new(instrument) { Attack = 0.01f, Decay = 0.3f, Release = 0.2f },
        InstrumentKind.Hum => new(instrument) { Attack = 0.1f, Sustain = 1, Release = 0.4f, Brightness = 0.3f },
        InstrumentKind.Click => new(instrument) { Attack = 0.001f, Decay = 0.03f, Release = 0.02f, Glide = 2, GlideTime = 0.01f },
        _ => throw new ArgumentOutOfRangeException(nameof(instrument), instrument, null),
    };

    /// <summary>A copy with one setting changed; the name must be one of <see cref="Ranges"/>.</summary>
    public Timbre With(string setting, float value) => setting switch
    {
        "volume" => this with { Volume = value },
        "attack" => this with { Attack = value },
        "decay" => this with { Decay = value },
        "sustain" => this with { Sustain = value },
        "release" => this with { Release = value },
        "brightness" => this with { Brightness = value },
        "glide" => this with { Glide = value },
        "glidetime" => this with { GlideTime = value },
        "tremolo" => this with { Tremolo = value },
        "detune" => this with { Detune = value },
        _ => throw new ArgumentOutOfRangeException(nameof(setting), setting, null),
    };
}
