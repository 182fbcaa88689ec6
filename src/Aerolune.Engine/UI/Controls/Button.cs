namespace Aerolune.Engine.UI;

/// <summary>Clicked when the pointer is pressed and released on it.</summary>
public class Button : Control
{
    public Button(Action? onClick = null) => Clicked += onClick;

    public event Action? Clicked;

    public void RemoveAllListeners() => Clicked = null;

    internal override void OnClick() => Clicked?.Invoke();
}
