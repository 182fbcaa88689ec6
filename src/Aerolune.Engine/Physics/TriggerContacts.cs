/*
 * Compares the pairs that touch now with those known from earlier steps and tells listeners of
 * each difference. `Update` queues enters while it searches each trigger's layers, then queues
 * exits, and notifies both sides last. `known` and `ordered` hold the same pairs, one for lookup
 * and one for a repeatable order, so they must change together. `current` is rebuilt on every
 * update.
 */
namespace Aerolune.Engine.Physics;

/// <summary>Finds which colliders are inside which triggers and reports the changes.</summary>
sealed class TriggerContacts
{
    readonly List<Collider> found = [];
    readonly List<(Collider First, Collider Second, bool Entered)> changes = [];
    readonly List<(Collider First, Collider Second)> ordered = [];
    readonly HashSet<(Collider First, Collider Second)> known = [], current = [];

    public void Update(PhysicsWorld world, List<Collider> colliders)
    {
        current.Clear();
        foreach (var collider in colliders)
            if (collider is { IsTrigger: true, IsDestroyed: false }) FindContacts(world, collider);
        FindExits();
        // Handlers run after both searches because one that disables a collider alters `colliders`
        // and `ordered`. `Forget` leaves `changes` alone, so this loop can continue.
        foreach (var (first, second, entered) in changes)
        {
            Notify(first, second, entered);
            Notify(second, first, entered);
        }

        changes.Clear();
    }

    /// <summary>A collider that comes back enters anew.</summary>
    public void Forget(Collider collider)
    {
        // Runs backwards so that a removal does not shift pairs still to be checked. No change is
        // queued, hence no exit call.
        for (var i = ordered.Count - 1; i >= 0; i--)
        {
            if (ordered[i].First != collider && ordered[i].Second != collider) continue;
            known.Remove(ordered[i]);
            ordered.RemoveAt(i);
        }
    }

    void FindContacts(PhysicsWorld world, Collider trigger)
    {
        world.Overlap(trigger.Volume, world.Layers.MaskOf(trigger.Layer), found);
        foreach (var other in found)
        {
            // Parts of one body never meet, and neither do two things that cannot move.
            if (other.Body == trigger.Body) continue;
            // The lower order goes first, so two triggers that find each other make a single pair:
            // 7 finding 3 and 3 finding 7 both give (3, 7).
            var pair = trigger.Order < other.Order ? (trigger, other) : (other, trigger);
            current.Add(pair);
            // A pair already known is still touching and must not enter twice.
            if (!known.Add(pair)) continue;
            ordered.Add(pair);
            changes.Add((pair.Item1, pair.Item2, true));
        }
    }

    void FindExits()
    {
        for (var i = 0; i < ordered.Count; i++)
        {
            var pair = ordered[i];
            if (current.Contains(pair)) continue;
            known.Remove(pair);
            // Stepping back cancels the loop's increment, because the next pair has slid into this
            // index.
            ordered.RemoveAt(i--);
            changes.Add((pair.First, pair.Second, false));
        }
    }

    static void Notify(Collider collider, Collider other, bool entered)
    {
        // An earlier handler in the same round may have disabled either collider, in which case
        // neither side hears of the change.
        if (!collider.IsActiveAndEnabled || !other.IsActiveAndEnabled) return;
        Notify(collider.Node, other, entered);
        // The body's node is told too, unless it is the collider's own node, whose listeners would
        // then hear twice.
        if (collider.Body is { } body && body.Node != collider.Node) Notify(body.Node, other, entered);
    }

    static void Notify(Node node, Collider other, bool entered)
    {
        // An index loop reads `Count` afresh, so a handler that adds a component does not break it
        // as it could an enumerator.
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is not ({ IsDestroyed: false } and ITriggerListener listener)) continue;
            if (entered) Log.Guard(static call => call.listener.OnTriggerEnter(call.other), (listener, other));
            else Log.Guard(static call => call.listener.OnTriggerExit(call.other), (listener, other));
        }
    }
}
