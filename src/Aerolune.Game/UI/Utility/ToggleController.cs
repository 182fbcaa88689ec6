namespace Aerolune.Game.UI.Utility;

/// <summary>A switch of the settings: flips its state, tells its owner and redraws its view on the same object.</summary>
public sealed class ToggleController : Component
{
    public ToggleView? toggleView { get; private set; }
    public ToggleView.Parameters? toggleParams { get; private set; }
    public Action<bool>? toggleCallback { get; private set; }

    public void Setup(ToggleView.Parameters parameters, Action<bool> callback)
    {
        toggleParams = parameters;
        if (Node.Get<ToggleView>() is not { } view) return;
        toggleView = view;
        view.Setup(parameters);
        toggleCallback = callback;
    }

    public void Toggle()
    {
        if (toggleView is null || toggleParams is null) return;
        toggleParams.active = !toggleParams.active;
        toggleCallback?.Invoke(toggleParams.active);
        toggleView.Setup(toggleParams);
    }
}
