namespace Aerolune.Game.Fx;

/// <summary>Keeps the sky's backdrop a fixed way beyond the camera, level with it, whatever the camera's pitch.</summary>
public sealed class SkyBackdrop : Component
{
    public Node? camera { get; set; }
    public float distance { get; set; }

    protected override void OnFrame()
    {
        if (camera is not null) Node.Position = camera.Position + new Vector3(0, 0, distance);
    }
}
