using System.Collections.Concurrent;

namespace Aerolune.Engine;

/// <summary>One running game. Everything that looks static elsewhere keeps its state here.</summary>
public sealed class App : IDisposable
{
    static readonly AsyncLocal<App?> Running = new();

    readonly ConcurrentDictionary<Type, object> services = new();
    readonly Dictionary<Type, AppSystem> systemsByType = [];
    readonly List<AppSystem> systems = [];
    readonly MainThreadContext context = new();
    readonly SynchronizationContext? outerContext = SynchronizationContext.Current;
    int mainThread;

    public App(AppOptions options)
    {
        Options = options;
        ScreenSize = options.ScreenSize;
        RulesRng = new Rng(options.Seed);
        DecorRng = new Rng(~options.Seed);
        MakeCurrent();
    }

    /// <summary>The app of this thread, which flows into the tasks and timers started from it.</summary>
    public static App Current => Running.Value ?? throw new InvalidOperationException("No app is running.");
    public static App? CurrentOrNull => Running.Value;

    public AppOptions Options { get; }
    public TimeProvider Clock => Options.Clock;
    public IPlatform Platform => Options.Platform;
    public string DataFolder => Options.DataFolder;
    public string ContentFolder => Options.ContentFolder;
    public bool IsDeveloperRun => Options.IsDeveloperRun;
    public bool IsMainThread => Environment.CurrentManagedThreadId == mainThread;
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>The drawable size in pixels.</summary>
    public Vector2 ScreenSize { get; set; }
    public InputState Input { get; } = new();
    public bool QuitRequested { get; private set; }
    public bool IsDisposed { get; private set; }

    /// <summary>While true no game time passes and no handler runs; input, posted work and layout go on.</summary>
    public bool IsSuspended => Suspensions > 0;

    /// <summary>Raised with true when the app is suspended and false when it resumes.</summary>
    public static AppEvent<bool> SuspendedChanged { get; } = new();
    public static AppEvent Quitting { get; } = new();

    internal int Suspensions { get; private set; }
    internal SlotTable Slots { get; } = new();
    internal FrameClock Frame { get; } = new();
    internal Lifecycle Lifecycle { get; } = new();
    internal Scheduler Scheduler { get; } = new();
    internal TweenRunner Tweens { get; } = new();
    internal Rng RulesRng { get; }
    internal Rng DecorRng { get; }

    /// <summary>Makes this the app of the calling thread, and that thread its main thread.</summary>
    public void MakeCurrent()
    {
        mainThread = Environment.CurrentManagedThreadId;
        if (Running.Value != this) Running.Value = this;
        SynchronizationContext.SetSynchronizationContext(context);
    }

    public void Provide<T>(T service) where T : class => services[typeof(T)] = service;
    public T? Find<T>() where T : class => services.TryGetValue(typeof(T), out var service) ? (T)service : null;
    public T Require<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} was provided.");

    /// <summary>This app's system of the given type, made at first use.</summary>
    public T System<T>() where T : AppSystem, new()
    {
        if (systemsByType.TryGetValue(typeof(T), out var known)) return (T)known;
        var system = new T();
        systemsByType.Add(typeof(T), system);
        systems.Add(system);
        return system;
    }

    /// <summary>Runs the action on the main thread in the next frame. Callable from any thread.</summary>
    public void Post(Action action) => context.Post(static state => ((Action)state!)(), action);

    public void Quit() => QuitRequested = true;

    /// <summary>Suspends the game until a matching <see cref="Resume"/>; suspensions nest.</summary>
    public void Suspend()
    {
        if (++Suspensions == 1) SuspendedChanged.Raise(true);
    }

    public void Resume()
    {
        if (Suspensions > 0 && --Suspensions == 0) SuspendedChanged.Raise(false);
    }

    /// <summary>Runs one frame that lasts the given real seconds, at most <see cref="Time.LongestStep"/>.</summary>
    public void Step(float seconds)
    {
        MakeCurrent();
        var suspended = IsSuspended;
        Frame.Advance(MathF.Min(seconds, Time.LongestStep), suspended);
        Input.BeginFrame();
        RunSystems(static system => system.OnInput());
        if (suspended) context.Drain();
        else Simulate();
        Lifecycle.FinishDestruction();
        RunSystems(static system => system.OnLayout());
        RunSystems(static system => system.OnFrameEnd());
    }

    public void Dispose()
    {
        if (IsDisposed) return;
        MakeCurrent();
        Log.Guard(Quitting.Raise);
        SceneManager.UnloadAll();
        Lifecycle.FinishDestruction();
        for (var i = systems.Count - 1; i >= 0; i--) Log.Guard(systems[i].Dispose);
        IsDisposed = true;
        Running.Value = null;
        SynchronizationContext.SetSynchronizationContext(outerContext is MainThreadContext ? null : outerContext);
    }

    void Simulate()
    {
        Lifecycle.RunStarts();
        while (Frame.BeginFixedStep())
        {
            Lifecycle.RunFixedSteps();
            RunSystems(static system => system.OnFixedStep());
        }

        Lifecycle.RunFrames();
        Scheduler.Run(endOfFrame: false);
        Tweens.Run(Frame);
        context.Drain();
        RunSystems(static system => system.OnAnimate());
        Lifecycle.RunLateFrames();
        Scheduler.Run(endOfFrame: true);
    }

    void RunSystems(Action<AppSystem> hook)
    {
        for (var i = 0; i < systems.Count; i++) Log.Guard(hook, systems[i]);
    }
}
