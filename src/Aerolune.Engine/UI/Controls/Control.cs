namespace Aerolune.Engine.UI;

/// <summary>A widget that answers the pointer. It draws nothing itself: its children are its look.</summary>
public abstract class Control : Widget
{
    protected Control() => BlocksPointer = true;

    public event Action? Pressed;

    /// <summary>The press ended: let go anywhere, dragged away, or the control was hidden or switched off.</summary>
    public event Action? Released;

    public bool IsPressed { get; private set; }

    /// <summary>Whether a press stays with this control when the pointer moves, even inside a scroll view.</summary>
    internal virtual bool KeepsPointer => false;

    internal void Press(Vector2 screenPoint)
    {
        IsPressed = true;
        Pressed?.Invoke();
        OnHeldMove(screenPoint);
    }

    internal void Release()
    {
        IsPressed = false;
        Released?.Invoke();
    }

    internal virtual void OnHeldMove(Vector2 screenPoint) { }
    internal virtual void OnClick() { }
}
