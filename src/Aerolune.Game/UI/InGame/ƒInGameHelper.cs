namespace Aerolune.Game.UI;

/// <summary>Conversions between the board and the interface.</summary>
public static class ƒInGameHelper
{
    /// <summary>The point of a widget's rectangle that shows where the board point does, through the main camera.</summary>
    public static Vector2 WorldToCanvasPoint(Widget rect, Vector3 worldPosition)
    {
        var camera = Camera.Main ?? throw new InvalidOperationException("There is no camera to place the interface by.");
        return rect.ScreenToLocal(camera.WorldToScreen(worldPosition));
    }
}
