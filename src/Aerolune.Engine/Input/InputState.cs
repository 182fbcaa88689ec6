namespace Aerolune.Engine.Input;

/// <summary>Input sent by the host between frames, and what of it belongs to the current frame.</summary>
public sealed class InputState
{
    readonly HashSet<Key> held = [];
    List<PointerEvent> pendingPointer = [], pointer = [];
    List<Key> pendingKeys = [], keys = [];
    string pendingText = "";

    /// <summary>This frame's pointer events in order; a press and its release may share a frame.</summary>
    public IReadOnlyList<PointerEvent> PointerEvents => pointer;
    public IReadOnlyList<Key> PressedKeys => keys;
    public string TypedText { get; private set; } = "";
    public Vector2 PointerPosition { get; private set; }
    public bool IsPointerDown { get; private set; }
    public bool WasPointerPressed { get; private set; }

    /// <summary>Set by a focused text field, so that the host turns text input on.</summary>
    public bool WantsText { get; set; }

    public void Send(PointerEvent pointerEvent) => pendingPointer.Add(pointerEvent);
    public void SendText(string text) => pendingText += text;

    public void SendKey(Key key, bool down)
    {
        if (down)
        {
            held.Add(key);
            pendingKeys.Add(key);
        }
        else held.Remove(key);
    }

    public bool IsHeld(Key key) => held.Contains(key);
    public bool WasPressed(Key key) => keys.Contains(key);

    internal void BeginFrame()
    {
        (pointer, pendingPointer, keys, pendingKeys) = (pendingPointer, pointer, pendingKeys, keys);
        pendingPointer.Clear();
        pendingKeys.Clear();
        (TypedText, pendingText, WasPointerPressed) = (pendingText, "", false);
        foreach (var (action, position, _) in pointer)
        {
            PointerPosition = position;
            WasPointerPressed |= action == PointerAction.Down;
            if (action is PointerAction.Down or PointerAction.Up) IsPointerDown = action == PointerAction.Down;
        }
    }
}
