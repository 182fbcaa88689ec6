using SDL;
using static SDL.SDL3;

namespace Aerolune.Desktop.Host;

/// <summary>Hands the window's events to the app as they come, so that a press and release within one frame stay a tap.</summary>
sealed unsafe class WindowEvents(GameWindow window, App app)
{
    readonly HashSet<Key> held = [];
    bool typing;

    public bool CloseRequested { get; private set; }
    public bool Minimised { get; private set; }

    /// <summary>Takes every waiting event.</summary>
    public void Poll()
    {
        SDL_Event sdlEvent;
        while (SDL_PollEvent(&sdlEvent)) Handle(sdlEvent);
    }

    /// <summary>Sleeps until an event comes, or for at most so many milliseconds, then takes every waiting event.</summary>
    public void Wait(int milliseconds)
    {
        SDL_Event sdlEvent;
        if (SDL_WaitEventTimeout(&sdlEvent, milliseconds)) Handle(sdlEvent);
        Poll();
    }

    /// <summary>Closes the game as its window's close button would; callable from any thread.</summary>
    public static void AskToClose()
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    /// <summary>Turns the system's text input on while a text field has the focus.</summary>
    public void FollowTextFocus()
    {
        if (app.Input.WantsText == typing) return;
        typing = app.Input.WantsText;
        if (typing) SDL_StartTextInput(window.Handle);
        else SDL_StopTextInput(window.Handle);
    }

    void Handle(in SDL_Event sdlEvent)
    {
        switch (sdlEvent.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
            case SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                CloseRequested = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
            case SDL_EventType.SDL_EVENT_WINDOW_HIDDEN:
                Minimised = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED:
            case SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
            case SDL_EventType.SDL_EVENT_WINDOW_SHOWN:
                Minimised = false;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                ReleaseKeys();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                app.ScreenSize = new Vector2(sdlEvent.window.data1, sdlEvent.window.data2);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when sdlEvent.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Press(sdlEvent.button.down ? PointerAction.Down : PointerAction.Up, sdlEvent.button.x, sdlEvent.button.y);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Send(new PointerEvent(PointerAction.Move, Pixels(sdlEvent.motion.x, sdlEvent.motion.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Wheel(sdlEvent.wheel);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                Key(sdlEvent.key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                app.Input.SendText(PtrToStringUTF8(sdlEvent.text.text) ?? "");
                break;
        }
    }

    void Press(PointerAction action, float x, float y)
    {
        var place = Pixels(x, y);
        Log.Debug($"Pointer {action.ToString().ToLowerInvariant()} at {place.X:0},{place.Y:0}");
        Send(new PointerEvent(action, place));
    }

    void Wheel(in SDL_MouseWheelEvent wheel)
    {
        // A wheel turned away from the user is positive, unless the system flips it for "natural" scrolling.
        var notches = wheel.direction == SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED ? -wheel.y : wheel.y;
        if (notches != 0) Send(new PointerEvent(PointerAction.Wheel, Pixels(wheel.mouse_x, wheel.mouse_y), notches));
    }

    void Key(in SDL_KeyboardEvent key)
    {
        if (KeyMap.Find(key.key) is not { } found || (key.repeat && !KeyMap.Repeats(found))) return;
        if (key.down) held.Add(found);
        else held.Remove(found);
        Log.Debug($"Key {(key.down ? "down" : "up")} {found}");
        app.Input.SendKey(found, key.down);
    }

    /// <summary>Lets go of the held keys, whose releases go to another window once the focus has left.</summary>
    void ReleaseKeys()
    {
        foreach (var key in held) app.Input.SendKey(key, down: false);
        held.Clear();
    }

    void Send(PointerEvent pointerEvent) => app.Input.Send(pointerEvent);

    Vector2 Pixels(float x, float y) => new Vector2(x, y) * window.PixelDensity;
}
