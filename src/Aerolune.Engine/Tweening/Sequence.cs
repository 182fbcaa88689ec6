/*
 * Drives its child tweens by seeking them to its own time less their start. Insert takes a child
 * from the runner and grows Duration; Tween.Seek then calls Apply, which moves the children
 * forwards, or first back through PlayBack when a Yoyo loop reverses.
 */
namespace Aerolune.Engine.Tweening;

/// <summary>Tweens and callbacks on one timeline, played on the sequence's clock.</summary>
public sealed class Sequence : Tween
{
    readonly List<(float Start, Tween Tween)> items = [];
    float lastStart, position;

    public Sequence(IDestroyable owner) : base(owner, 0) => Ease = Ease.Linear;

    /// <summary>
    /// Duration is read before Insert extends it, so the tween starts at the present end.
    /// </summary>
    public Sequence Append(Tween tween) => Insert(lastStart = Duration, tween);

    /// <summary>Plays the tween together with the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);
    public Sequence AppendInterval(float seconds) => Append(Progress(Owner, seconds, static _ => { }));
    public Sequence AppendCallback(Action action) => Append(DelayedCall(Owner, 0, action));

    public Sequence Insert(float at, Tween tween)
    {
        tween.IsNested = true;
        // Keeps items sorted by start; equal starts stay in the order of insertion.
        items.Insert(items.FindLastIndex(item => item.Start <= at) + 1, (at, tween));
        // The child's length is read now, so its delay and loops must be set before it is
        // inserted.
        Duration = MathF.Max(Duration, at + tween.TotalDuration);
        return this;
    }

    internal override void Rewind()
    {
        base.Rewind();
        RewindItems();
    }

    private protected override void BeginLoop()
    {
        // Finishes the old loop first, so callbacks near its end still run when a frame steps over
        // it.
        Apply(1);
        RewindItems();
    }

    private protected override void Apply(float progress)
    {
        var time = progress * Duration;
        if (time < position) PlayBack(time);
        position = time;
        for (var i = 0; i < items.Count && IsActive; i++)
        {
            var (start, tween) = items[i];
            if (tween.IsActive && time >= start) tween.Seek(progress >= 1 ? tween.TotalDuration : time - start);
        }
    }

    void PlayBack(float time)
    {
        // Goes from last to first, so that where tweens share a property the earliest has the
        // final word.
        for (var i = items.Count - 1; i >= 0; i--)
        {
            var (start, tween) = items[i];
            // Leaves out tweens not yet reached and those already over at the new time.
            if (start > position || start + tween.TotalDuration <= time) continue;
            tween.Rewind();
            // A callback has no length and is only made ready again, as seeking it would run it.
            if (tween.TotalDuration > 0) tween.Seek(MathF.Max(0, time - start));
        }
    }

    void RewindItems()
    {
        position = 0;
        foreach (var item in items) item.Tween.Rewind();
    }
}
