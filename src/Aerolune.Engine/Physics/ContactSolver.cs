/*
 * Mirrors solid colliders into a separate solver world, steps it once and carries the result back
 * to the nodes. `Step` gathers the layers that dynamic bodies can meet, lets `Mirror` create,
 * update or drop each `SolidProxy`, then steps the world and pulls the results. The solver's
 * gravity is zero because `Body.Accelerate` applies it, and that must run before `Step`.
 */
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Aerolune.Engine.Physics;

/// <summary>Keeps dynamic bodies out of each other and out of solid colliders.</summary>
sealed class ContactSolver : IBroadPhaseFilter, IDisposable
{
    readonly World world = new() { Gravity = JVector.Zero, SolverIterations = (4, 2), SolveMode = SolveMode.Deterministic };
    readonly LayerMatrix layers;

    // Only the layers that a dynamic body can meet are worth mirroring.
    int reachableLayers;

    public ContactSolver(LayerMatrix layers)
    {
        this.layers = layers;
        world.BroadPhaseFilter = this;
    }

    public void Step(List<Collider> colliders)
    {
        // This pass ends before any mirroring, since a wall may come earlier in the list than the
        // body that can hit it.
        foreach (var collider in colliders)
            if (!collider.IsTrigger && SolidProxy.DynamicBodyOf(collider) is not null) reachableLayers |= layers.MaskOf(collider.Layer);
        foreach (var collider in colliders) Mirror(collider);
        world.Step(Time.FixedDelta, multiThread: false);
        foreach (var collider in colliders) collider.Proxy?.Pull();
    }

    public void Remove(Collider collider)
    {
        if (collider.Proxy is { } proxy) world.Remove(proxy.Rigid);
        collider.Proxy = null;
    }

    /// <summary>
    /// Colliders of one body ignore each other; two without a body compare equal as null and are
    /// skipped as well.
    /// </summary>
    public bool Filter(IDynamicTreeProxy first, IDynamicTreeProxy second)
    {
        var (a, b) = (ColliderOf(first), ColliderOf(second));
        return a.Body != b.Body && layers.Meets(a.Layer, b.Layer);
    }

    public void Dispose() => world.Dispose();

    static Collider ColliderOf(IDynamicTreeProxy shape) => (Collider)((RigidBodyShape)shape).RigidBody!.Tag!;

    void Mirror(Collider collider)
    {
        var matters = (reachableLayers & 1 << collider.Layer) != 0 || SolidProxy.DynamicBodyOf(collider) is not null;
        var solid = matters && collider is { IsTrigger: false, IsDestroyed: false };
        // A proxy keeps the shape it was built with, so a resized collider drops it here and gets
        // a new one below.
        if (collider.Proxy is { } proxy && !(solid && proxy.HasSizeOf(collider.Volume))) Remove(collider);
        if (solid) (collider.Proxy ??= new SolidProxy(world, collider)).Push();
    }
}
