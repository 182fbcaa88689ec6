/*
 * Makes a label count up while flying packages deliver a gain. PlayEffect fixes the starting
 * balance and launches the packages; each landing shows that start plus the total delivered so
 * far, and the last landing ends the run and raises OnAnimationCompleted. A gain that joins a
 * running one leaves the start alone, since its packages add to the same total.
 */
using System.Globalization;
using Aerolune.Game.Audio;

namespace Aerolune.Game.UI;

/// <summary>Counts a counter's label up as each flying package lands; overlapping gains add up on the first one's start.
/// </summary>
public sealed class CurrencyGainAnimator : Component
{
    /// <summary>
    /// Stays -1 until the first gain and keeps its last value after a run.
    /// </summary>
    int initialValue = -1;
    int currentDisplayValue;

    public required FlyingCurrencyAnimator flyingCurrencyAnimator { get; init; }
    public required Label quantityText { get; init; }
    public OneShotSoundEffect? appearSoundEffect { get; init; }
    public OneShotSoundEffect? packageDeliveredSoundEffect { get; init; }
    public OneShotSoundEffect? fullDeliveryCompletedSoundEffect { get; init; }

    public event Action? OnAnimationCompleted;

    public bool IsAnimating { get; private set; }
    public int CurrentDisplayValue => currentDisplayValue;

    /// <summary>The balance the running gain counts up from.</summary>
    public int InitialValue => initialValue;

    public int GetCurrentDisplayValue() => CurrentDisplayValue;

    public void PlayEffect(CurrencyAnimationData data) => PlayEffect(data.oldValue, data.newValue, data.delta, data.origin);

    public void PlayEffect(int oldValue, int newValue, int delta, Vector2 origin)
    {
        if (delta <= 0) return;
        Play(appearSoundEffect);
        if (!IsAnimating)
        {
            // From 100, a gain of 25 and, during its flight, another of 30 keep the start at 100;
            // the total reaches 55 and the label 155.
            initialValue = oldValue;
            IsAnimating = true;
        }

        flyingCurrencyAnimator.PerformAnimation(delta, origin);
    }

    /// <summary>A loss during a gain: the packages still in flight count up from the lower balance.</summary>
    public void ApplyCurrencyLossToOngoingAnimation(int delta)
    {
        // With a start of 100 and 12 delivered the label showed 112; after a loss of 50 the start
        // is 50, so the landing that makes it 15 shows 65.
        if (delta < 0 && IsAnimating) initialValue += delta;
    }

    public void UpdateCurrencyDisplay(int value)
    {
        currentDisplayValue = value;
        quantityText.Text = value.ToString(CultureInfo.InvariantCulture);
    }

    public void HandlePackageAnimationCompleted(int packageAmount, int totalAmount)
    {
        Play(packageDeliveredSoundEffect);
        UpdateCurrencyDisplay(totalAmount + initialValue);
    }

    public void HandleFullDeliveryCompleted(int totalAmountDelivered)
    {
        Play(fullDeliveryCompletedSoundEffect);
        // Cleared before the event, because AnimatedCounter refreshes the label in its handler and
        // that refresh is skipped while IsAnimating is true.
        IsAnimating = false;
        OnAnimationCompleted?.Invoke();
    }

    protected override void OnStart()
    {
        flyingCurrencyAnimator.OnPackageAnimationCompleted += HandlePackageAnimationCompleted;
        flyingCurrencyAnimator.OnFullDeliveryCompleted += HandleFullDeliveryCompleted;
    }

    protected override void OnDestroy()
    {
        flyingCurrencyAnimator.OnPackageAnimationCompleted -= HandlePackageAnimationCompleted;
        flyingCurrencyAnimator.OnFullDeliveryCompleted -= HandleFullDeliveryCompleted;
    }

    static void Play(OneShotSoundEffect? effect)
    {
        if (effect is not null) AudioManager.PlaySoundEffect(effect);
    }
}
