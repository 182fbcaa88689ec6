/*
 * Builds a tween sequence from Animations each time PlayAnimation runs, called by an owner or from
 * OnEnable. Step turns each entry into a tween and sets its start value on the spot. OnComplete
 * comes from a separate timed routine that does not watch the sequence. Disabling the component or
 * calling ForceDisable stops both, so a wait cut short raises no OnComplete.
 */
namespace Aerolune.Game.UI.Kit;

/// <summary>
/// Plays a list of steps one after another, each followed by its pause, as one sequence that loops as the last step says.
/// On a widget that draws, a fade changes its colour's opacity; on any other widget, the opacity of it and all under it.
/// </summary>
public sealed class UIAnimation : Component
{
    /// <summary>
    /// Checked at every enable, not just the first, so showing the widget again replays the steps.
    /// </summary>
    public bool PlayOnAwake { get; set; } = true;
    public float Delay { get; set; }
    /// <summary>
    /// Seconds of each step, not of the list: three steps of 1 second take 3 seconds plus their
    /// LoopDelays.
    /// </summary>
    public float Duration { get; set; } = 1;
    /// <summary>
    /// Reaches the sequence only; the wait behind OnComplete is not given it.
    /// </summary>
    public bool IgnoreTimeScale { get; set; }
    public List<AnimatedProperties> Animations { get; init; } = [];
    public Widget? rect { get; set; }

    Sequence? sequence;
    Routine? WaitAndTrigger;

    /// <summary>Raised as each play begins. It hides the component hook of that name, which this class does not use.</summary>
    public new event Action? OnStart;

    /// <summary>Fires <see cref="Delay"/> + <see cref="Duration"/> game seconds after the start, whatever the steps.</summary>
    public event Action? OnComplete;

    public void PlayAnimation()
    {
        if (sequence is { IsActive: true }) sequence.Kill();
        OnStart?.Invoke();
        // Stays null on a node that is no widget, and Position steps then move LocalPosition
        // instead.
        rect ??= Node as Widget;
        // A replay cancels the earlier wait, so only the latest play can raise OnComplete.
        WaitAndTrigger?.Stop();
        WaitAndTrigger = After(Delay + Duration, () =>
        {
            OnComplete?.Invoke();
            WaitAndTrigger = null;
        });

        sequence = new Sequence(Node);
        sequence.Unscaled(IgnoreTimeScale);
        foreach (var step in Animations)
        {
            // The pause is part of the sequence, so it comes round again with each loop.
            sequence.Append(Step(step).SetEase(step.EaseType)).AppendInterval(step.LoopDelay);
            // Each pass overwrites the loop settings of the one before; an empty list gets neither
            // loops nor delay.
            sequence.SetLoops(step.LoopCount, step.LoopType).SetDelay(Delay);
        }
    }

    public void ForceDisable() => Stop();

    protected override void OnEnable()
    {
        if (PlayOnAwake) PlayAnimation();
    }

    protected override void OnDisable() => Stop();

    void Stop()
    {
        sequence?.Kill();
        sequence = null;
        WaitAndTrigger?.Stop();
        WaitAndTrigger = null;
    }

    /// <summary>
    /// Start values are written while the sequence is being built, so the widget shows them already
    /// during Delay.
    /// </summary>
    Tween Step(AnimatedProperties step)
    {
        var node = Node;
        switch (step.AnimationType)
        {
            case AnimationType.Scale:
                node.LocalScale = step.scaleStart;
                return node.TweenScale(step.scaleEnd, Duration);
            // Must stand before the plain Position case, which would otherwise take widgets too.
            // It moves rect, which an owner may point at another widget, while the other cases act
            // on Node; Z is dropped.
            case AnimationType.Position when rect is { } widget:
                widget.AnchoredPosition = new Vector2(step.positionStart.X, step.positionStart.Y);
                return widget.TweenAnchoredPosition(new Vector2(step.positionEnd.X, step.positionEnd.Y), Duration);
            case AnimationType.Position:
                node.LocalPosition = step.positionStart;
                return node.TweenLocalPosition(step.positionEnd, Duration);
            case AnimationType.Fade: return Fade(step.fadeStart, step.fadeEnd);
            case AnimationType.Rotate:
                node.LocalRotation = Rotations.Euler(step.startRotation);
                // From 0 to 360 degrees, blending the angles makes a full turn, while the shortest
                // way makes none, as both are the same rotation.
                return step.useShortestRotation
                    ? node.TweenLocalRotation(Rotations.Euler(step.endRotation), Duration)
                    : Tween.Progress(node, Duration, t =>
                        node.LocalRotation = Rotations.Euler(Vector3.Lerp(step.startRotation, step.endRotation, t)));
            case AnimationType.PunchScale:
                node.LocalScale = step.punchScaleStart;
                return node.PunchScale(step.punchScaleEnd, Duration, step.punchScaleVibration, step.punchScaleElasticity);
            case AnimationType.PunchRotation:
                node.LocalRotation = Rotations.Euler(step.punchRotationStart);
                // Punch.Rotation makes vibration times duration swings, at least 2: 10 over 0.5
                // seconds gives 5.
                return Punch.Rotation(node, step.punchRotationStart, step.punchRotationEnd, Duration,
                    step.punchRotationVibration, step.punchRotationElasticity);
            default:
                node.LocalPosition = step.punchPositionStart;
                return node.PunchPosition(step.punchPositionEnd, Duration,
                    step.punchPositionVibration, step.punchPositionElasticity);
        }
    }

    Tween Fade(float from, float to)
    {
        if (Node is Graphic graphic)
        {
            graphic.Color = graphic.Color.WithAlpha(from);
            // Reads the colour afresh on each update, so a new hue set during the fade is kept.
            void SetAlpha(float alpha) => graphic.Color = graphic.Color.WithAlpha(alpha);
            return Tween.To(graphic, () => graphic.Color.A, SetAlpha, to, Duration);
        }

        // A node that is neither a Graphic nor another Widget makes this cast throw.
        var group = (Widget)Node;
        group.Alpha = from;
        return group.TweenAlpha(to, Duration);
    }
}
