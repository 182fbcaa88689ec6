namespace Aerolune.Game.Simulation;

/// <summary>One drivable lane across a road tile, from a start marker to an end marker.</summary>
public sealed class RoadPath : Component
{
    public const float borderWidth = 4;

    const float FramedHalfWidth = 20;

    public required Node startPos { get; init; }
    public required Node endPos { get; init; }
    public float curveSharpness { get; set; }
    public float roadWidth { get; init; } = 10;

    /// <summary>Keeps both ends of the lane on screen, with <paramref name="padding"/> before and after it.</summary>
    public void IncludeInCameraView(float padding)
    {
        var lengthwise = padding * startPos.Forward;
        var camera = CameraController.instance;
        camera?.AddToCameraView(startPos.Position + FramedHalfWidth * startPos.Right - lengthwise);
        camera?.AddToCameraView(startPos.Position - FramedHalfWidth * startPos.Right - lengthwise);
        camera?.AddToCameraView(endPos.Position + FramedHalfWidth * endPos.Right + lengthwise);
        camera?.AddToCameraView(endPos.Position - FramedHalfWidth * endPos.Right + lengthwise);
    }

    protected override void OnAwake()
    {
        startPos.Active = false;
        endPos.Active = false;
        if (curveSharpness >= 0)
            return;

        Log.Warning("Curve Sharpness was <0 in " + Node.Parent?.Name);
        var halfTurn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        startPos.LocalRotation *= halfTurn;
        endPos.LocalRotation *= halfTurn;
        curveSharpness = -curveSharpness;
    }
}
