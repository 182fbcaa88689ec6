namespace Aerolune.Engine.UI;

/// <summary>Tweens of a widget's own properties, owned by the widget.</summary>
public static class WidgetTweens
{
    /// <summary>Fades the widget and everything under it.</summary>
    public static Tween TweenAlpha(this Widget widget, float to, float duration) =>
        Tween.To(widget, () => widget.Alpha, value => widget.Alpha = value, to, duration);

    public static Tween TweenAnchoredPosition(this Widget widget, Vector2 to, float duration) =>
        Tween.To(widget, () => widget.AnchoredPosition, value => widget.AnchoredPosition = value, to, duration, Vector2.Lerp);

    public static Tween TweenColor(this Graphic graphic, Color to, float duration) =>
        Tween.To(graphic, () => graphic.Color, value => graphic.Color = value, to, duration, Color.Lerp);
}
