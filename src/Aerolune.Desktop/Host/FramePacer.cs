namespace Aerolune.Desktop.Host;

/// <summary>
/// Keeps the game at its own frame rate whatever the screen does: steps of exactly one frame, a slow turn caught up
/// in a few steps, a stall dropped rather than fast-forwarded.
/// </summary>
public sealed class FramePacer
{
    /// <summary>Time owed beyond this many steps is a stall, and is forgotten.</summary>
    public const int MostStepsATurn = 4;

    // Rounding must not turn a turn that came exactly on time into a missed step.
    const double Slack = 1e-6;

    double owed;
    double? last;

    /// <summary>How many frames to step now, given the real time in seconds and the frame rate.</summary>
    public int StepsFor(double now, int frameRate)
    {
        var step = 1.0 / frameRate;
        owed += last is { } before ? Math.Max(0, now - before) : step;
        last = now;
        var steps = (int)Math.Floor(owed / step + Slack);
        if (steps > MostStepsATurn)
        {
            owed = 0;
            return MostStepsATurn;
        }

        owed = Math.Max(0, owed - steps * step);
        return steps;
    }

    /// <summary>Seconds until the next step is due.</summary>
    public double SecondsToNext(int frameRate) => Math.Max(0, 1.0 / frameRate - owed);

    /// <summary>Forgets the time owed, as after the game was minimised; the next turn steps one frame.</summary>
    public void Restart() => (owed, last) = (0, null);
}
