namespace Aerolune.Game.Foundation;

/// <summary>Shortcuts for tweens that several screens share.</summary>
public static class DOTweenHelper
{
    /// <summary>Swells to the size, holds for a moment and settles back to 1.</summary>
    public static Sequence PopScaleTransform(Node node, float duration, float size, Ease up, Ease down) => new Sequence(node)
        .Append(node.TweenScale(size, 0.66f * duration).SetEase(up))
        .AppendInterval(0.1f)
        .Append(node.TweenScale(1, 0.33f * duration).SetEase(down));

    public static Tween FadeCanvasGroup(Widget group, float from, float to, float duration, Ease ease)
    {
        group.Alpha = from;
        return Tween.Value(group, from, to, duration, alpha => group.Alpha = alpha).SetEase(ease);
    }

    /// <summary>The fade as a routine that ends with it.</summary>
    public static IEnumerable<Wait> FadeCanvasGroupCoroutine(Widget group, float from, float to, float duration, Ease ease)
    {
        yield return Wait.For(FadeCanvasGroup(group, from, to, duration, ease));
    }
}
