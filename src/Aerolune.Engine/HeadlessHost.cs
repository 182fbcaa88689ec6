using System.Collections.Concurrent;
using Microsoft.Extensions.Time.Testing;

namespace Aerolune.Engine;

/// <summary>Runs an app without a window, on a clock that moves only when it is stepped.</summary>
public class HeadlessHost : IDisposable
{
    readonly ConcurrentQueue<LogEntry> entries = new();
    readonly string? temporaryFolder;

    /// <param name="configure">Changes the options; without a data folder of its own the app gets a temporary one.</param>
    public HeadlessHost(Func<AppOptions, AppOptions>? configure = null)
    {
        var options = new AppOptions { DataFolder = "", Clock = Clock, LogSink = entries.Enqueue };
        options = configure?.Invoke(options) ?? options;
        if (options.DataFolder.Length == 0)
            options = options with { DataFolder = temporaryFolder = Directory.CreateTempSubdirectory("aerolune-").FullName };
        App = new App(options);
    }

    public App App { get; private set; }
    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2026, 3, 2, 12, 0, 0, TimeSpan.Zero));

    /// <summary>Steps a second; when null, the app's own target.</summary>
    public int? FrameRate { get; set; }
    public float StepSeconds => 1f / (FrameRate ?? App.TargetFrameRate);
    public IEnumerable<LogEntry> Logged => entries;
    public IEnumerable<LogEntry> Errors => entries.Where(entry => entry.Level == LogLevel.Error);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            App.MakeCurrent();
            Clock.Advance(TimeSpan.FromSeconds(StepSeconds));
            App.Step(StepSeconds);
        }
    }

    public void Run(float seconds) => Step((int)MathF.Ceiling(seconds / StepSeconds - 0.001f));

    /// <summary>Steps until the condition holds; false when the time ran out first.</summary>
    public bool RunUntil(Func<bool> condition, float seconds = 30)
    {
        App.MakeCurrent();
        for (var elapsed = 0.0; !condition(); elapsed += StepSeconds)
        {
            if (elapsed >= seconds) return false;
            Step();
        }

        return true;
    }

    /// <summary>Presses and releases at a screen point within one frame.</summary>
    public void Tap(Vector2 point)
    {
        App.Input.Send(new PointerEvent(PointerAction.Down, point));
        App.Input.Send(new PointerEvent(PointerAction.Up, point));
        Step();
    }

    /// <summary>Stops the app and starts a new one on the same data folder and clock.</summary>
    public virtual void Restart()
    {
        App.Dispose();
        App = new App(App.Options);
    }

    public virtual void Dispose()
    {
        App.Dispose();
        if (Directory.Exists(temporaryFolder)) Directory.Delete(temporaryFolder, recursive: true);
    }
}
