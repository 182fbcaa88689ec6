namespace Aerolune.Game.Fx;

/// <summary>Swings a windsock to and fro.</summary>
public sealed class WindSockController : Component
{
    float timeCount, angle;
    Quaternion tilt;

    public required Node sock { get; init; }

    protected override void OnStart()
    {
        angle = Rotations.YawOf(sock.LocalRotation);
        tilt = Rotations.Yaw(-angle) * sock.LocalRotation;
        timeCount = Rng.Decor.Range(0f, 3f);
    }

    protected override void OnFrame()
    {
        // With the clock stopped the same turn would be added every frame, and the sock would spin through a pause.
        if (Time.Delta == 0) return;
        timeCount += Time.Delta;
        angle += 0.15f * MathF.Sin(0.4f * timeCount) + 0.5f * MathF.Sin(0.001f * timeCount);
        sock.LocalRotation = Rotations.Yaw(angle) * tilt;
    }
}
