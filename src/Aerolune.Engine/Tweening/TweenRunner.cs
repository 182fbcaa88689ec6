/*
 * Tweens add themselves when constructed; Run advances them each frame and then drops those that
 * are finished or nested.
 */
namespace Aerolune.Engine.Tweening;

/// <summary>Advances one app's tweens.</summary>
sealed class TweenRunner
{
    readonly List<Tween> tweens = [];

    public int Count => tweens.Count;

    public void Add(Tween tween) => tweens.Add(tween);
    public void Reserve(int capacity) => tweens.EnsureCapacity(capacity);

    public void Run(FrameClock clock)
    {
        // Handlers may add tweens during the pass; the fixed count leaves those for the next one.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            // A nested tween is moved by its sequence and would otherwise advance twice.
            if (tweens[i] is not { IsActive: true, IsNested: false } tween) continue;
            try
            {
                tween.Advance(tween.UsesRealTime ? clock.UnscaledDelta : clock.Delta);
            }
            catch (Exception exception)
            {
                tween.Kill();
                Log.Exception(exception);
            }
        }

        tweens.RemoveAll(static tween => !tween.IsActive || tween.IsNested);
    }

    public void Kill(IDestroyable owner, bool complete)
    {
        // Kill only marks tweens; the next Run removes them.
        for (int i = 0, count = tweens.Count; i < count; i++)
            if (tweens[i].Owner == owner && !tweens[i].IsNested) tweens[i].Kill(complete);
    }
}
