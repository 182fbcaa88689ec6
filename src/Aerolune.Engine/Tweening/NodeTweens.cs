/*
 * Wraps Tween.To with a getter, a setter and a blend for each transform property. The start value
 * is read when the tween is first applied, not when it is made, so one appended to a sequence
 * starts from where the earlier ones left the node. Punches use the same path with a blend that
 * returns to the start.
 */
namespace Aerolune.Engine.Tweening;

/// <summary>Tweens of a node's transform, owned by the node.</summary>
public static class NodeTweens
{
    public static void KillTweens(this IDestroyable owner, bool complete = false) => App.Current.Tweens.Kill(owner, complete);

    public static Tween TweenScale(this Node node, float to, float duration) => node.TweenScale(new Vector3(to), duration);

    public static Tween TweenScale(this Node node, Vector3 to, float duration) =>
        Tween.To(node, () => node.LocalScale, value => node.LocalScale = value, to, duration, Vector3.Lerp);

    public static Tween TweenPosition(this Node node, Vector3 to, float duration) =>
        Tween.To(node, () => node.Position, value => node.Position = value, to, duration, Vector3.Lerp);

    public static Tween TweenLocalPosition(this Node node, Vector3 to, float duration) =>
        Tween.To(node, () => node.LocalPosition, value => node.LocalPosition = value, to, duration, Vector3.Lerp);

    public static Tween TweenLocalRotation(this Node node, Quaternion to, float duration) =>
        Tween.To(node, () => node.LocalRotation, value => node.LocalRotation = value, to, duration, Quaternion.Slerp);

    /// <summary>Swings the scale out by the punch and lets it ring back to where it was.</summary>
    public static Tween PunchScale(this Node node, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1) =>
        Punch(node, () => node.LocalScale, value => node.LocalScale = value, punch, duration, vibrato, elasticity);

    public static Tween PunchPosition(this Node node, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1) =>
        Punch(node, () => node.LocalPosition, value => node.LocalPosition = value, punch, duration, vibrato, elasticity);

    static Tween Punch(Node node, Func<Vector3> get, Action<Vector3> set, Vector3 punch, float duration, int vibrato, float elasticity)
    {
        // The number of half waves: a vibrato of 10 over 0.5 seconds gives 5. At least two are
        // kept, so there is a swing each way.
        var swings = Math.Max(2, (int)(vibrato * duration));
        // The punch takes the place of the target but is an offset added to the start value.
        return Tween.To(node, get, set, punch, duration, (rest, reach, t) =>
        {
            // The factor 1 - t fades the swing to nothing at the end. With 5 swings, t = 0.1 gives
            // 0.9 of the punch and t = 0.3 gives -0.7, which elasticity scales; an elasticity of 0
            // removes the backward swings.
            var swing = MathF.Sin(t * swings * MathF.PI) * (1 - t);
            return rest + reach * (swing < 0 ? swing * elasticity : swing);
        }).SetEase(Ease.Linear);
    }
}
