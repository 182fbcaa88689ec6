/*
 * Scrolls one content widget by moving its anchored position. Input leaves state behind: a drag
 * writes Offset directly through IDraggable, while the wheel stores a distance in wheelLeft. Once
 * a frame the Motion component calls Advance, which measures the velocity during a drag and
 * otherwise lets Glide use up velocity and wheelLeft. Advance is also where ValueChanged is
 * raised, so a change of Offset is reported on the next late frame, not at once.
 */
namespace Aerolune.Engine.UI;

/// <summary>
/// A window on content that is larger along one axis. It follows a drag, glides on after it, springs back from its ends
/// and answers the wheel, all in real time. The content hangs from the top, or from the left when horizontal.
/// </summary>
public class ScrollView : Widget, IDraggable
{
    const float WheelStep = 160, Friction = 3, Spring = 14, Resistance = 0.35f, RestingSpeed = 5;

    float velocity, wheelLeft, grabOffset, previousOffset;
    Vector2 grabPoint;

    public ScrollView(Widget? content = null, bool horizontal = false)
    {
        (IsHorizontal, ClipsChildren, BlocksPointer) = (horizontal, true, true);
        content ??= new Widget("Content");
        Content = Add(horizontal ? content.At(Anchor.Left).StretchY() : content.At(Anchor.Top).StretchX());
        Add(new Motion(this));
    }

    /// <summary>The content moved; carries the normalised position.</summary>
    public event Action<Vector2>? ValueChanged;

    public Widget Content { get; }
    public bool IsHorizontal { get; }
    public bool IsDragging { get; private set; }

    /// <summary>How far the content has scrolled from its start.</summary>
    public float Offset
    {
        // The content moves left as a horizontal offset grows and up as a vertical one does, hence
        // the one negated sign.
        get => IsHorizontal ? -Content.AnchoredPosition.X : Content.AnchoredPosition.Y;
        set => Content.AnchoredPosition = IsHorizontal ? new Vector2(-value, 0) : new Vector2(0, value);
    }

    public float MaxOffset => MathF.Max(0, IsHorizontal ? Content.Width - Width : Content.Height - Height);

    /// <summary>1 at the top and 0 at the bottom.</summary>
    public float VerticalNormalizedPosition { get => 1 - Progress; set => Progress = 1 - value; }

    float Progress
    {
        get => MaxOffset > 0 ? Offset / MaxOffset : 0;
        set
        {
            // Left-over speed or wheel distance would carry the content away from the position set
            // here.
            StopMovement();
            Offset = value * MaxOffset;
        }
    }

    public void StopMovement() => velocity = wheelLeft = 0;
    public void RemoveAllListeners() => ValueChanged = null;

    bool IDraggable.BeginDrag(Vector2 from, Vector2 to)
    {
        var travel = Vector2.Abs(to - from);
        // Only a drag mainly along this view's axis is taken, and a tie counts as vertical. After
        // a refusal the router asks the ancestors.
        if (travel.X > travel.Y != IsHorizontal) return false;
        (grabPoint, grabOffset) = (ScreenToLocal(from), Offset);
        return IsDragging = true;
    }

    void IDraggable.Drag(Vector2 point)
    {
        var travel = ScreenToLocal(point) - grabPoint;
        var wanted = grabOffset + (IsHorizontal ? -travel.X : travel.Y);
        // Past an end the content follows at 0.35 of the pointer's travel: a wanted offset of -100
        // gives -35.
        if (float.IsFinite(wanted)) Offset = float.Lerp(Math.Clamp(wanted, 0, MaxOffset), wanted, Resistance);
    }

    void IDraggable.EndDrag() => IsDragging = false;

    /// <summary>
    /// The distance still to go is counted in, so quick notches add up: from 0, two notches of -1
    /// leave 320 to travel, if MaxOffset allows it.
    /// </summary>
    internal void ScrollByWheel(float notches) =>
        (velocity, wheelLeft) = (0, Math.Clamp(Offset + wheelLeft - notches * WheelStep, 0, MaxOffset) - Offset);

    void Advance(float seconds)
    {
        if (seconds <= 0) return;
        if (IsDragging) velocity = float.Lerp(velocity, (Offset - previousOffset) / seconds, 0.4f);
        else Glide(seconds);
        if (Offset == previousOffset) return;
        previousOffset = Offset;
        ValueChanged?.Invoke(IsHorizontal ? new Vector2(Progress, 0) : new Vector2(0, 1 - Progress));
    }

    void Glide(float seconds)
    {
        // The exponential makes the easing depend on elapsed time rather than on the frame rate.
        var ease = 1 - MathF.Exp(-Spring * seconds);
        var wheeled = MathF.Abs(wheelLeft) < 1 ? wheelLeft : wheelLeft * ease;
        var offset = Offset + velocity * seconds + wheeled;
        // The signed distance past an end, zero while in range. Past an end the speed dies faster
        // and the offset is pulled back; the last unit is taken whole, so the content stops
        // exactly at the end.
        var beyond = offset - Math.Clamp(offset, 0, MaxOffset);
        wheelLeft -= wheeled;
        velocity *= MathF.Exp(-(beyond == 0 ? Friction : 2 * Spring) * seconds);
        if (MathF.Abs(velocity) < RestingSpeed) velocity = 0;
        offset -= MathF.Abs(beyond) < 1 ? beyond : beyond * ease;
        if (offset != Offset) Offset = offset;
    }

    sealed class Motion(ScrollView view) : Component
    {
        protected override void OnLateFrame() => view.Advance(Time.UnscaledDelta);
    }
}
