namespace Aerolune.Engine.UI;

/// <summary>A widget that takes over a press on or under it once the pointer has moved some way. Points are in screen pixels.</summary>
public interface IDraggable
{
    /// <summary>Returns false to leave a drag in this direction to a widget further up.</summary>
    bool BeginDrag(Vector2 from, Vector2 to);
    void Drag(Vector2 point);
    void EndDrag();
}
