/*
 * Computes eased numbers, either through one method per curve or through Float, which picks the
 * curve from a Lerp value at run time. Many curves pass t / d to Mix, which asks Easing for the
 * progress and applies it to the span from a to b; those with a body of their own work out the
 * equation here. The elastic curves share Swing for their amplitude and shift. Nothing is stored
 * between calls, and the duration must not be zero.
 */
namespace Aerolune.Game.Foundation;

/// <summary>
/// Easing from a to b, at time t of the duration d. Only the linear one clamps t. The back curves take their overshoot s,
/// and the elastic ones their amplitude m and period p.
/// </summary>
public static partial class KVLerp
{
    /// <summary>As an elastic period: 0.3 of the duration, or 0.45 for in-out.</summary>
    public const float DefaultPeriod = -1;

    /// <summary>
    /// Float maps a member to an Ease value by its distance from the first of its run: Quad to
    /// Quint, the sines, and Expo to Bounce. Within a run the order must match that of Ease.
    /// EaseOutCubic, for example, lies 4 places after EaseInQuad and so becomes the Ease 4 places
    /// after InQuad. By this route back curves use the default overshoot, and elastic curves take
    /// no amplitude or period.
    /// </summary>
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

    /// <summary>The in-out quadratic, written out as the animations that use it expect.</summary>
    public static float EaseInOut(float a, float b, float t, float d)
    {
        var c = b - a;
        // Counts in half durations, so x runs from 0 to 2 and the halves meet at 1. From 0 to 10
        // with d = 2, t = 0.5 gives x = 0.5 and the result 1.25, and t = 1.5 gives x = 1.5 and
        // 8.75.
        var x = t / (d / 2);
        return x < 1 ? a + c / 2 * x * x : a - c / 2 * ((x - 1) * (x - 3) - 1);
    }

    public static float EaseInQuad(float a, float b, float t, float d)
    {
        // Halfway through, x * x is 0.25, so a move from 0 to 10 has reached 2.5.
        var x = t / d;
        return a + (b - a) * x * x;
    }

    public static float EaseOutQuad(float a, float b, float t, float d) => Mix(a, b, Ease.OutQuad, t / d);
    public static float EaseInOutQuad(float a, float b, float t, float d) => EaseInOut(a, b, t, d);
    public static float EaseInCubic(float a, float b, float t, float d) => Mix(a, b, Ease.InCubic, t / d);

    public static float EaseOutCubic(float a, float b, float t, float d)
    {
        // Runs from -1 to 0, so its cube plus 1 rises from 0 to 1 and flattens out at the end.
        // Halfway, u is -0.5 and 0.875 of the change is done.
        var u = t / d - 1;
        return a + (b - a) * (u * u * u + 1);
    }

    public static float EaseInOutCubic(float a, float b, float t, float d)
    {
        var c = b - a;
        var x = t / (d / 2);
        if (x < 1) return a + c / 2 * x * x * x;
        // Moves the second half from 1..2 to -1..0, where the cube climbs to 0. An x of 1.5
        // becomes -0.5, and half of (-0.125 + 2) gives 0.9375 of the change. At the join both
        // halves give 0.5.
        x -= 2;
        return a + c / 2 * (x * x * x + 2);
    }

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

    public static float EaseOutBounce(float a, float b, float t, float d)
    {
        var u = t / d;
        // Four arcs of equal steepness, tested in order of time. Each ends at progress 1, and the
        // later ones dip to 0.75, 0.9375 and 0.984375 in between. For u = 0.5 the second arc
        // applies: 7.5625 times the square of about -0.045, plus 0.75, gives about 0.766.
        var f = u switch
        {
            < 1 / 2.75f => 7.5625f * u * u,
            < 2 / 2.75f => 7.5625f * Square(u - 1.5f / 2.75f) + 0.75f,
            < 2.5f / 2.75f => 7.5625f * Square(u - 2.25f / 2.75f) + 0.9375f,
            _ => 7.5625f * Square(u - 2.625f / 2.75f) + 0.984375f,
        };
        return a + (b - a) * f;
    }

    public static float EaseInOutBounce(float a, float b, float t, float d) => Mix(a, b, Ease.InOutBounce, t / d);

    public static float EaseInElastic(float a, float b, float t, float m, float p, float d)
    {
        var x = t / d;
        // Returns the ends as they are. At t = 0 the power below is still 1/1024, so the equation
        // could miss a by up to that share of the amplitude.
        if (t == 0 || x == 1) return t == 0 ? a : b;
        var period = p == DefaultPeriod ? 0.3f * d : p;
        // Swing picks the shift so that the wave joins its end point: for a change of 10 and m =
        // 20 it is a twelfth of the period. With m = 5, too small for the change, the amplitude
        // becomes 10 and the shift a quarter period.
        var (amplitude, shift) = Swing(b - a, m, period);
        // Now runs from -1 to 0, so the power grows from 1/1024 to 1 and the swing builds up. At
        // the end the sine is -change / amplitude, which turns a into b.
        x -= 1;
        return a - amplitude * MathF.Pow(2, 10 * x) * MathF.Sin((x * d - shift) * MathF.Tau / period);
    }

    public static float EaseOutElastic(float a, float b, float t, float m, float p, float d)
    {
        var x = t / d;
        if (t == 0 || x == 1) return t == 0 ? a : b;
        var period = p == DefaultPeriod ? 0.3f * d : p;
        var (amplitude, shift) = Swing(b - a, m, period);
        // The mirror of the ease-in: the power falls from 1 to 1/1024, so the swing is widest at
        // the start and dies away around b.
        return b + amplitude * MathF.Pow(2, -10 * x) * MathF.Sin((x * d - shift) * MathF.Tau / period);
    }

    /// <summary>Each half runs on the whole duration's period, as the published equation does.</summary>
    public static float EaseInOutElastic(float a, float b, float t, float m, float p, float d)
    {
        var x = t / (d / 2);
        if (t == 0 || x == 2) return t == 0 ? a : b;
        var period = p == DefaultPeriod ? 0.45f * d : p;
        var (amplitude, shift) = Swing(b - a, m, period);
        // Puts the middle at 0, so the sign of x tells the half: the swing grows up to the middle
        // and fades after it.
        x -= 1;
        // Halved so that the halves join: at x = 0, amplitude times wave is minus half the change,
        // and both branches give the midpoint of a and b.
        var wave = MathF.Sin((x * d - shift) * MathF.Tau / period) / 2;
        return x < 0
            ? a - amplitude * MathF.Pow(2, 10 * x) * wave
            : b + amplitude * MathF.Pow(2, -10 * x) * wave;
    }

    /// <summary>An amplitude below the change (or none) gives way to the change, and the swing starts a quarter period late.</summary>
    static (float Amplitude, float Shift) Swing(float change, float amplitude, float period) =>
        amplitude == 0 || amplitude < MathF.Abs(change)
            ? (change, period / 4)
            : (amplitude, period / MathF.Tau * MathF.Asin(change / amplitude));

    static float Square(float x) => x * x;

    /// <summary>
    /// The span b - a may be negative, so falling moves work too: from 10 to 4, a progress of 0.5
    /// gives 7. Progress outside 0 to 1 is passed on unclamped, which lets the back curves
    /// overshoot.
    /// </summary>
    static float Mix(float a, float b, Ease ease, float x, float overshoot = Easing.DefaultOvershoot) =>
        a + (b - a) * Easing.Evaluate(ease, x, overshoot);
}
