/*
 * Keeps a currency label in step with its balance. Derived counters connect their store's events
 * to HandleAnimationRequest for animated changes and to RefreshCurrencyDisplay for plain ones.
 * While a gain counts up it owns the number: a refresh is ignored until the gain's completion
 * triggers one.
 */
namespace Aerolune.Game.UI;

/// <summary>A counter of one currency: gains fly in as packages and count up, losses flash red and shake.</summary>
public abstract class AnimatedCounter : AnimatedCounterBase
{
    public Label quantityText { get; init; } = null!;
    public CurrencyGainAnimator currencyGainAnimator { get; init; } = null!;
    public CurrencyLossAnimator currencyLossAnimator { get; init; } = null!;

    /// <summary>The balance as the store holds it.</summary>
    protected abstract int Balance { get; }

    public void RefreshCurrencyDisplay()
    {
        if (currencyGainAnimator.IsAnimating) return;
        if (isVisibleOnlyDuringUpdate) fader.Show();
        quantityText.Text = Balance.ToCoinString();
    }

    public void HandleAnimationRequest(CurrencyAnimationData data)
    {
        if (data.delta == 0) return;
        if (isVisibleOnlyDuringUpdate) fader.Show();
        if (data.delta > 0)
        {
            currencyGainAnimator.PlayEffect(data.oldValue, data.newValue, data.delta, data.origin);
            // Overlapping gains subscribe once each; the one completion calls the handler as
            // often, and each call removes one subscription.
            currencyGainAnimator.OnAnimationCompleted += HandleGainAnimationCompleted;
        }
        else if (!currencyGainAnimator.IsAnimating) currencyLossAnimator.PlayEffect(data.newValue);
        else
        {
            // If landed packages brought the label to 120, a loss of 50 shows 70; lowering the
            // gain's start as well keeps later packages from counting the 50 back in.
            currencyLossAnimator.PlayEffect(currencyGainAnimator.CurrentDisplayValue + data.delta);
            currencyGainAnimator.ApplyCurrencyLossToOngoingAnimation(data.delta);
        }
    }

    public void HandleGainAnimationCompleted()
    {
        currencyGainAnimator.OnAnimationCompleted -= HandleGainAnimationCompleted;
        RefreshCurrencyDisplay();
    }

    protected override void OnEnable() => RefreshCurrencyDisplay();
}
