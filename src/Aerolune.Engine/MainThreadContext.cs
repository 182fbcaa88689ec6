using System.Collections.Concurrent;

namespace Aerolune.Engine;

/// <summary>Brings awaited work back to the main thread, once a frame.</summary>
sealed class MainThreadContext : SynchronizationContext
{
    readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> queue = new();

    public override void Post(SendOrPostCallback callback, object? state) => queue.Enqueue((callback, state));
    public override SynchronizationContext CreateCopy() => this;

    public void Drain()
    {
        // Work posted while draining waits for the next frame, so a self-posting callback cannot hang the game.
        for (var left = queue.Count; left > 0 && queue.TryDequeue(out var work); left--)
            Log.Guard(static work => work.Callback(work.State), work);
    }
}
