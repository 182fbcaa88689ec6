using Aerolune.Game.UI.Kit;

namespace Aerolune.Game.UI;

/// <summary>
/// A counter of the top bar. In the menus it is always shown, takes taps and shows its plus; in a level it stays hidden
/// and flashes in only while its balance changes.
/// </summary>
public abstract class AnimatedCounterBase : Component
{
    public CanvasGroupFader fader { get; init; } = null!;

    /// <summary>The counter's rectangle, whose pointer switch this is.</summary>
    public Widget canvasGroup { get; init; } = null!;
    public Widget? shopPlusSymbol { get; init; }
    public bool isVisibleOnlyDuringUpdate { get; private set; }

    public virtual void SetVisibleOnlyDuringUpdate(bool isEnabled)
    {
        if (isEnabled == isVisibleOnlyDuringUpdate) return;
        isVisibleOnlyDuringUpdate = isEnabled;
        SetInteractable(!isEnabled);
        ApplyFader();
    }

    public void SetInteractable(bool interactable)
    {
        (canvasGroup.Interactable, canvasGroup.IgnoresPointer) = (interactable, !interactable);
        shopPlusSymbol?.Active = interactable;
    }

    protected override void OnStart() => ApplyFader();

    void ApplyFader()
    {
        if (isVisibleOnlyDuringUpdate) fader.HideInstantly();
        else fader.ShowInstantly();
        fader.SetAutoFadeOutEnabled(isVisibleOnlyDuringUpdate);
    }
}
