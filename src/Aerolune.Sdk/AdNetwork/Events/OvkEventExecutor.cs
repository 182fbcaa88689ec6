/*
 * Collects callbacks from other threads under a lock and runs them from OnFrame of one persistent
 * component. Callbacks queued before InitializeIfNeeded wait until the component exists.
 */
namespace Aerolune.Sdk.AdNetwork;

/// <summary>Delivers the native library's events on the main thread, in the frame after they arrive.</summary>
public sealed class OvkEventExecutor : Component
{
    static readonly AppLocal<OvkEventExecutor?> instance = new();
    static readonly AppLocal<List<Action>> eventQueue = new(() => []);
    static readonly AppLocal<bool> isQueueEmpty = new(() => true);

    public static void InitializeIfNeeded() =>
        instance.Value ??= SceneManager.Persistent.Add(new Node(nameof(OvkEventExecutor))).Add(new OvkEventExecutor());

    public static void ExecuteOnMainThread(Action? callback)
    {
        if (callback is null) return;
        lock (eventQueue.Value)
        {
            eventQueue.Value.Add(callback);
            isQueueEmpty.Value = false;
        }
    }

    protected override void OnDisable() => instance.Value = null;

    protected override void OnFrame()
    {
        // Spares idle frames the lock; a callback added just after this check waits for the next
        // frame.
        if (isQueueEmpty.Value) return;
        List<Action> due;
        lock (eventQueue.Value)
        {
            // A delegate to a static method has no Target and is dropped; the lambdas from
            // OvkEvent capture variables, so they have one.
            due = eventQueue.Value.FindAll(callback => callback.Target is not null);
            eventQueue.Value.Clear();
            isQueueEmpty.Value = true;
        }

        // Runs after the lock is released, so other threads can queue meanwhile, and one failing
        // callback does not stop the rest.
        foreach (var callback in due)
            OvkGuard.Run(callback, error => $"[{nameof(OvkEventExecutor)}] Exception during event execution: {error}");
    }
}
