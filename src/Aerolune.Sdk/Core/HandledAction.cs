namespace Aerolune.Sdk.Core;

/// <summary>A list of handlers in which one that throws does not stop the others.</summary>
public sealed class HandledAction<T>(string tag)
{
    readonly List<Action<T>> _handlers = [];

    /// <summary>Adds the handler unless it is already in the list.</summary>
    public void Add(Action<T> handler)
    {
        if (!_handlers.Contains(handler))
            _handlers.Add(handler);
    }

    public void Remove(Action<T> handler) => _handlers.Remove(handler);

    public void Clear() => _handlers.Clear();

    public void Invoke(T value)
    {
        foreach (var handler in _handlers.ToArray())
            Guard.Run(tag, () => handler(value));
    }
}
