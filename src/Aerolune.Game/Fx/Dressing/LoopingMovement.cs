/*
 * Shifts the node back by half its travel on waking, then waits a random delay and starts one
 * endless tween per axis from that point over the full travel. With Yoyo loops the swing is
 * therefore centred on the place where the node was put. The tweens are kept in fields so that
 * destroying the component can kill them.
 */
namespace Aerolune.Game.Fx;

/// <summary>Drifts a decoration back and forth around the place where it was put.</summary>
public sealed class LoopingMovement : Component
{
    Tween? loopX, loopY;

    public LoopType loopTypeX { get; init; } = LoopType.Yoyo;
    public LoopType loopTypeY { get; init; } = LoopType.Yoyo;
    public Ease easeCurveX { get; init; } = Ease.InOutSine;
    public Ease easeCurveY { get; init; } = Ease.InOutSine;
    public float loopDurationX { get; init; } = 5;
    public float loopDurationY { get; init; } = 2.5f;
    public float moveX { get; init; } = 50;
    public float moveY { get; init; } = 50;
    public Vector2 startDelayInterval { get; init; } = new(0, 1);

    protected override void OnAwake() => Node.LocalPosition -= new Vector3(moveX, moveY, 0) / 2;

    protected override void OnStart() => After(Rng.Decor.Range(startDelayInterval.X, startDelayInterval.Y), () =>
    {
        loopX = Loop(Node.Position.X, moveX, loopDurationX, easeCurveX, loopTypeX, x => Node.Position = Node.Position with { X = x });
        loopY = Loop(Node.Position.Y, moveY, loopDurationY, easeCurveY, loopTypeY, y => Node.Position = Node.Position with { Y = y });
    });

    protected override void OnDestroy()
    {
        loopX?.Kill();
        loopY?.Kill();
    }

    /// <summary>
    /// Null for an axis without travel or time, which leaves that coordinate untouched and gives
    /// OnDestroy nothing to kill there. The -1 means loop without end.
    /// </summary>
    Tween? Loop(float from, float move, float duration, Ease ease, LoopType type, Action<float> set) =>
        move == 0 || duration == 0 ? null : Tween.Value(this, from, from + move, duration, set).SetEase(ease).SetLoops(-1, type);
}
