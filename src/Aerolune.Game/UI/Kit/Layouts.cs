namespace Aerolune.Game.UI.Kit;

/// <summary>Where a menu's widgets go on the 1080 × 1920 canvas.</summary>
public static class Layouts
{
    /// <summary>
    /// A column of the canvas's reference width, centred and as tall as the window. In a window wider than the canvas,
    /// menus built in it stay a centred column while backgrounds laid straight on the canvas fill the window.
    /// </summary>
    public static Widget MenuColumn(string name = "Menu column") => new(name)
    {
        AnchorMin = new Vector2(0.5f, 0),
        AnchorMax = new Vector2(0.5f, 1),
        SizeDelta = new Vector2(Canvas.ReferenceSize.X, 0),
    };
}
