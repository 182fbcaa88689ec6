namespace Aerolune.Game.UI;

/// <summary>A full-screen menu screen: it shows itself when its menu becomes current and hides when another does.</summary>
public abstract class ScreenController : Component
{
    /// <summary>The screen's rectangle, which is brought to the middle when the screen is created.</summary>
    public Widget? panel { get; init; }

    /// <summary>The menu that this screen belongs to.</summary>
    public ScrollMenuType ActivateAt { get; init; } = ScrollMenuType.None;

    public void HandleMenuChange(ScrollMenuType from, ScrollMenuType to)
    {
        if (to == ActivateAt)
            Show();
        else if (Node.ActiveInHierarchy)
            Hide();
    }

    /// <summary>Shows the screen, and sets it up again when it was showing already.</summary>
    public virtual void Show()
    {
        Node.Active = true;
        Setup();
    }

    public virtual void Hide() => Node.Active = false;

    public virtual void Setup() { }

    protected override void OnAwake()
    {
        Listen(NavBarEvents.OnMenuChange, HandleMenuChange);
        panel?.AnchoredPosition = Vector2.Zero;
    }
}
