namespace Aerolune.Game.Simulation;

/// <summary>A bare node that marks where an on-screen element belongs; its local scale is the room the element takes.</summary>
internal static class Placeholder
{
    public static Bounds BoundsOf(Node placeholder, float scale) =>
        new(placeholder.Position, Vector3.Abs(placeholder.LocalScale) * scale);
}
