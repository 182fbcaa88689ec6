using System.Diagnostics;
using System.Runtime.InteropServices;
using Aerolune.Desktop.Frames;
using static SDL.SDL3;

namespace Aerolune.Desktop.Host;

/// <summary>Runs an app in the window: events, steps at the game's own pace, a drawn frame, then sleep until the next.</summary>
sealed class DesktopHost(GameWindow window, App app, FramePainter painter)
{
    const double NanosecondsASecond = 1e9;
    const int MinimisedWaitMs = 250;

    readonly FramePacer pacer = new();
    readonly WindowEvents events = new(window, app);
    readonly Stopwatch clock = Stopwatch.StartNew();

    /// <summary>Runs until the window is closed or the game quits.</summary>
    public void Run()
    {
        // Ctrl+C in a terminal and a polite kill end the game as closing the window does, with its saves written.
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, AskToClose);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, AskToClose);
        app.ScreenSize = PixelSize();
        while (true)
        {
            events.Poll();
            if (events.CloseRequested || app.QuitRequested) return;
            if (events.Minimised) SleepWhileMinimised();
            else Turn();
        }
    }

    void Turn()
    {
        var rate = Math.Clamp(app.TargetFrameRate, 30, 60);
        var steps = pacer.StepsFor(clock.Elapsed.TotalSeconds, rate);
        for (var i = 0; i < steps && !app.QuitRequested; i++) app.Step(1f / rate);
        if (steps > 0)
        {
            events.FollowTextFocus();
            var (width, height) = window.PixelSize;
            painter.Paint(0, width, height, window.StencilBits);
            window.Swap();
        }

        SDL_DelayNS((ulong)(pacer.SecondsToNext(rate) * NanosecondsASecond));
    }

    static void AskToClose(PosixSignalContext signal)
    {
        signal.Cancel = true;
        WindowEvents.AskToClose();
    }

    /// <summary>A minimised game costs next to nothing: no drawing, and a suspended step now and then that only
    /// runs the work posted from other threads, such as the answers of the stand-in services.</summary>
    void SleepWhileMinimised()
    {
        app.Suspend();
        while (events.Minimised && !events.CloseRequested && !app.QuitRequested)
        {
            events.Wait(MinimisedWaitMs);
            app.Step(1f / Math.Clamp(app.TargetFrameRate, 30, 60));
        }

        app.Resume();
        app.ScreenSize = PixelSize();
        pacer.Restart();
    }

    Vector2 PixelSize()
    {
        var (width, height) = window.PixelSize;
        return new Vector2(width, height);
    }
}
