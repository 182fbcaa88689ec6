/*
 * Offers stateless helpers for clamping, interpolating, wrapping angles and stepping towards a
 * target. `DeltaAngle` builds on `Repeat`, and the interpolations on `Clamp01`. Vector helpers
 * that need a direction use `Normalized`, which gives zero instead of dividing by a tiny length.
 */
namespace Aerolune.Engine.Maths;

/// <summary>Small helpers for numbers and vectors. Angles are in degrees.</summary>
public static class MathX
{
    public const float DegToRad = MathF.PI / 180;
    public const float RadToDeg = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Interpolates with t clamped to [0, 1].</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);
    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Clamp01(t));
    /// <summary>
    /// Equal ends give 0, which avoids a division by zero.
    /// </summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));
    /// <summary>
    /// Rounding down makes negative values wrap upwards: -30 with length 360 gives 330.
    /// </summary>
    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;
    /// <summary>
    /// The shortest turn, above -180 and up to 180: from 350 to 10 it repeats 520 to 160 and
    /// returns 20.
    /// </summary>
    public static float DeltaAngle(float from, float to) => 180 - Repeat(180 - (to - from), 360);

    /// <summary>Rounds half to even.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.Sign(to - from) * step;

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step) =>
        Vector3.Distance(from, to) <= step ? to : from + (to - from).Normalized() * step;

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 vector) => vector.Length() is > 1e-5f and var length ? vector / length : default;
    public static Vector3 WithY(this Vector3 vector, float y) => vector with { Y = y };

    /// <summary>
    /// The clamp matters because rounding can push the dot product just past 1, where `Acos`
    /// returns NaN.
    /// </summary>
    public static float Angle(Vector3 from, Vector3 to) => from == default || to == default
        ? 0
        : MathF.Acos(Math.Clamp(Vector3.Dot(from.Normalized(), to.Normalized()), -1, 1)) * RadToDeg;
}
