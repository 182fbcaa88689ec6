/*
 * Colours a tab, sets whether it takes taps and plays a short scale tween when it is deselected;
 * AvatarPanel.ShowPage drives it and sets Interactable again afterwards.
 */
namespace Aerolune.Game.UI.Avatar;

/// <summary>A tab of the avatar panel: interactable and bright while its page shows, dimmed and bounced back otherwise.</summary>
public sealed class AvatarPanelButton : Component
{
    Tween? _activateTween;

    public required Button Button { get; init; }
    public required Panel ButtonVisual { get; init; }
    public Color SelectedSprite { get; init; }
    public Color UnselectedSprite { get; init; }
    public float AnimationScaleRatio { get; set; } = 0.9f;
    public float AnimationDuration { get; set; } = 0.075f;
    public Ease AnimationType { get; set; } = Ease.OutBounce;

    public void Activate()
    {
        Button.Interactable = true;
        ButtonVisual.Color = SelectedSprite;
    }

    public void Deactivate()
    {
        Button.Interactable = false;
        ButtonVisual.Color = UnselectedSprite;
        // Dropping the old tween and resetting the scale makes each bounce start from full size.
        // The new one runs to 0.9 in 0.075 seconds, then snaps back to 1.
        _activateTween?.Kill(complete: false);
        Button.LocalScale = Vector3.One;
        _activateTween = Button.TweenScale(AnimationScaleRatio, AnimationDuration).SetEase(AnimationType).Unscaled()
            .OnComplete(() => Button.LocalScale = Vector3.One);
    }

    protected override void OnDestroy() => _activateTween?.Kill(complete: false);
}
