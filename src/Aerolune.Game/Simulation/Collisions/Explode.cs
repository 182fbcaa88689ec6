namespace Aerolune.Game.Simulation;

/// <summary>The crash volume of a plane or truck. It sits, with a trigger, on a direct child of the vehicle.</summary>
public sealed class Explode : Component, ITriggerListener
{
    /// <summary>The template of the explosion.</summary>
    public Func<Node>? explosives { get; init; }

    /// <summary>When off, this volume never crashes its plane.</summary>
    public bool activated { get; set; } = true;

    public OneShotSoundEffect? explodeSoundEffect { get; init; }

    /// <summary>It has exploded and reacts to nothing more.</summary>
    public bool isDestroyed { get; private set; }

    /// <summary>The plane met in the last contact.</summary>
    public PlaneIA? otherPlane { get => field.OrNull(); private set; }

    public void OnTriggerEnter(Collider other)
    {
        if (isDestroyed)
            return;

        if (Node.GetInParent<ITruck>() is Component truck)
        {
            Detonate(other);
            truck.Node.Destroy();
            return;
        }

        if (Node.GetInParent<PlaneIA>() is not { } mine || other.Node.Get<Explode>() is null || !activated)
            return;

        otherPlane = other.Node.Parent?.Get<PlaneIA>();
        if (otherPlane is not null && !CollisionRules.IsCrash(mine, otherPlane))
            return;

        if (LevelController.ingameTimeScale > 1)
            LevelController.DisableFastForward();
        Detonate(other);
        Node.Parent?.Find("BreakZone")?.Get<BoxCollider>()?.Size = Vector3.One;
        DestroyPlane(Vector3.Zero);
    }

    /// <summary>Reports both planes as crashed, each once whichever of the two volumes fires first.</summary>
    public void DestroyPlane(Vector3 collisionDirection)
    {
        if (LevelManager.InstanceOrNull is not { IsLevelComplete: false } level)
            return;

        Report(level, Node.Parent?.Get<PlaneIA>(), collisionDirection);
        Report(level, otherPlane, collisionDirection);
    }

    static void Report(LevelManager level, PlaneIA? plane, Vector3 direction)
    {
        if (plane is null || plane.destroyed)
            return;

        plane.destroyed = true;
        level.PlaneCrashed(plane);
        level.DestroyThisPlane(plane, true);
        plane.PlaneCrashed(direction);
        GameScreenController.AirplaneWillCrash(plane.Node.Position);
    }

    void Detonate(Collider other)
    {
        isDestroyed = true;
        BoardSounds.Play(explodeSoundEffect);
        SpawnExplosion(other.Node.Position);
        SpawnExplosion(Node.Position);
    }

    void SpawnExplosion(Vector3 position)
    {
        if (explosives?.Invoke() is not { } explosion)
            return;

        explosion.Position = position;
        SceneManager.Spawn(explosion);
    }
}
