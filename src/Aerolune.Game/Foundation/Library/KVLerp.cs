namespace Aerolune.Game.Foundation;

/// <summary>
/// Easing from a to b, at time t of the duration d. Only the linear one clamps t. The back curves take their overshoot s,
/// and the elastic ones their amplitude m and period p.
/// </summary>
public static partial class KVLerp
{
    /// <summary>As an elastic period: 0.3 of the duration, or 0.45 for in-out.</summary>
    public const float DefaultPeriod = -1;

    public enum Lerp
    {
        LinearTween, EaseInOut,
        EaseInQuad, EaseOutQuad, EaseInOutQuad,
        EaseInCubic, EaseOutCubic, EaseInOutCubic,
        EaseInQuart, EaseOutQuart, EaseInOutQuart,
        EaseInQuint, EaseOutQuint, EaseInOutQuint,
        EaseInSine, EaseOutSine, EaseInOutSine,
        EaseInExpo, EaseOutExpo, EaseInOutExpo,
        EaseInCirc, EaseOutCirc, EaseInOutCirc,
        EaseInElastic, EaseOutElastic, EaseInOutElastic,
        EaseInBack, EaseOutBack, EaseInOutBack,
        EaseInBounce, EaseOutBounce, EaseInOutBounce,
    }

    /// <summary>The progress of an equation from 0 to 1.</summary>
    public static float Float(float t, Lerp type, float d) => type switch
    {
        Lerp.LinearTween => LinearTween(0, 1, t, d),
        Lerp.EaseInOut => EaseInOut(0, 1, t, d),
        >= Lerp.EaseInSine and <= Lerp.EaseInOutSine => Mix(0, 1, Ease.InSine + (type - Lerp.EaseInSine), t / d),
        >= Lerp.EaseInExpo => Mix(0, 1, Ease.InExpo + (type - Lerp.EaseInExpo), t / d),
        _ => Mix(0, 1, Ease.InQuad + (type - Lerp.EaseInQuad), t / d),
    };

    public static float LinearTween(float a, float b, float t, float d) => Mix(a, b, Ease.Linear, MathX.Clamp01(t / d));
    public static float EaseInOut(float a, float b, float t, float d) => Mix(a, b, Ease.InOutQuad, t / d);
    public static float EaseInQuad(float a, float b, float t, float d) => Mix(a, b, Ease.InQuad, t / d);
    public static float EaseOutQuad(float a, float b, float t, float d) => Mix(a, b, Ease.OutQuad, t / d);
    public static float EaseInOutQuad(float a, float b, float t, float d) => Mix(a, b, Ease.InOutQuad, t / d);
    public static float EaseInCubic(float a, float b, float t, float d) => Mix(a, b, Ease.InCubic, t / d);
    public static float EaseOutCubic(float a, float b, float t, float d) => Mix(a, b, Ease.OutCubic, t / d);
    public static float EaseInOutCubic(float a, float b, float t, float d) => Mix(a, b, Ease.InOutCubic, t / d);
    public static float EaseInQuart(float a, float b, float t, float d) => Mix(a, b, Ease.InQuart, t / d);
    public static float EaseOutQuart(float a, float b, float t, float d) => Mix(a, b, Ease.OutQuart, t / d);
    public static float EaseInOutQuart(float a, float b, float t, float d) => Mix(a, b, Ease.InOutQuart, t / d);
    public static float EaseInQuint(float a, float b, float t, float d) => Mix(a, b, Ease.InQuint, t / d);
    public static float EaseOutQuint(float a, float b, float t, float d) => Mix(a, b, Ease.OutQuint, t / d);
    public static float EaseInOutQuint(float a, float b, float t, float d) => Mix(a, b, Ease.InOutQuint, t / d);
    public static float EaseInSine(float a, float b, float t, float d) => Mix(a, b, Ease.InSine, t / d);
    public static float EaseOutSine(float a, float b, float t, float d) => Mix(a, b, Ease.OutSine, t / d);
    public static float EaseInOutSine(float a, float b, float t, float d) => Mix(a, b, Ease.InOutSine, t / d);
    public static float EaseInExpo(float a, float b, float t, float d) => Mix(a, b, Ease.InExpo, t / d);
    public static float EaseOutExpo(float a, float b, float t, float d) => Mix(a, b, Ease.OutExpo, t / d);
    public static float EaseInOutExpo(float a, float b, float t, float d) => Mix(a, b, Ease.InOutExpo, t / d);
    public static float EaseInCirc(float a, float b, float t, float d) => Mix(a, b, Ease.InCirc, t / d);
    public static float EaseOutCirc(float a, float b, float t, float d) => Mix(a, b, Ease.OutCirc, t / d);
    public static float EaseInOutCirc(float a, float b, float t, float d) => Mix(a, b, Ease.InOutCirc, t / d);
    public static float EaseInBack(float a, float b, float t, float s, float d) => Mix(a, b, Ease.InBack, t / d, s);
    public static float EaseOutBack(float a, float b, float t, float s, float d) => Mix(a, b, Ease.OutBack, t / d, s);
    public static float EaseInOutBack(float a, float b, float t, float s, float d) => Mix(a, b, Ease.InOutBack, t / d, s);
    public static float EaseInBounce(float a, float b, float t, float d) => Mix(a, b, Ease.InBounce, t / d);
    public static float EaseOutBounce(float a, float b, float t, float d) => Mix(a, b, Ease.OutBounce, t / d);
    public static float EaseInOutBounce(float a, float b, float t, float d) => Mix(a, b, Ease.InOutBounce, t / d);

    public static float EaseInElastic(float a, float b, float t, float m, float p, float d) =>
        a + Spring(b - a, t / d, m, p == DefaultPeriod ? 0.3f : p / d);

    public static float EaseOutElastic(float a, float b, float t, float m, float p, float d) =>
        EaseInElastic(b, a, d - t, m, p, d);

    public static float EaseInOutElastic(float a, float b, float t, float m, float p, float d)
    {
        var period = p == DefaultPeriod ? 0.45f : p / d;
        var x = 2 * t / d;
        return x < 1 ? a + Spring(b - a, x, m, period) / 2 : b - Spring(b - a, 2 - x, m, period) / 2;
    }

    /// <summary>A swing that grows from nothing at x = 0 and ends on the whole change at x = 1.</summary>
    static float Spring(float change, float x, float amplitude, float period)
    {
        if (x is 0 or 1 || change == 0) return change * x;
        if (amplitude < MathF.Abs(change)) amplitude = change;
        var shift = period / MathF.Tau * MathF.Asin(change / amplitude);
        return -amplitude * MathF.Pow(2, 10 * (x - 1)) * MathF.Sin((x - 1 - shift) * MathF.Tau / period);
    }

    static float Mix(float a, float b, Ease ease, float x, float overshoot = Easing.DefaultOvershoot) =>
        a + (b - a) * Easing.Evaluate(ease, x, overshoot);
}
