/*
 * Holds the settings of one step, of which UIAnimation.Step reads only those that fit its
 * AnimationType; the rest may stay unset. A step has no duration of its own, since the component's
 * Duration serves each one.
 */
namespace Aerolune.Game.UI.Kit;

/// <summary>One step of a <see cref="UIAnimation"/>. Rotations are Euler angles in degrees.</summary>
public sealed record AnimatedProperties
{
    public AnimationType AnimationType { get; init; }
    public Ease EaseType { get; init; }
    public int LoopCount { get; init; }
    public float LoopDelay { get; init; }
    public LoopType LoopType { get; init; }
    public Vector3 positionStart { get; init; }
    /// <summary>
    /// Left unset this is zero, so a Scale step would grow from nothing instead of from the present
    /// size.
    /// </summary>
    public Vector3 scaleStart { get; init; }
    public Vector3 startRotation { get; init; }
    public float fadeStart { get; init; }
    public Vector3 punchScaleStart { get; init; }
    public Vector3 punchPositionStart { get; init; }
    public Vector3 punchRotationStart { get; init; }
    public Vector3 scaleEnd { get; init; }
    public Vector3 positionEnd { get; init; }
    public float fadeEnd { get; init; }
    public Vector3 endRotation { get; init; }
    /// <summary>
    /// A punch's end value is the reach of its swing, not a resting place: LevelPickerView punches
    /// by 0.08 from a scale of 1.
    /// </summary>
    public Vector3 punchScaleEnd { get; init; }
    public Vector3 punchPositionEnd { get; init; }
    public Vector3 punchRotationEnd { get; init; }
    public bool useShortestRotation { get; init; }
    public float punchScaleElasticity { get; init; } = 1;
    public int punchScaleVibration { get; init; } = 10;
    public float punchRotationElasticity { get; init; } = 1;
    public int punchRotationVibration { get; init; } = 10;
    public float punchPositionElasticity { get; init; } = 1;
    public int punchPositionVibration { get; init; } = 10;
}
