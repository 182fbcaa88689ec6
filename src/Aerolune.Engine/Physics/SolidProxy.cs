/*
 * Ties one solid collider to one rigid body and copies state both ways around a solver step.
 * `ContactSolver` calls `Push` before the step and `Pull` after it. `placed` is the volume both
 * sides last agreed on: `Push` compares against it to see what the game moved, and `Pull` measures
 * the solver's travel from it. A collider below its body's node counts as static here.
 */
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Aerolune.Engine.Physics;

/// <summary>A solid collider's counterpart in the contact solver.</summary>
sealed class SolidProxy
{
    readonly Collider collider;
    Volume placed;

    public SolidProxy(World world, Collider collider)
    {
        this.collider = collider;
        placed = collider.Volume;
        Rigid = world.CreateRigidBody();
        (Rigid.Position, Rigid.Orientation, Rigid.Tag) = (placed.Center, placed.Rotation, collider);
        Rigid.AddShape(placed.IsSphere ? new SphereShape(placed.Radius) : new BoxShape(placed.HalfExtents * 2),
            MassInertiaUpdateMode.Preserve);
        // An inverse inertia of zero means that no contact can turn the body, and an inverse mass
        // of 1 gives all bodies equal weight.
        Rigid.SetMassInertia(JSymmetricMatrix.Zero, 1, setAsInverse: true);
        (Rigid.Friction, Rigid.Damping, Rigid.DeactivationTime) = (0, (0, 0), TimeSpan.FromSeconds(0.5));
        // Energy per unit of mass is v² / 2, so the speed limit is √(2 × threshold): 0.005 gives
        // 0.1. It is read once, when the proxy is made.
        if (collider.Body is { } body) Rigid.DeactivationThreshold = (1, MathF.Sqrt(2 * body.SleepThreshold));
    }

    public RigidBody Rigid { get; }

    /// <summary>
    /// The tolerance keeps tiny rounding differences in scale from rebuilding the proxy.
    /// </summary>
    public bool HasSizeOf(in Volume volume) =>
        MathF.Abs(volume.Radius - placed.Radius) + Vector3.Distance(volume.HalfExtents, placed.HalfExtents) < 0.01f;

    public static Body? DynamicBodyOf(Collider collider) =>
        collider.Body is { IsKinematic: false } body && body.Node == collider.Node ? body : null;

    /// <summary>Hands the solver what the game changed since the last step.</summary>
    public void Push()
    {
        var body = DynamicBodyOf(collider);
        var motion = body is null ? MotionType.Static : MotionType.Dynamic;
        if (Rigid.MotionType != motion) Rigid.MotionType = motion;
        ref readonly var volume = ref collider.Volume;
        if (volume.Center != placed.Center) Rigid.Position = volume.Center;
        if (volume.Rotation != placed.Rotation) Rigid.Orientation = volume.Rotation;
        placed = volume;
        if (body is null) return;
        // Tells `PhysicsWorld.MoveBodies` to leave this body to the solver.
        body.IsSolved = true;
        // The setter wakes a body and restarts its wait for sleep, which mere drag must not do.
        if (Rigid.IsActive) Rigid.Data.Velocity = body.Velocity;
        else if (body.Velocity != default) Rigid.Velocity = body.Velocity;
    }

    /// <summary>Moves the node to where the solver put its body.</summary>
    public void Pull()
    {
        if (DynamicBodyOf(collider) is not { } body) return;
        // A sleeping body reports zero velocity, so a later nonzero one in `Push` means that
        // something wants it to move.
        body.Velocity = Rigid.IsActive ? Rigid.Velocity : default(Vector3);
        var travel = (Vector3)Rigid.Position - placed.Center;
        if (!Rigid.IsActive || travel == default) return;
        // The height is reset in the solver as well as in the travel, or the rigid body would
        // drift away from its node.
        if (body.FreezeHeight) (travel.Y, Rigid.Data.Position.Y) = (0, placed.Center.Y);
        body.Node.Position += travel;
        // Measured again after the move, so that the next `Push` does not take the solver's own
        // movement for a change by the game.
        placed = collider.Volume;
    }
}
