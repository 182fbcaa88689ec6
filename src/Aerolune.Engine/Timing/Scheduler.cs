/*
 * Starts routines and polls them in the order they were started.
 */
namespace Aerolune.Engine.Timing;

/// <summary>Resumes one app's routines, oldest first.</summary>
sealed class Scheduler
{
    readonly List<Routine> routines = [];

    public Routine Start(Component? owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routines.Add(routine);
        routine.Begin(App.Current.Frame);
        return routine;
    }

    public void Run(bool endOfFrame)
    {
        var clock = App.Current.Frame;
        // The count is fixed first: a routine started during the pass has already had its Begin
        // and must wait for the next pass.
        for (int i = 0, count = routines.Count; i < count; i++) routines[i].Poll(clock, endOfFrame);
        if (endOfFrame) routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
