namespace Aerolune.Game.UI;

/// <summary>A bar that fills as a plane approaches, and an icon that warns until some plane has landed.</summary>
public sealed class IncomingPlaneWarningWidget : Component
{
    const float LookDistance = 10;

    public required Graphic progressBar { get; init; }
    public required Widget warningIcon { get; init; }
    public int fieldNum { get; private set; }

    public float Progress => progressBar.FillAmount;

    public void SetProgressBar(float amount) => progressBar.FillAmount = amount;

    public void ShowWarning(int fieldNum)
    {
        warningIcon.Active = true;
        this.fieldNum = fieldNum;
        EventBus.OnPlaneLanded.Unsubscribe(HideWarning);
        EventBus.OnPlaneLanded.Subscribe(HideWarning);
    }

    /// <summary>Any plane that lands ends the warning.</summary>
    public void HideWarning(PlaneIA plane)
    {
        warningIcon.Active = false;
        EventBus.OnPlaneLanded.Unsubscribe(HideWarning);
    }

    /// <summary>Turns the icon towards a point beside its parent, keeping only the turn about the screen's axis.</summary>
    public void RotateWarningIcon()
    {
        var origin = Node.Parent?.Position ?? Node.Position;
        var look = Rotations.Look(origin - LookDistance * Vector3.UnitX - warningIcon.Position);
        var local = warningIcon.Parent is { } parent ? Quaternion.Conjugate(parent.Rotation) * look : look;
        warningIcon.LocalRotation = Rotations.Euler(0, 0, RollOf(local));
    }

    protected override void OnStart() => RotateWarningIcon();

    protected override void OnDisable() => EventBus.OnPlaneLanded.Unsubscribe(HideWarning);

    /// <summary>The turn about z of a rotation made as roll, then pitch, then yaw, in degrees.</summary>
    static float RollOf(Quaternion q) =>
        MathF.Atan2(2 * (q.W * q.Z + q.X * q.Y), 1 - 2 * (q.X * q.X + q.Z * q.Z)) * MathX.RadToDeg;
}
