/*
 * Advance moves both clocks once a frame; BeginFixedStep is then called until it returns false,
 * spending scaled time in fixed steps.
 */
namespace Aerolune.Engine.Timing;

/// <summary>One app's two clocks and its fixed-step accumulator.</summary>
sealed class FrameClock
{
    double fixedElapsed;

    public float Scale { get; set; } = 1;
    public float Delta { get; private set; }
    public float UnscaledDelta { get; private set; }
    public double Elapsed { get; private set; }
    public double UnscaledElapsed { get; private set; }
    public long Count { get; private set; }
    public bool InFixedStep { get; private set; }

    public void Advance(float seconds, bool suspended)
    {
        Count++;
        UnscaledDelta = seconds;
        Delta = suspended ? 0 : seconds * Scale;
        Elapsed += Delta;
        if (!suspended) UnscaledElapsed += seconds;
    }

    /// <summary>
    /// With Elapsed at 0.05 and a step of 0.02 it returns true twice, then false, which also clears
    /// InFixedStep; the remaining 0.01 waits for later frames.
    /// </summary>
    public bool BeginFixedStep()
    {
        InFixedStep = fixedElapsed + Time.FixedDelta <= Elapsed;
        if (InFixedStep) fixedElapsed += Time.FixedDelta;
        return InFixedStep;
    }
}
