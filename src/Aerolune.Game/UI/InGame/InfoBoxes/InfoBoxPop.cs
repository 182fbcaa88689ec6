namespace Aerolune.Game.UI;

/// <summary>The little swell of an info box's figure when it changes.</summary>
static class InfoBoxPop
{
    /// <summary>Cuts a running pop short, swells to the factor in half the duration and settles back in the other half.</summary>
    public static Tween Play(Widget container, Tween? running, float scaleFactor, float duration)
    {
        running?.Kill();
        container.LocalScale = Vector3.One;
        return new Sequence(container)
            .Append(container.TweenScale(scaleFactor, duration * 0.5f).SetEase(Ease.OutQuad))
            .Append(container.TweenScale(1, duration * 0.5f).SetEase(Ease.InQuad));
    }
}
