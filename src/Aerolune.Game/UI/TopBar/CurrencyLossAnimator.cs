/*
 * Gives a drop in balance a sound, a red flash and a shake of the label. PlayEffect starts the
 * flash and the shake as separate routines, and isAnimating blocks a second start until the longer
 * of them is over. Both return the label to the colour and position stored in OnAwake, which must
 * be read before an effect changes them.
 */
using System.Globalization;
using Aerolune.Game.Audio;

namespace Aerolune.Game.UI;

/// <summary>Flashes a counter's label red and shakes it, on game time, when the balance drops.</summary>
public sealed class CurrencyLossAnimator : Component
{
    static readonly Color Red = new(1, 0, 0, 1);

    Color originalColor;
    Vector3 originalPosition;

    public required Label quantityText { get; init; }
    public OneShotSoundEffect? currencyLossSoundEffect { get; init; }
    public bool flashRedOnLoss { get; init; } = true;
    public float redFlashDuration { get; init; } = 0.5f;
    public bool shakeOnLoss { get; init; } = true;
    public float shakeIntensity { get; init; } = 5;
    public float shakeDuration { get; init; } = 0.3f;
    public bool isAnimating { get; private set; }

    public void PlayEffect(int newValue)
    {
        // Written before the check for a running effect, so the number follows even when the
        // effect is not restarted.
        UpdateCurrencyDisplay(newValue);
        PlayEffect();
    }

    /// <summary>A loss while the effect runs only sounds.</summary>
    public void PlayEffect()
    {
        if (currencyLossSoundEffect is not null) AudioManager.PlaySoundEffect(currencyLossSoundEffect);
        if (isAnimating) return;
        isAnimating = true;
        if (flashRedOnLoss) StartRoutine(RedFlash());
        if (shakeOnLoss) StartRoutine(Shake());
        // With the defaults of 0.5 and 0.3 seconds the effect counts as running for 0.5.
        After(MathF.Max(redFlashDuration, shakeDuration), () => isAnimating = false);
    }

    public void UpdateCurrencyDisplay(int value) => quantityText.Text = value.ToString(CultureInfo.InvariantCulture);

    protected override void OnAwake() => (originalColor, originalPosition) = (quantityText.Color, quantityText.LocalPosition);

    /// <summary>
    /// A label switched off in mid-effect would otherwise come back red or out of place.
    /// </summary>
    protected override void OnDisable()
    {
        (quantityText.Color, quantityText.LocalPosition) = (originalColor, originalPosition);
        isAnimating = false;
    }

    IEnumerable<Wait> RedFlash()
    {
        quantityText.Color = Red;
        yield return Wait.Seconds(redFlashDuration);
        quantityText.Color = originalColor;
    }

    IEnumerable<Wait> Shake()
    {
        for (var elapsed = 0f; elapsed < shakeDuration; elapsed += Time.Delta)
        {
            var offset = new Vector3(Rng.Decor.Range(-1f, 1f), Rng.Decor.Range(-1f, 1f), 0) * shakeIntensity;
            // Offset from the stored position, not the current one, so the shake does not drift;
            // an intensity of 5 moves the label by up to 5 on each axis.
            quantityText.LocalPosition = originalPosition + offset;
            yield return Wait.NextFrame;
        }

        quantityText.LocalPosition = originalPosition;
    }
}
