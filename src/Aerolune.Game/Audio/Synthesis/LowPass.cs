namespace Aerolune.Game.Audio.Synthesis;

/// <summary>Two one-pole low-pass stages: a gentle 12 dB an octave that never rings.</summary>
public struct LowPass
{
    float first;
    float second;
    float cutoff;
    float k;

    public float Next(float input, float cutoff)
    {
        // Most notes keep one cutoff; the coefficient is worked out again only when it moves.
        if (cutoff != this.cutoff)
            (this.cutoff, k) = (cutoff, 1 - MathF.Exp(-2 * MathF.PI * MathF.Min(cutoff, 18000) / AudioClip.SampleRate));
        first += k * (input - first);
        second += k * (first - second);
        return second;
    }
}
