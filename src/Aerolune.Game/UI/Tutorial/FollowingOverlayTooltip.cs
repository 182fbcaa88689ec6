/*
 * Keeps a widget over a point of the game world by converting that point into the parent's space
 * late in every frame. Init must run before anything follows: it stores target, parent and offset,
 * moves the widget under the parent and places it once, so that it doesn't wait for the next
 * frame. OnAwake has to come earlier still, since it assigns the rectTransform that Init and the
 * fades use.
 */
namespace Aerolune.Game.UI;

/// <summary>An element of the gameplay screen that keeps over a place of the board, within the screen's edges.</summary>
public class FollowingOverlayTooltip : Component
{
    const float FadeSeconds = 0.3f;
    const float BounceSeconds = 0.5f;

    Tween? fade;
    Routine? bounce;

    public float margin2 { get; init; } = 80;
    public Node? target { get; private set; }
    public Widget rectTransform { get; private set; } = null!;
    public Widget? overlayParent { get; private set; }
    public Camera? main { get; private set; }
    public Vector3 targetPos { get; private set; }
    public Vector3 currentPos { get; private set; }
    public Vector2 sizeDelta { get; private set; }
    public bool visible { get; private set; }
    public Widget canvasGroup => rectTransform;
    public Vector3 worldSpaceOffset { get; private set; }

    public virtual void Init(Node target, Widget parent, Vector3 worldSpaceOffset)
    {
        (this.target, overlayParent, this.worldSpaceOffset) = (target, parent, worldSpaceOffset);
        parent.Add(rectTransform);
        rectTransform.LocalScale = Vector3.One;
        rectTransform.LocalRotation = Quaternion.Identity;
        // The clamp limits come from this size, read once here and not again while following.
        sizeDelta = parent.Size;
        Follow();
    }

    public void FadeIn(Action? callback)
    {
        // A fade still running would write the same alpha each frame, so it is killed before the
        // next one starts.
        fade?.Kill();
        canvasGroup.Alpha = 0;
        fade = Tween.Value(canvasGroup, 0, 1, FadeSeconds, alpha => canvasGroup.Alpha = alpha).SetEase(Ease.InBack);
        if (callback is not null) fade.OnComplete(callback);
    }

    public void FadeOut(Action? callback)
    {
        fade?.Kill();
        // Starts from the current alpha, so a fade-in cut short at 0.4 fades from there instead of
        // jumping to full.
        fade = Tween.Value(canvasGroup, canvasGroup.Alpha, 0, FadeSeconds, alpha => canvasGroup.Alpha = alpha)
            .SetEase(Ease.OutBack);
        if (callback is not null) fade.OnComplete(callback);
    }

    public void Show(bool show)
    {
        visible = show;
        if (!show || !Node.ActiveInHierarchy) return;
        bounce?.Stop();
        bounce = StartRoutine(Bounce());
    }

    protected override void OnAwake()
    {
        rectTransform = (Widget)Node;
        main = Camera.Main;
    }

    protected override void OnLateFrame() => Follow();

    /// <summary>Pins the element over its target; near an edge it stops the margin short of it.</summary>
    void Follow()
    {
        // With the target gone the element stays where it last stood.
        if (!target.IsAlive() || overlayParent is not { } parent) return;
        targetPos = parent.InverseTransformPoint(target.Position + worldSpaceOffset) with { Z = 0 };
        var half = sizeDelta / 2;
        currentPos = new Vector3(Clamp(targetPos.X, half.X), Clamp(targetPos.Y, half.Y), 0);
        rectTransform.LocalPosition = currentPos;
    }

    /// <summary>
    /// Positions count from the parent's centre. With half 540 and margin 80 the range is -460 to
    /// 460, so 500 becomes 460. A parent too small for the margins would turn the range around, on
    /// which Math.Clamp throws, so the value then passes unchanged.
    /// </summary>
    float Clamp(float value, float half) => half <= margin2 ? value : Math.Clamp(value, margin2 - half, half - margin2);

    IEnumerable<Wait> Bounce()
    {
        for (var elapsed = 0f; elapsed < BounceSeconds; elapsed = Math.Min(BounceSeconds, elapsed + Time.Delta))
        {
            rectTransform.LocalScale = new Vector3(KVLerp.EaseOutBounce(0.25f, 1, elapsed, BounceSeconds));
            yield return Wait.EndOfFrame;
        }
    }
}
