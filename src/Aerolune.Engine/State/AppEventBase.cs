using System.Runtime.CompilerServices;

namespace Aerolune.Engine.State;

/// <summary>A static event whose handlers belong to the running app. They run in order of subscription.</summary>
public abstract class AppEventBase<THandler> where THandler : Delegate
{
    readonly AppLocal<StrongBox<THandler?>> handlers = new(() => new());

    public int HandlerCount => Handlers?.GetInvocationList().Length ?? 0;
    protected THandler? Handlers => handlers.Value.Value;

    public void Subscribe(THandler handler) => Change(Delegate.Combine, handler);
    public void Unsubscribe(THandler handler) => Change(Delegate.Remove, handler);

    // Compare-and-swap, because a few events are subscribed to and raised off the main thread.
    void Change(Func<Delegate?, Delegate, Delegate?> change, THandler handler)
    {
        ref var list = ref handlers.Value.Value;
        THandler? seen;
        do seen = list;
        while (!ReferenceEquals(Interlocked.CompareExchange(ref list, (THandler?)change(seen, handler), seen), seen));
    }
}
