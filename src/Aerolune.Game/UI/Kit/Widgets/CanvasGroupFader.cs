namespace Aerolune.Game.UI.Kit;

/// <summary>Fades its widget in on demand and, when told to, out again once it has been left alone for a while.</summary>
public sealed class CanvasGroupFader : Component
{
    /// <summary>The seconds of a fade from nothing to full.</summary>
    public float fadeDuration { get; set; } = 0.15f;
    public float visibleDuration { get; set; } = 1;
    public bool autoFadeOut { get; set; }

    Widget canvasGroup = null!;
    Tween? fadeTween;
    float lastShownTime;
    bool isVisible, isFadingIn;

    public bool IsVisible => isVisible;

    /// <summary>Fades in; while already shown, only pushes the fade-out further away.</summary>
    public void Show()
    {
        lastShownTime = Time.Elapsed;
        if (!isVisible && !isFadingIn) FadeIn();
    }

    public void ShowInstantly() => SetInstantly(1, visible: true);

    public void HideInstantly() => SetInstantly(0, visible: false);

    public void SetAutoFadeOutEnabled(bool enabled) => autoFadeOut = enabled;

    protected override void OnAwake() => canvasGroup = (Widget)Node;

    protected override void OnFrame()
    {
        if (autoFadeOut && (isVisible || isFadingIn) && Time.Elapsed - lastShownTime > visibleDuration) FadeOut();
    }

    void FadeIn()
    {
        fadeTween?.Kill();
        isFadingIn = true;
        fadeTween = canvasGroup.TweenAlpha(1, fadeDuration * (1 - canvasGroup.Alpha))
            .OnUpdate(() => isVisible = true)
            .OnComplete(() => isFadingIn = false);
    }

    void FadeOut()
    {
        fadeTween?.Kill();

        // A fade-in cut short is over too, or every frame would start the fade-out again.
        (isVisible, isFadingIn) = (false, false);
        fadeTween = canvasGroup.TweenAlpha(0, canvasGroup.Alpha * fadeDuration);
    }

    void SetInstantly(float alpha, bool visible)
    {
        fadeTween?.Kill();
        fadeTween = null;
        (canvasGroup.Alpha, isVisible, isFadingIn) = (alpha, visible, false);
    }
}
