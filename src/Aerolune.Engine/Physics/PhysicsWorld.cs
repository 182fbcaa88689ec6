/*
 * Keeps an app's colliders and bodies, answers casts and overlap queries, and runs the fixed
 * physics step. Colliders and bodies add themselves when enabled and leave when disabled. Each
 * collider is in one list for stepping and in another for its layer, so queries visit just the
 * layers in their mask. A step moves the bodies, through `ContactSolver` or directly by velocity,
 * and then has `TriggerContacts` report what changed.
 */
namespace Aerolune.Engine.Physics;

/// <summary>
/// One app's colliders and bodies. Queries see nodes where they are now, find triggers too, and fill the caller's list.
/// </summary>
public sealed class PhysicsWorld : AppSystem
{
    readonly List<Collider>[] byLayer = [.. Enumerable.Range(0, LayerMatrix.LayerCount).Select(_ => new List<Collider>())];
    readonly List<Collider> colliders = [];
    /// <summary>
    /// Scratch list for `Raycast`, overwritten by each call.
    /// </summary>
    readonly List<CastHit> rayHits = [];
    readonly TriggerContacts triggers = new();
    ContactSolver? solver;
    int created;

    public static PhysicsWorld Current => App.Current.System<PhysicsWorld>();

    public LayerMatrix Layers { get; } = new();

    internal List<Body> Bodies { get; } = [];

    /// <summary>Every hit, nearest first and ties in order of creation; what the sphere touches at its start is at distance 0.</summary>
    public int SphereCast(Vector3 origin, float radius, Vector3 direction, float length, int mask, List<CastHit> hits)
    {
        hits.Clear();
        direction = direction.Normalized();
        var sphere = Volume.Sphere(origin, radius);
        // The cap keeps the search box at workable coordinates when the length is
        // `float.MaxValue`, the default of `Raycast`.
        var travel = direction * MathF.Min(length, 1e6f);
        var (min, max) = (Vector3.Min(sphere.Min, sphere.Min + travel), Vector3.Max(sphere.Max, sphere.Max + travel));
        // Each pass clears the lowest set bit: mask 0b1010 visits layer 1, then layer 3. The cast
        // turns `LayerMatrix.All`, -1, into 32 set bits.
        for (var layers = (uint)mask; layers != 0; layers &= layers - 1)
        {
            foreach (var collider in byLayer[BitOperations.TrailingZeroCount(layers)])
            {
                // The box test comes before the costlier sweep to discard colliders far from the
                // path.
                if (collider.IsDestroyed || !collider.Volume.IsNear(min, max)) continue;
                if (sphere.Sweep(direction, collider.Volume, out var distance) && distance <= length)
                    hits.Add(new CastHit(collider, distance, collider.ClosestPoint(origin + direction * distance)));
            }
        }

        // `List.Sort` is not stable, so creation order is part of the key to keep ties repeatable.
        hits.Sort(static (a, b) => (a.Distance, a.Collider.Order).CompareTo((b.Distance, b.Collider.Order)));
        return hits.Count;
    }

    /// <summary>The nearest collider along a ray.</summary>
    public CastHit? Raycast(Vector3 origin, Vector3 direction, float length = float.MaxValue, int mask = LayerMatrix.All) =>
        SphereCast(origin, 0, direction, length, mask, rayHits) > 0 ? rayHits[0] : null;

    public int OverlapBox(Vector3 center, Vector3 halfExtents, Quaternion rotation, int mask, List<Collider> found) =>
        Overlap(Volume.Box(center, halfExtents, rotation), mask, found);

    public int OverlapSphere(Vector3 center, float radius, int mask, List<Collider> found) =>
        Overlap(Volume.Sphere(center, radius), mask, found);

    public override void OnFixedStep()
    {
        // Bodies move first, so triggers are tested against this step's positions.
        MoveBodies();
        triggers.Update(this, colliders);
    }

    public override void Dispose() => solver?.Dispose();

    /// <summary>
    /// Colliders take their number once, on awaking, so disabling and enabling one keeps its place
    /// in the order.
    /// </summary>
    internal int NextOrder() => created++;

    internal void Add(Collider collider)
    {
        colliders.Add(collider);
        byLayer[collider.Layer].Add(collider);
    }

    internal void Remove(Collider collider)
    {
        colliders.Remove(collider);
        // `Layer` was stored on enabling, so this finds the right list even if the node has
        // changed layer since.
        byLayer[collider.Layer].Remove(collider);
        solver?.Remove(collider);
        triggers.Forget(collider);
    }

    internal int Overlap(in Volume volume, int mask, List<Collider> found)
    {
        found.Clear();
        for (var layers = (uint)mask; layers != 0; layers &= layers - 1)
            foreach (var collider in byLayer[BitOperations.TrailingZeroCount(layers)])
                if (!collider.IsDestroyed && volume.Overlaps(collider.Volume)) found.Add(collider);
        // Sorting hides the layer-by-layer search from callers. The subtraction cannot overflow,
        // because orders count up from 0.
        found.Sort(static (a, b) => a.Order - b.Order);
        return found.Count;
    }

    void MoveBodies()
    {
        var anyDynamic = false;
        foreach (var body in Bodies)
        {
            if (body.IsKinematic) continue;
            body.Accelerate();
            anyDynamic = true;
        }

        // With kinematic bodies alone, the solver is neither created nor stepped.
        if (!anyDynamic) return;
        (solver ??= new ContactSolver(Layers)).Step(colliders);
        // Solved bodies were already moved by `SolidProxy.Pull`; moving them again would double
        // their travel. What remains are dynamic bodies without a solid collider on their own
        // node.
        foreach (var body in Bodies)
            if (body is { IsKinematic: false, IsSolved: false }) body.Node.Position += body.Velocity * Time.FixedDelta;
    }
}
