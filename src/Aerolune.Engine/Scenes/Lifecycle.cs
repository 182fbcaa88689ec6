/*
 * Queues components that have yet to start, keeps one list per kind of step for components that
 * override its handler, and holds destroyed things until teardown. Enlist fills the queue and
 * lists; RunStarts drains the queue and sets Started, without which Run passes a component over.
 * FinishDestruction tears down first and then drops destroyed components from the lists.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Aerolune.Engine.Scenes;

/// <summary>Calls the components' handlers, in the order in which they were enabled.</summary>
sealed class Lifecycle
{
    static readonly ConcurrentDictionary<Type, (bool Fixed, bool Frame, bool Late)> Overrides = new();

    readonly Queue<Component> starting = new();
    readonly Queue<IDestroyable> doomed = new();
    readonly List<Component> fixedSteps = [], frames = [], lateFrames = [];

    public void Doom(IDestroyable thing) => doomed.Enqueue(thing);

    public void Enlist(Component component)
    {
        // RunStarts drops a component that is inactive at its turn, so each Enlist queues it again
        // until it has started. Duplicates do no harm, as RunStarts skips started ones.
        if (!component.Started) starting.Enqueue(component);
        if (component.Listed) return;
        // A disabled component stays in its lists and keeps its place, so enabling it again must
        // not add it twice.
        component.Listed = true;
        var handles = Overrides.GetOrAdd(component.GetType(), FindOverrides);
        if (handles.Fixed) fixedSteps.Add(component);
        if (handles.Frame) frames.Add(component);
        if (handles.Late) lateFrames.Add(component);
    }

    public void RunStarts()
    {
        while (starting.TryDequeue(out var component))
        {
            if (component.Started || !component.IsActiveAndEnabled) continue;
            // Set before the call, so that a component enlisted again during its own start is not
            // queued anew.
            component.Started = true;
            Log.Guard(static target => target.RunStart(), component);
        }
    }

    public void RunFixedSteps() => Run(fixedSteps, static component => component.RunFixedStep());
    public void RunFrames() => Run(frames, static component => component.RunFrame());
    public void RunLateFrames() => Run(lateFrames, static component => component.RunLateFrame());

    public void FinishDestruction()
    {
        if (doomed.Count == 0) return;
        while (doomed.TryDequeue(out var thing))
        {
            if (thing is Node node) node.TearDown();
            else ((Component)thing).TearDown();
        }

        Sweep(fixedSteps);
        Sweep(frames);
        Sweep(lateFrames);
    }

    static void Sweep(List<Component> components) => components.RemoveAll(static component => component.IsDestroyed);

    static void Run(List<Component> components, Action<Component> handler)
    {
        // Counts by index because a handler may enlist components, and a list that grows would
        // break a foreach.
        for (var i = 0; i < components.Count; i++)
            if (components[i] is { Started: true, IsActiveAndEnabled: true } component) Log.Guard(handler, component);
    }

    static (bool, bool, bool) FindOverrides(Type type)
    {
        return (Has("OnFixedStep"), Has("OnFrame"), Has("OnLateFrame"));

        bool Has(string handler) =>
            type.GetMethod(handler, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType != typeof(Component);
    }
}
