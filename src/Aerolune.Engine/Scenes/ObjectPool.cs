/*
 * Hands out the object released last, or a new one when none is left, and runs the optional
 * callbacks on the way out and in.
 */
namespace Aerolune.Engine.Scenes;

/// <summary>Keeps released objects for the next caller. Destroyed ones are dropped.</summary>
public sealed class ObjectPool<T>(Func<T> create, Action<T>? onGet = null, Action<T>? onRelease = null) where T : class
{
    readonly Stack<T> idle = new();

    public int IdleCount => idle.Count;

    public T Get()
    {
        T? item;
        // Pops past destroyed objects; an empty stack leaves null, which leads to create.
        while (idle.TryPop(out item) && item is IDestroyable { IsDestroyed: true }) { }
        item ??= create();
        onGet?.Invoke(item);
        return item;
    }

    public void Release(T item)
    {
        // Checked before onRelease, so a rejected object is not reset again.
        if (idle.Contains(item)) throw new InvalidOperationException($"{item} was released twice.");
        onRelease?.Invoke(item);
        idle.Push(item);
    }

    public void Clear() => idle.Clear();
}
