namespace Aerolune.Engine.Tweening;

/// <summary>An animation that plays from the moment it is made and ends with its owner.</summary>
public abstract class Tween
{
    Action? onComplete, onUpdate;
    float delay, elapsed;
    int loops = 1, loop;
    LoopType loopType;

    private protected Tween(IDestroyable owner, float duration)
    {
        (Owner, Duration) = (owner, duration);
        App.Current.Tweens.Add(this);
    }

    /// <summary>How many tweens are playing in this app.</summary>
    public static int ActiveCount => App.Current.Tweens.Count;

    public IDestroyable Owner { get; }
    public bool IsActive { get => field && !Owner.IsDestroyed; private set; } = true;

    /// <summary>The length of one loop.</summary>
    public float Duration { get; private protected set; }

    internal bool UsesRealTime { get; private set; }
    internal bool IsNested { get; set; }
    internal float TotalDuration => loops < 0 ? float.PositiveInfinity : delay + Duration * loops;
    private protected Ease Ease { get; set; } = Ease.OutQuad;
    private protected float Overshoot { get; private set; } = Easing.DefaultOvershoot;

    /// <summary>Makes room for this many tweens playing at once.</summary>
    public static void Reserve(int capacity) => App.Current.Tweens.Reserve(capacity);

    /// <summary>Calls apply with the eased progress from 0 to 1.</summary>
    public static Tween Progress(IDestroyable owner, float duration, Action<float> apply) => new ValueTween(owner, duration, null, apply);

    public static Tween Value(IDestroyable owner, float from, float to, float duration, Action<float> set) =>
        Progress(owner, duration, t => set(float.Lerp(from, to, t)));

    /// <summary>Moves a property from the value it has when the tween begins.</summary>
    public static Tween To<T>(IDestroyable owner, Func<T> get, Action<T> set, T to, float duration, Func<T, T, float, T> lerp)
    {
        T from = default!;
        return new ValueTween(owner, duration, () => from = get(), t => set(lerp(from, to, t)));
    }

    public static Tween To(IDestroyable owner, Func<float> get, Action<float> set, float to, float duration) =>
        To(owner, get, set, to, duration, float.Lerp);

    public static Tween DelayedCall(IDestroyable owner, float seconds, Action action) =>
        Progress(owner, seconds, static _ => { }).OnComplete(action);

    public Tween SetEase(Ease ease, float overshoot = Easing.DefaultOvershoot)
    {
        (Ease, Overshoot) = (ease, overshoot);
        return this;
    }

    public Tween SetDelay(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Plays the given number of times; -1 plays for ever.</summary>
    public Tween SetLoops(int count, LoopType type = LoopType.Restart)
    {
        (loops, loopType) = (count == 0 ? 1 : count, type);
        return this;
    }

    /// <summary>Plays on unscaled time, and so also while the game is paused.</summary>
    public Tween Unscaled(bool unscaled = true)
    {
        UsesRealTime = unscaled;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        onComplete += action;
        return this;
    }

    public Tween OnUpdate(Action action)
    {
        onUpdate += action;
        return this;
    }

    /// <summary>Stops where it is, or jumps to its end first.</summary>
    public void Kill(bool complete = false)
    {
        if (complete) Complete();
        IsActive = false;
    }

    /// <summary>Jumps to the end and runs the completion handlers. An endless tween has no end and goes on.</summary>
    public void Complete()
    {
        if (IsActive && loops > 0) Seek(TotalDuration);
    }

    internal void Advance(float seconds) => Seek(elapsed + seconds);

    internal void Seek(float time)
    {
        elapsed = time;
        if (time < delay) return;
        var finished = time >= TotalDuration;
        var played = finished ? loops : Duration > 0 ? (time - delay) / Duration : 0;
        var current = finished ? loops - 1 : (int)played;
        if (current > loop && loopType == LoopType.Restart) BeginLoop();
        loop = current;
        var backwards = loopType == LoopType.Yoyo && current % 2 == 1;
        Apply(Easing.Evaluate(Ease, backwards ? 1 - (played - current) : played - current, Overshoot));
        onUpdate?.Invoke();
        if (!finished || !IsActive) return;
        IsActive = false;
        onComplete?.Invoke();
    }

    /// <summary>Makes a tween inside a sequence playable again.</summary>
    internal virtual void Rewind() => (IsActive, loop) = (true, 0);

    private protected abstract void Apply(float progress);
    private protected virtual void BeginLoop() { }
}
