/*
 * Evaluate splits an Ease into a shape and a direction, then gets each direction from the ease-in
 * curve that In computes.
 */
namespace Aerolune.Engine.Tweening;

/// <summary>Evaluates an <see cref="Ease"/>. Each shape is defined easing in and mirrored for the other directions.</summary>
public static class Easing
{
    public const float DefaultOvershoot = 1.70158f;

    /// <summary>The eased progress at t, which is not clamped.</summary>
    public static float Evaluate(Ease ease, float t, float overshoot = DefaultOvershoot)
    {
        if (ease == Ease.Linear) return t;
        // Depends on the enum's order: Linear is 0, then In, Out and InOut for each shape.
        // OutCubic is 8, so the direction is 1 and the shape is 7, InCubic.
        var direction = ((int)ease - 1) % 3;
        var shape = ease - direction;
        if (direction == 0) return In(shape, t, overshoot, 0.3f);
        if (direction == 1) return 1 - In(shape, 1 - t, overshoot, 0.3f);
        // The second half mirrors the first: InOutQuad at 0.75 takes In at 0.5, 0.25, halves it to
        // 0.125 and returns 0.875.
        var half = In(shape, t < 0.5f ? 2 * t : 2 - 2 * t, overshoot * 1.525f, 0.45f) / 2;
        return t < 0.5f ? half : 1 - half;
    }

    /// <summary>
    /// The ends are returned exactly, since InExpo's formula would give about 0.001 at 0.
    /// </summary>
    static float In(Ease shape, float t, float overshoot, float period) => shape switch
    {
        _ when t is 0 or 1 => t,
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InElastic => -MathF.Pow(2, 10 * (t - 1)) * MathF.Sin((t - 1 - period / 4) * MathF.Tau / period),
        Ease.InBack => t * t * ((overshoot + 1) * t - overshoot),
        _ => 1 - Bounce(1 - t),
    };

    static float Bounce(float t)
    {
        // Four arcs of one parabola, each lifted by its floor so that it meets the next at height
        // 1.
        var (middle, floor) = t switch
        {
            < 1 / 2.75f => (0, 0),
            < 2 / 2.75f => (1.5f / 2.75f, 0.75f),
            < 2.5f / 2.75f => (2.25f / 2.75f, 0.9375f),
            _ => (2.625f / 2.75f, 0.984375f),
        };
        return 7.5625f * (t - middle) * (t - middle) + floor;
    }
}
