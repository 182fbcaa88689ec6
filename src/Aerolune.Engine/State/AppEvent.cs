/*
 * Adds Raise, for up to four arguments, to the subscriptions kept by AppEventBase. Delegates are
 * immutable, so a handler that subscribes or unsubscribes during a Raise affects only later ones.
 * Without handlers nothing happens; an exception from one handler reaches the caller and the rest
 * do not run.
 */
namespace Aerolune.Engine.State;

/// <inheritdoc/>
public sealed class AppEvent : AppEventBase<Action>
{
    public void Raise() => Handlers?.Invoke();
}

/// <inheritdoc/>
public sealed class AppEvent<T> : AppEventBase<Action<T>>
{
    public void Raise(T value) => Handlers?.Invoke(value);
}

/// <inheritdoc/>
public sealed class AppEvent<T1, T2> : AppEventBase<Action<T1, T2>>
{
    public void Raise(T1 first, T2 second) => Handlers?.Invoke(first, second);
}

/// <inheritdoc/>
public sealed class AppEvent<T1, T2, T3> : AppEventBase<Action<T1, T2, T3>>
{
    public void Raise(T1 first, T2 second, T3 third) => Handlers?.Invoke(first, second, third);
}

/// <inheritdoc/>
public sealed class AppEvent<T1, T2, T3, T4> : AppEventBase<Action<T1, T2, T3, T4>>
{
    public void Raise(T1 first, T2 second, T3 third, T4 fourth) => Handlers?.Invoke(first, second, third, fourth);
}
