namespace Aerolune.Engine.Physics;

/// <summary>
/// Makes a node a mover, so that its colliders set off triggers. Code moves a kinematic body; a dynamic one moves by its
/// velocity, and the solid collider on its own node pushes and is pushed. Physics never turns a body.
/// </summary>
public sealed class Body : Component
{
    const float Gravity = 9.81f;

    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (value) Velocity = default;
        }
    }

    public Vector3 Velocity { get; set; }

    /// <summary>The share of its velocity that the body loses in a second.</summary>
    public float Drag { get; set; }
    public bool UseGravity { get; set; }

    /// <summary>Holds the body at its height, as if it stood on a floor.</summary>
    public bool FreezeHeight { get; set; }

    /// <summary>The kinetic energy per unit of mass below which a body that stays so slow comes to rest.</summary>
    public float SleepThreshold { get; set; } = 0.005f;

    /// <summary>Whether the contact solver moves this body in the current step.</summary>
    internal bool IsSolved { get; set; }

    public void AddVelocity(Vector3 change)
    {
        if (!IsKinematic) Velocity += change;
    }

    protected override void OnEnable() => PhysicsWorld.Current.Bodies.Add(this);
    protected override void OnDisable() => PhysicsWorld.Current.Bodies.Remove(this);

    internal void Accelerate()
    {
        if (UseGravity) Velocity -= Vector3.UnitY * (Gravity * Time.FixedDelta);
        if (FreezeHeight) Velocity = Velocity.WithY(0);
        Velocity *= MathF.Max(0, 1 - Drag * Time.FixedDelta);
        IsSolved = false;
    }
}
