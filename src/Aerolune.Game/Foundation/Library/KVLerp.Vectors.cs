/*
 * Eases vectors and colours with the same argument order as the float versions. Apart from the
 * elastic ones, the curves pass t / d to a Mix helper, which gets one progress number from Easing
 * and applies it to each component, so the components move in step. The elastic curves call the
 * float equations axis by axis instead. The duration must not be zero, since t is divided by it.
 */
namespace Aerolune.Game.Foundation;

public static partial class KVLerp
{
    /// <summary>
    /// A time outside the duration rests on an end: t = 3 with d = 2 is clamped to 1 and gives b,
    /// and a negative t gives a.
    /// </summary>
    public static Vector3 LinearTween(Vector3 a, Vector3 b, float t, float d) => Mix(a, b, Ease.Linear, MathX.Clamp01(t / d));
    /// <summary>
    /// The same curve as EaseInOutQuad, under a second name.
    /// </summary>
    public static Vector3 EaseInOut(Vector3 a, Vector3 b, float t, float d) => Mix(a, b, Ease.InOutQuad, t / d);
    public static Vector3 EaseInQuad(Vector3 a, Vector3 b, float t, float d) => Mix(a, b, Ease.InQuad, t / d);
    public static Vector3 EaseOutQuad(Vector3 a, Vector3 b, float t, float d) => Mix(a, b, Ease.OutQuad, t / d);
    public static Vector3 EaseInOutQuad(Vector3 a, Vector3 b, float t, float d) => Mix(a, b, Ease.InOutQuad, t / d);
    public static Vector3 EaseInCubic(Vector3 a, Vector3 b, float t, float d) => Mix(a, b, Ease.InCubic, t / d);
    public static Vector3 EaseOutCubic(Vector3 a, Vector3 b, float t, float d) => Mix(a, b, Ease.OutCubic, t / d);
    public static Vector3 EaseInOutCubic(Vector3 a, Vector3 b, float t, float d) => Mix(a, b, Ease.InOutCubic, t / d);
    public static Vector3 EaseInQuart(Vector3 a, Vector3 b, float t, float d) => Mix(a, b, Ease.InQuart, t / d);
    public static Vector3 EaseOutQuart(Vector3 a, Vector3 b, float t, float d) => Mix(a, b, Ease.OutQuart, t / d);
    public static Vector3 EaseInOutQuart(Vector3 a, Vector3 b, float t, float d) => Mix(a, b, Ease.InOutQuart, t / d);
    public static Vector3 EaseInQuint(Vector3 a, Vector3 b, float t, float d) => Mix(a, b, Ease.InQuint, t / d);
    public static Vector3 EaseOutQuint(Vector3 a, Vector3 b, float t, float d) => Mix(a, b, Ease.OutQuint, t / d);
    public static Vector3 EaseInOutQuint(Vector3 a, Vector3 b, float t, float d) => Mix(a, b, Ease.InOutQuint, t / d);
    public static Vector3 EaseInSine(Vector3 a, Vector3 b, float t, float d) => Mix(a, b, Ease.InSine, t / d);
    public static Vector3 EaseOutSine(Vector3 a, Vector3 b, float t, float d) => Mix(a, b, Ease.OutSine, t / d);
    public static Vector3 EaseInOutSine(Vector3 a, Vector3 b, float t, float d) => Mix(a, b, Ease.InOutSine, t / d);
    public static Vector3 EaseInExpo(Vector3 a, Vector3 b, float t, float d) => Mix(a, b, Ease.InExpo, t / d);
    public static Vector3 EaseOutExpo(Vector3 a, Vector3 b, float t, float d) => Mix(a, b, Ease.OutExpo, t / d);
    public static Vector3 EaseInOutExpo(Vector3 a, Vector3 b, float t, float d) => Mix(a, b, Ease.InOutExpo, t / d);
    public static Vector3 EaseInCirc(Vector3 a, Vector3 b, float t, float d) => Mix(a, b, Ease.InCirc, t / d);
    public static Vector3 EaseOutCirc(Vector3 a, Vector3 b, float t, float d) => Mix(a, b, Ease.OutCirc, t / d);
    public static Vector3 EaseInOutCirc(Vector3 a, Vector3 b, float t, float d) => Mix(a, b, Ease.InOutCirc, t / d);
    /// <summary>
    /// Worked out per axis, because m is compared with that axis's own change: with m = 5, an axis
    /// that changes by 10 swings by 10, while one that changes by 2 swings by 5. A single shared
    /// progress could not express this.
    /// </summary>
    public static Vector3 EaseInElastic(Vector3 a, Vector3 b, float t, float m, float p, float d) =>
        new(EaseInElastic(a.X, b.X, t, m, p, d), EaseInElastic(a.Y, b.Y, t, m, p, d), EaseInElastic(a.Z, b.Z, t, m, p, d));
    /// <summary>
    /// The period p is in the same unit as t and d, not a fraction of the duration, and is shared
    /// by the three axes.
    /// </summary>
    public static Vector3 EaseOutElastic(Vector3 a, Vector3 b, float t, float m, float p, float d) =>
        new(EaseOutElastic(a.X, b.X, t, m, p, d), EaseOutElastic(a.Y, b.Y, t, m, p, d), EaseOutElastic(a.Z, b.Z, t, m, p, d));
    public static Vector3 EaseInOutElastic(Vector3 a, Vector3 b, float t, float m, float p, float d) =>
        new(EaseInOutElastic(a.X, b.X, t, m, p, d), EaseInOutElastic(a.Y, b.Y, t, m, p, d), EaseInOutElastic(a.Z, b.Z, t, m, p, d));
    /// <summary>
    /// The back curves pass their own overshoot s; the other curves that use Mix leave it at
    /// Easing.DefaultOvershoot.
    /// </summary>
    public static Vector3 EaseInBack(Vector3 a, Vector3 b, float t, float s, float d) => Mix(a, b, Ease.InBack, t / d, s);
    public static Vector3 EaseOutBack(Vector3 a, Vector3 b, float t, float s, float d) => Mix(a, b, Ease.OutBack, t / d, s);
    public static Vector3 EaseInOutBack(Vector3 a, Vector3 b, float t, float s, float d) => Mix(a, b, Ease.InOutBack, t / d, s);
    public static Vector3 EaseInBounce(Vector3 a, Vector3 b, float t, float d) => Mix(a, b, Ease.InBounce, t / d);
    public static Vector3 EaseOutBounce(Vector3 a, Vector3 b, float t, float d) => Mix(a, b, Ease.OutBounce, t / d);
    public static Vector3 EaseInOutBounce(Vector3 a, Vector3 b, float t, float d) => Mix(a, b, Ease.InOutBounce, t / d);

    /// <summary>
    /// Clamped like the vector version, so a late frame keeps the colour at b instead of running
    /// past it.
    /// </summary>
    public static Color LinearTween(Color a, Color b, float t, float d) => Mix(a, b, Ease.Linear, MathX.Clamp01(t / d));
    public static Color EaseInOut(Color a, Color b, float t, float d) => Mix(a, b, Ease.InOutQuad, t / d);
    public static Color EaseOutQuad(Color a, Color b, float t, float d) => Mix(a, b, Ease.OutQuad, t / d);
    public static Color EaseInCubic(Color a, Color b, float t, float d) => Mix(a, b, Ease.InCubic, t / d);
    public static Color EaseOutCubic(Color a, Color b, float t, float d) => Mix(a, b, Ease.OutCubic, t / d);
    public static Color EaseInOutCubic(Color a, Color b, float t, float d) => Mix(a, b, Ease.InOutCubic, t / d);

    /// <summary>
    /// The colour Mix goes to a vector and back through this pair, so the two must stay inverse to
    /// each other, with the same channel order and scale.
    /// </summary>
    public static Vector4 Color2Vector(Color color) => color.ToVector();
    public static Color Vector2Color(Vector4 channels) => Color.FromVector(channels);

    /// <summary>
    /// Progress is not clamped here, so a curve that leaves the range from 0 to 1 carries the
    /// vector past its ends: a progress of 1.1 takes an axis from 0 to 10 as far as 11. The back
    /// curves need this.
    /// </summary>
    static Vector3 Mix(Vector3 a, Vector3 b, Ease ease, float x, float overshoot = Easing.DefaultOvershoot) =>
        a + (b - a) * Easing.Evaluate(ease, x, overshoot);

    /// <summary>
    /// Alpha is eased along with the other channels. Vector4.Lerp does not clamp its amount, so a
    /// progress of 1.1 between 0.2 and 0.6 gives 0.64.
    /// </summary>
    static Color Mix(Color a, Color b, Ease ease, float x) =>
        Vector2Color(Vector4.Lerp(Color2Vector(a), Color2Vector(b), Easing.Evaluate(ease, x)));
}
