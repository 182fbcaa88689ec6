namespace Aerolune.Game.Simulation;

/// <summary>The climb-out curve of a runway.</summary>
public sealed class SimplePath : Component
{
    /// <summary>Only its direction counts: the curve starts wherever the plane lifts off.</summary>
    public required Node startPos { get; init; }

    public required Node endPos { get; init; }
    public float curveSharpness { get; init; }

    public KVPath MakePath(Vector3 planePos) =>
        new(planePos, startPos.Forward, endPos.Position, endPos.Forward, curveSharpness);

    protected override void OnAwake()
    {
        startPos.Active = false;
        endPos.Active = false;
    }
}
