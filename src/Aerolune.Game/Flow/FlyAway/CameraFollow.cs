namespace Aerolune.Game.Flow;

/// <summary>The fly-away game's camera: trails its target from behind and above on real time, looking at it.</summary>
public sealed class CameraFollow : Component
{
    public Node? target { get; set; }
    public Vector3 offset { get; set; } = new(-3, 41, -74);
    public float followSmoothTime { get; set; } = 0.25f;
    public bool lookAtTarget { get; set; } = true;
    public Vector3 lookOffset { get; set; } = new(0, 5, 0);
    public Vector3 velocity { get; private set; }
    public bool followEnabled { get; private set; } = true;

    public void StopFollowing()
    {
        followEnabled = false;
        velocity = Vector3.Zero;
    }

    public void StartFollowing(bool snap)
    {
        followEnabled = true;
        velocity = Vector3.Zero;
        if (!snap || target is null) return;
        Node.Position = target.Position + offset;
        Node.LookAt(target.Position + lookOffset);
    }

    /// <summary>Moves after the flight has stepped; the flight calls it at the end of its own frame.</summary>
    public void Follow(float unscaledDelta)
    {
        if (!followEnabled || target is null) return;
        var goal = target.Position + offset;
        var (x, y, z) = (velocity.X, velocity.Y, velocity.Z);
        var now = Node.Position;
        Node.Position = new Vector3(FlyScene.SmoothDamp(now.X, goal.X, ref x, followSmoothTime, unscaledDelta),
            FlyScene.SmoothDamp(now.Y, goal.Y, ref y, followSmoothTime, unscaledDelta),
            FlyScene.SmoothDamp(now.Z, goal.Z, ref z, followSmoothTime, unscaledDelta));
        velocity = new Vector3(x, y, z);
        if (lookAtTarget) Node.LookAt(target.Position + lookOffset);
    }
}
