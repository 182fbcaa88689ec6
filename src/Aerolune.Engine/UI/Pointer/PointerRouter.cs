/*
 * Routes pointer events in order, hit-testing each one. Press records the touched widget and
 * nearest control, Move may pass the press to a draggable ancestor, and Release clears the state
 * before it clicks. Focus outlives the press, so a text field goes on receiving keys.
 */
namespace Aerolune.Engine.UI;

/// <summary>Turns the frame's pointer events into presses, clicks, drags and scrolling.</summary>
sealed class PointerRouter
{
    const float DragThreshold = 20;

    Widget? touched;
    Control? pressed;
    IDraggable? dragged;
    Vector2 pressPoint;

    public Control? Focused { get => field.OrNull(); private set; }

    public static T? Nearest<T>(Node? node) where T : class => node is null ? null : node as T ?? Nearest<T>(node.Parent);

    public void Route(UiSystem ui, InputState input)
    {
        // A held control that was hidden or switched off must not stay held.
        if (pressed is not null && !Answers(pressed)) CancelPress();
        if (dragged is Widget widget && !Answers(widget)) EndDrag();
        for (var i = 0; i < input.PointerEvents.Count; i++)
        {
            var (action, point, wheel) = input.PointerEvents[i];
            // A widget that is switched off counts as no hit; nothing behind it is tried.
            var hit = ui.HitTest(point) is { } found && Answers(found) ? found : null;
            switch (action)
            {
                case PointerAction.Down: Press(hit, point); break;
                case PointerAction.Move: Move(point); break;
                case PointerAction.Up: Release(hit, point); break;
                case PointerAction.Wheel: Nearest<ScrollView>(hit)?.ScrollByWheel(wheel); break;
            }
        }

        // Set after the events, so that a press in this frame has already moved the focus, and set
        // every frame, so that it falls back to false.
        input.WantsText = Focused is TextField field && Answers(field);
        if (input.WantsText) ((TextField)Focused!).Type(input);
    }

    static bool Answers(Widget widget) => widget is { ActiveInHierarchy: true, InteractableInHierarchy: true };

    void Press(Widget? hit, Vector2 point)
    {
        CancelPress();
        EndDrag();
        (touched, pressPoint) = (hit, point);
        // A press outside any control clears the focus.
        Focused = pressed = Nearest<Control>(hit);
        Nearest<ScrollView>(hit)?.StopMovement();
        pressed?.Press(point);
    }

    void Move(Vector2 point)
    {
        // The threshold is in canvas units: at a scale of 0.5 it is 10 pixels.
        var strayed = Vector2.Distance(point, pressPoint) > DragThreshold * Canvas.ScreenScale;
        if (dragged is null && strayed && pressed is not { KeepsPointer: true }) BeginDrag(point);
        dragged?.Drag(point);
        pressed?.OnHeldMove(point);
    }

    void BeginDrag(Vector2 point)
    {
        for (Node? node = touched.OrNull(); node is not null; node = node.Parent)
        {
            if (node is not IDraggable draggable || !draggable.BeginDrag(pressPoint, point)) continue;
            // The control is released without a click. This also clears the touched widget, so no
            // click handler is told when the drag ends.
            CancelPress();
            dragged = draggable;
            return;
        }
    }

    void Release(Widget? hit, Vector2 point)
    {
        // Copied because CancelPress clears both fields. Released is raised before the click, and
        // its handlers may hide the control, so Answers is checked again.
        var (control, widget) = (pressed, touched);
        CancelPress();
        EndDrag();
        if (control is not null && Nearest<Control>(hit) == control && Answers(control)) control.OnClick();
        if (hit == widget) hit?.Get<IPointerClickHandler>()?.OnPointerClick(point);
    }

    void CancelPress()
    {
        // The fields are cleared before Release runs handlers, so a nested call finds no press to
        // end twice.
        var control = pressed;
        (pressed, touched) = (null, null);
        control.OrNull()?.Release();
    }

    void EndDrag()
    {
        dragged?.EndDrag();
        dragged = null;
    }
}
