namespace Aerolune.Game.Audio.Synthesis;

/// <summary>
/// Attack, decay to the sustain level while the note is held, then release to exactly zero. Every stage joins the next
/// at the same level, so a note never clicks.
/// </summary>
public readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release, float Held)
{
    public static Envelope Of(Timbre timbre, float held) =>
        new(timbre.Attack, timbre.Decay, timbre.Sustain, timbre.Release, held);

    /// <summary>Seconds from the note's start until it is silent.</summary>
    public float Length => Held + Release;

    public float At(float time)
    {
        if (time < Held)
            return Holding(time);
        var x = (time - Held) / Release;
        return x >= 1 ? 0 : Holding(Held) * MathF.Exp(-4.6f * x) * (1 - x);
    }

    float Holding(float time)
    {
        if (time < Attack)
        {
            var rise = MathF.Sin(MathF.PI / 2 * time / Attack);
            return rise * rise;
        }

        return Sustain + (1 - Sustain) * MathF.Exp(-3 * (time - Attack) / Decay);
    }
}
