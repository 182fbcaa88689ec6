namespace Aerolune.Game.Audio.Synthesis;

/// <summary>The voices a score can write for. Each has its own defaults in <see cref="Timbre.For"/>.</summary>
public enum InstrumentKind
{
    /// <summary>A plucked string: bright at first, mellowing as it fades.</summary>
    Pluck,

    /// <summary>A soft FM chime, for coins, successes and melodies.</summary>
    Bell,

    /// <summary>Detuned saws through a low-pass filter, slow to swell: the themes' chords.</summary>
    Pad,

    /// <summary>A round sine bass with a touch of second harmonic; with a glide, a thump.</summary>
    Bass,

    /// <summary>Filtered noise whose cutoff follows the note: whooshes, hisses, rotors and blasts.</summary>
    Noise,

    /// <summary>A filtered saw over a sub-octave sine: engines.</summary>
    Hum,

    /// <summary>A very short sine blip that drops in pitch: taps and ticks.</summary>
    Click,
}
