namespace Aerolune.Game.Audio.Synthesis;

/// <summary>A phase that runs at a changing frequency, with band-limited waves read from it.</summary>
public struct Oscillator(float phase = 0)
{
    const float Dt = 1f / AudioClip.SampleRate;

    float phase = phase;
    float step;

    /// <summary>Moves on by one sample at this frequency.</summary>
    public void Advance(float frequency)
    {
        step = frequency * Dt;
        phase += step;
        if (phase >= 1)
            phase -= MathF.Floor(phase);
    }

    /// <summary>Where in its cycle the wave is, from 0 to 1.</summary>
    public readonly float Phase => phase;

    public readonly float Sine => MathF.Sin(2 * MathF.PI * phase);

    /// <summary>A sine whose phase is bent by another wave: frequency modulation.</summary>
    public readonly float SineWith(float modulation) => MathF.Sin(2 * MathF.PI * phase + modulation);

    public readonly float Triangle => 4 * MathF.Abs(phase - 0.5f) - 1;

    /// <summary>A saw with its jump rounded off (polyBLEP), so high notes do not alias into hiss.</summary>
    public readonly float Saw => 2 * phase - 1 - Blep(phase, step);

    static float Blep(float t, float dt)
    {
        if (dt <= 0)
            return 0;
        if (t < dt)
        {
            t /= dt;
            return t + t - t * t - 1;
        }

        if (t > 1 - dt)
        {
            t = (t - 1) / dt;
            return t * t + t + t + 1;
        }

        return 0;
    }
}
