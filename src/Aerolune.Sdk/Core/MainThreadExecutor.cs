namespace Aerolune.Sdk.Core;

/// <summary>Brings work from the vendors' threads back to the main thread.</summary>
public sealed class MainThreadExecutor : AppSystem
{
    readonly Lock _gate = new();
    readonly List<Action> _queue = [];
    volatile bool _isQueueEmpty = true;

    /// <summary>Creates the executor on the main thread, before any other thread can need it.</summary>
    public static void Initialize() => App.Current.System<MainThreadExecutor>();

    /// <summary>Runs the action at once on the main thread; from any other thread, on the next frame.</summary>
    public static void Execute(Action action)
    {
        if (App.Current.IsMainThread)
            action();
        else
            App.Current.System<MainThreadExecutor>().Enqueue(action);
    }

    void Enqueue(Action action)
    {
        lock (_gate)
        {
            _queue.Add(action);
            _isQueueEmpty = false;
        }
    }

    public override void OnInput()
    {
        if (_isQueueEmpty)
            return;

        List<Action> due;
        lock (_gate)
        {
            due = [.. _queue];
            _queue.Clear();
            _isQueueEmpty = true;
        }

        foreach (var action in due)
            Guard.Run(nameof(MainThreadExecutor), action);
    }
}
