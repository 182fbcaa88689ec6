namespace Aerolune.Engine.State;

/// <summary>A static event whose handlers belong to the running app. They run in order of subscription.</summary>
public abstract class AppEventBase<THandler> where THandler : Delegate
{
    readonly AppLocal<THandler?> handlers = new();

    public int HandlerCount => Handlers?.GetInvocationList().Length ?? 0;
    protected THandler? Handlers => handlers.Value;

    public void Subscribe(THandler handler) => handlers.Value = (THandler)Delegate.Combine(handlers.Value, handler);
    public void Unsubscribe(THandler handler) => handlers.Value = (THandler?)Delegate.Remove(handlers.Value, handler);
}
