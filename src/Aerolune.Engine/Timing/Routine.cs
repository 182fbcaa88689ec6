/*
 * Runs an iterator of waits, resuming it when the current wait is due. The scheduler calls Begin
 * once and then Poll; Poll asks IsDue and lets Advance run the steps up to their next wait. Nested
 * steps sit on a stack above the steps that wait for them.
 */
namespace Aerolune.Engine.Timing;

/// <summary>A piece of work that is spread over frames.</summary>
public sealed class Routine
{
    readonly Stack<IEnumerator<Wait>> stack = new();
    readonly Component? owner;
    /// <summary>
    /// The owner's number at the start; once the owner's differs, the routine no longer runs.
    /// </summary>
    readonly int generation;
    Wait wait;
    double deadline;
    long waitFrame;
    bool stopped;

    internal Routine(Component? owner, IEnumerable<Wait> steps)
    {
        this.owner = owner;
        generation = owner?.RoutineGeneration ?? 0;
        stopped = owner is { IsDestroyed: true } or { Node.ActiveInHierarchy: false };
        stack.Push(steps.GetEnumerator());
    }

    public bool IsRunning => !stopped && (owner is null || owner.RoutineGeneration == generation);

    public void Stop() => stopped = true;

    internal static IEnumerable<Wait> Once(Wait wait, Action action)
    {
        yield return wait;
        action();
    }

    internal void Poll(FrameClock clock, bool endOfFrame)
    {
        try
        {
            if (IsRunning && IsDue(clock, endOfFrame)) Advance(clock);
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    internal void Begin(FrameClock clock)
    {
        // No frame has this number, so the first steps run at once, even while the frame count is
        // still 0.
        waitFrame = -1;
        Poll(clock, endOfFrame: false);
    }

    bool IsDue(FrameClock clock, bool endOfFrame)
    {
        if (wait.What == Wait.Kind.EndOfFrame) return endOfFrame;
        // The end-of-frame pass serves EndOfFrame waits only, and other waits are never due in the
        // frame they began.
        if (endOfFrame || clock.Count == waitFrame) return false;
        return wait.What switch
        {
            Wait.Kind.Seconds => clock.Elapsed >= deadline,
            Wait.Kind.RealSeconds => clock.UnscaledElapsed >= deadline,
            Wait.Kind.Until => wait.Condition!(),
            _ => true,
        };
    }

    void Advance(FrameClock clock)
    {
        while (IsRunning && stack.TryPeek(out var steps))
        {
            // When nested steps run out, the loop goes straight on with their parent in the same
            // frame.
            if (!steps.MoveNext()) stack.Pop().Dispose();
            else if (steps.Current.Steps is { } nested) stack.Push(nested.GetEnumerator());
            else
            {
                (wait, waitFrame) = (steps.Current, clock.Count);
                deadline = wait.Duration + (wait.What == Wait.Kind.Seconds ? clock.Elapsed : clock.UnscaledElapsed);
                return;
            }
        }

        Stop();
    }
}
