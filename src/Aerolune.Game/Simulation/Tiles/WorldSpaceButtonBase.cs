namespace Aerolune.Game.Simulation;

/// <summary>A button that sticks to a place on the board and fades away once it has been used.</summary>
public abstract class WorldSpaceButtonBase : Component
{
    protected const float HeightOverGround = 30;

    const float FadeSeconds = 0.5f;

    Tween? tween;

    public Action? OnShow { get; set; }
    public Action? OnHide { get; set; }

    /// <summary>The on-screen button, once this component is awake.</summary>
    public Button? button { get => field.OrNull(); protected set; }

    /// <summary>Whether the button is on screen and takes taps.</summary>
    public bool IsShown => button is { Active: true, Interactable: true };

    public void Hide(bool animate)
    {
        OnHide?.Invoke();
        tween?.Kill();
        if (button is not { } fading)
            return;

        // A tap on a fading button would command the next plane to arrive.
        fading.Interactable = false;
        if (animate)
            tween = Tween.Value(fading, fading.Alpha, 0, FadeSeconds, alpha => fading.Alpha = alpha).SetEase(Ease.OutBack).OnComplete(FinishHiding);
        else
            FinishHiding();
    }

    /// <summary>Cuts a running fade short and makes the button ready to be shown and tapped.</summary>
    protected void PrepareToShow()
    {
        OnShow?.Invoke();
        tween?.Kill();
        FinishHiding();
        button?.Interactable = true;
    }

    protected abstract void HideElements();

    void FinishHiding()
    {
        HideElements();
        button?.Alpha = 1;
    }
}
