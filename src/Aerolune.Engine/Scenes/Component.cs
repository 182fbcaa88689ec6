namespace Aerolune.Engine.Scenes;

/// <summary>A behaviour on a node. It wakes when its node first becomes active and starts before its first frame.</summary>
public abstract class Component : IDestroyable
{
    Node? node;
    bool awake, running, tornDown;
    Action? onDisabled, onDestroyed;

    public Node Node => node ?? throw new InvalidOperationException($"{GetType().Name} is not on a node yet.");
    public bool IsDestroyed { get; private set; }
    public bool IsActiveAndEnabled => running && !IsDestroyed;
    public bool Enabled { get; set { field = value; Refresh(); } } = true;

    internal bool Started { get; set; }
    internal bool Listed { get; set; }

    /// <summary>Routines belong to one generation and end when it does.</summary>
    internal int RoutineGeneration { get; private set; }

    /// <summary>Removes this component alone; <c>Node.Destroy()</c> removes the whole node.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        MarkDestroyed();
        App.Current.Lifecycle.Doom(this);
    }

    /// <summary>Runs the routine to its first wait at once. It ends when the node is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => App.Current.Scheduler.Start(this, steps);

    public void StopAllRoutines() => RoutineGeneration++;

    /// <summary>Runs the action after a delay, as a routine of this component.</summary>
    public Routine After(float seconds, Action action, bool realTime = false) =>
        StartRoutine(Routine.Once(realTime ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds), action));

    /// <summary>Subscribes until this component is destroyed.</summary>
    public void Listen<THandler>(AppEventBase<THandler> source, THandler handler) where THandler : Delegate
    {
        if (IsDestroyed) return;
        source.Subscribe(handler);
        onDestroyed += () => source.Unsubscribe(handler);
    }

    /// <summary>Subscribes until this component is next disabled; call it from <see cref="OnEnable"/>.</summary>
    public void ListenWhileEnabled<THandler>(AppEventBase<THandler> source, THandler handler) where THandler : Delegate
    {
        if (IsDestroyed) return;
        source.Subscribe(handler);
        onDisabled += () => source.Unsubscribe(handler);
    }

    public override string ToString() => $"{node} ({GetType().Name})";

    protected virtual void OnAwake() { }
    protected virtual void OnEnable() { }
    protected virtual void OnStart() { }
    protected virtual void OnFixedStep() { }
    protected virtual void OnFrame() { }
    protected virtual void OnLateFrame() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }

    internal void RunStart() => OnStart();
    internal void RunFixedStep() => OnFixedStep();
    internal void RunFrame() => OnFrame();
    internal void RunLateFrame() => OnLateFrame();
    private protected virtual void Wake() => OnAwake();

    internal void Bind(Node owner)
    {
        if (node is not null) throw new InvalidOperationException($"{this} is already on a node.");
        (node, IsDestroyed) = (owner, owner.IsDestroyed);
    }

    internal void Refresh()
    {
        if (node is null || IsDestroyed) return;
        if (!node.ActiveInHierarchy) StopAllRoutines();
        else if (!awake)
        {
            awake = true;
            Log.Guard(static component => component.Wake(), this);
        }

        if (!IsDestroyed) SetRunning(Enabled && node.ActiveInHierarchy);
    }

    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        StopAllRoutines();
        Release(ref onDisabled);
        Release(ref onDestroyed);
    }

    internal void TearDown()
    {
        if (tornDown) return;
        tornDown = true;
        SetRunning(false);
        if (awake) Log.Guard(static component => component.OnDestroy(), this);
        node?.Detach(this);
    }

    void SetRunning(bool value)
    {
        if (running == value) return;
        running = value;
        if (value)
        {
            App.Current.Lifecycle.Enlist(this);
            Log.Guard(static component => component.OnEnable(), this);
        }
        else
        {
            Release(ref onDisabled);
            Log.Guard(static component => component.OnDisable(), this);
        }
    }

    static void Release(ref Action? subscriptions) => Interlocked.Exchange(ref subscriptions, null)?.Invoke();
}
