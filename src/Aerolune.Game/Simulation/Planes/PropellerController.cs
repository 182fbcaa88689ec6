namespace Aerolune.Game.Simulation;

/// <summary>Spins a propeller by the speed of the plane it sits under.</summary>
public sealed class PropellerController : Component
{
    const float speedFactor = 75;

    PlaneIA? plane;
    float _angle;

    protected override void OnAwake() => plane = Node.GetInParent<PlaneIA>();

    protected override void OnFrame()
    {
        var speed = plane?.speed ?? 0;
        _angle = speed > 0 ? (_angle + speed * speedFactor * Time.Delta) % 360 : 0;
        Node.LocalRotation = Rotations.Euler(0, 0, _angle);
    }
}
