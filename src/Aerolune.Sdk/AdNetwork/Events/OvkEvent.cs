/*
 * Raises a native event to its subscribers, at once on the calling thread or through the
 * OvkEventExecutor queue, as chosen at construction.
 */
namespace Aerolune.Sdk.AdNetwork;

/// <summary>One event of the native library, and the rules for raising it.</summary>
public sealed class OvkEvent<THandler>(bool onNativeThread = false) : AppEventBase<THandler> where THandler : Delegate
{
    const int MaxSubscribers = 5;

    internal void InvokeEvent(string name, Action<THandler> call, string? debugLine = null)
    {
        // The queued call keeps this delegate, so a handler that unsubscribes before the next
        // frame is still called.
        if (Handlers is not { } handlers) return;
        // A sixth subscriber only triggers the warning; it is still called.
        if (HandlerCount > MaxSubscribers)
            OvkLogger.LogWarning($"Event {handlers.GetInvocationList()[0].Method.Name} has too many subscribers (>5)");
        if (debugLine is not null) OvkLogger.LogDebug(debugLine);
        if (onNativeThread) OvkGuard.Run(() => call(handlers), error => $"Error in event: {name}, {error}");
        else OvkEventExecutor.ExecuteOnMainThread(() => call(handlers));
    }
}
