namespace Aerolune.Engine.Timing;

/// <summary>
/// Awaitable delays on the app's clocks that resume on the main thread. A cancelled one throws;
/// one whose owner has been destroyed never resumes.
/// </summary>
public static class Delay
{
    public static Task Seconds(float seconds, IDestroyable? owner = null, CancellationToken token = default) =>
        For(Wait.Seconds(seconds), owner, token);

    public static Task RealSeconds(float seconds, IDestroyable? owner = null, CancellationToken token = default) =>
        For(Wait.RealSeconds(seconds), owner, token);

    public static Task NextFrame(IDestroyable? owner = null, CancellationToken token = default) => For(Wait.NextFrame, owner, token);

    public static Task Until(Func<bool> condition, IDestroyable? owner = null, CancellationToken token = default) =>
        For(Wait.Until(() => owner is { IsDestroyed: true } || token.IsCancellationRequested || condition()), owner, token);

    /// <summary>Lets a task run unattended: a fault is logged, a cancellation is not.</summary>
    public static void Forget(this Task task) => _ = Watch(task);

    static async Task Watch(Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    static Task For(Wait wait, IDestroyable? owner, CancellationToken token)
    {
        var done = new TaskCompletionSource();
        var cancellation = token.Register(() => done.TrySetCanceled(token));
        App.Current.Scheduler.Start(null, Routine.Once(wait, () =>
        {
            cancellation.Dispose();
            if (owner is not { IsDestroyed: true }) done.TrySetResult();
        }));
        return done.Task;
    }
}
