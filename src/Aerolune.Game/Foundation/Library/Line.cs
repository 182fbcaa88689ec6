namespace Aerolune.Game.Foundation;

/// <summary>Marks a straight line between two points.</summary>
public sealed class Line : Component
{
    public Vector3 p0 { get; set; }
    public Vector3 p1 { get; set; }
}
