namespace Aerolune.Engine.UI;

/// <summary>A component that is told of clicks on its widget, which must block the pointer.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(Vector2 screenPoint);
}
