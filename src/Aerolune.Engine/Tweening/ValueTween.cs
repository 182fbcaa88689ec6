/*
 * Calls begin before the first apply only, so loops and rewinds keep the same start value.
 */
namespace Aerolune.Engine.Tweening;

sealed class ValueTween(IDestroyable owner, float duration, Action? begin, Action<float> apply) : Tween(owner, duration)
{
    bool begun;

    private protected override void Apply(float progress)
    {
        if (!begun) begin?.Invoke();
        begun = true;
        apply(progress);
    }
}
