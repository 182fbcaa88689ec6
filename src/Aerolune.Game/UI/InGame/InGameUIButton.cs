namespace Aerolune.Game.UI;

/// <summary>Turns a board button's arrow to the way that the button sends a plane.</summary>
public sealed class InGameUIButton : Component
{
    public required Widget icon { get; init; }

    /// <summary>Points the arrow along the node's heading; a mirrored tile turns it the other way round.</summary>
    public void UpdateIconRotation(Node node)
    {
        var mirrored = node.Parent?.Parent?.Parent is { LocalScale.X: < 0 };
        var yaw = (Rotations.YawOf(node.Rotation) % 360 + 360) % 360;
        icon.LocalRotation = Rotations.Euler(0, 0, mirrored ? yaw + 180 : -yaw);
    }
}
