using Aerolune.Engine.UI;

namespace Aerolune.Harness.Monkey;

/// <summary>
/// Random fingers on the whole window: taps, double taps, holds and drags, half of them on a control that a tap would
/// reach and half anywhere, with pauses between. Every gesture goes through the same input path as a mouse.
/// </summary>
public sealed class MonkeyHand(GameSession game, Rng chance)
{
    const int Remembered = 12;

    readonly Queue<string> recent = new();

    public int Taps { get; private set; }

    /// <summary>The last gestures and what they landed on, oldest first, for a fault's report.</summary>
    public string Recent => string.Join("; ", recent);

    /// <summary>One gesture, and the frames it lasts.</summary>
    public void Gesture(Action step)
    {
        var roll = chance.Value;
        if (roll < 0.55f) Tap(Target(), step);
        else if (roll < 0.62f) DoubleTap(Target(), step);
        else if (roll < 0.70f) Hold(Target(), step);
        else if (roll < 0.85f) Drag(Target(), Anywhere(), step);
        else Wait(chance.Range(0.2f, 4f), step);
    }

    /// <summary>A control that a tap would reach, or, half the time or when there is none, any point of the window.</summary>
    Vector2 Target()
    {
        if (chance.Value < 0.5f)
        {
            var controls = WayOn.TappableControls();
            if (controls.Count > 0) return controls[chance.Range(0, controls.Count)].ScreenCenter;
        }

        return Anywhere();
    }

    Vector2 Anywhere()
    {
        var size = game.App.ScreenSize;
        return new Vector2(chance.Range(0f, size.X), chance.Range(0f, size.Y));
    }

    void Tap(Vector2 point, Action step)
    {
        Send(PointerAction.Down, point);
        Send(PointerAction.Up, point);
        Taps++;
        step();
    }

    void DoubleTap(Vector2 point, Action step)
    {
        Tap(point, step);
        for (var frame = chance.Range(0, 4); frame > 0; frame--) step();
        Tap(point, step);
    }

    void Hold(Vector2 point, Action step)
    {
        Send(PointerAction.Down, point);
        Taps++;
        for (var frame = chance.Range(10, 90); frame > 0; frame--) step();
        Send(PointerAction.Up, point);
        step();
    }

    void Drag(Vector2 from, Vector2 to, Action step)
    {
        Send(PointerAction.Down, from);
        Taps++;
        var frames = chance.Range(2, 30);
        for (var frame = 1; frame <= frames; frame++)
        {
            step();
            Send(PointerAction.Move, Vector2.Lerp(from, to, frame / (float)frames));
        }

        Send(PointerAction.Up, to);
        step();
    }

    void Wait(float seconds, Action step)
    {
        for (var frame = (int)(seconds / game.StepSeconds); frame > 0; frame--) step();
    }

    void Send(PointerAction action, Vector2 point)
    {
        if (action != PointerAction.Move) Remember($"{action} {Landing(point)} at {point.X:0},{point.Y:0} on {MonkeyRun.Screen()}");
        game.App.Input.Send(new PointerEvent(action, point));
    }

    static string Landing(Vector2 point)
    {
        var hit = UiSystem.Current.HitTest(point);
        Node? control = hit;
        while (control is not null and not Control) control = control.Parent;
        return (control ?? hit)?.Name is { Length: > 0 } name ? name : "nothing";
    }

    void Remember(string gesture)
    {
        if (recent.Count == Remembered) recent.Dequeue();
        recent.Enqueue(gesture);
    }
}
