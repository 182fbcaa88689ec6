namespace Aerolune.Game.UI;

/// <summary>Fades a widget in and out on real time, and can fade it out by itself after it has been seen a while.</summary>
public sealed class CanvasGroupFader : Component
{
    public const float FadeSeconds = 0.2f, VisibleSeconds = 1.5f;

    public required Widget target { get; init; }

    /// <summary>After each <see cref="Show"/> the widget fades out again by itself.</summary>
    public bool autoFadeOut { get; set; }

    public void Show(bool instant = false)
    {
        target.KillTweens();
        if (instant) target.Alpha = 1;
        else target.TweenAlpha(1, FadeSeconds).Unscaled();
        if (autoFadeOut) target.TweenAlpha(0, FadeSeconds).SetDelay(FadeSeconds + VisibleSeconds).Unscaled();
    }

    public void Hide(bool instant = false)
    {
        target.KillTweens();
        if (instant) target.Alpha = 0;
        else target.TweenAlpha(0, FadeSeconds).Unscaled();
    }
}
