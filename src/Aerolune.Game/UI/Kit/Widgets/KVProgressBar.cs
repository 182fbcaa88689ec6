/*
 * Shows a value between two bounds as a fill amount and a text. Init sets the bounds and jumps to
 * a value; CurrentValue and Setup then either tween currentValue, redrawing on each update, or set
 * it at once.
 */
using System.Globalization;

namespace Aerolune.Game.UI.Kit;

/// <summary>A fill between a least and a greatest value that glides to each new value on real time.</summary>
public sealed class KVProgressBar : Component
{
    public Label? label { get; set; }
    public Graphic? fill { get; set; }
    public float animationDuration { get; set; } = 0.3f;
    public Ease ease { get; set; } = Ease.OutCubic;
    public string numberFormat { get; set; } = "0";
    public bool animationEnabled { get; set; } = true;
    public float maxValue { get; set; }
    public float minValue { get; set; }

    float currentValue;
    Tween? animation;

    public event Action? OnProgressBarAnimationComplete;

    /// <summary>Setting it glides there.</summary>
    public float CurrentValue
    {
        // During a glide this is the value reached so far, not the target.
        get => currentValue;
        set => Setup(value, animate: true);
    }

    public void Init(float currentValue, float maxValue, float minValue)
    {
        (this.maxValue, this.minValue) = (maxValue, minValue);
        Setup(currentValue, animate: false);
    }

    /// <summary>Glides to the value, or jumps there. A glide already under way goes on.</summary>
    public void Setup(float newValue, bool animate)
    {
        if (animate && animationEnabled)
        {
            animation = Tween.To(Node, () => currentValue, value => currentValue = value, newValue, animationDuration)
                .SetEase(ease).Unscaled().OnUpdate(SetFillAndText).OnComplete(() => OnProgressBarAnimationComplete?.Invoke());
            return;
        }

        // A running glide must go first, or its next update would overwrite the value set here.
        animation?.Kill();
        animation = null;
        currentValue = newValue;
        SetFillAndText();
        OnProgressBarAnimationComplete?.Invoke();
    }

    /// <summary>
    /// Call it after changing a bound, the label or the format directly, as those setters do not
    /// redraw.
    /// </summary>
    public void SetFillAndText()
    {
        // An empty range or a maximum of zero or less counts as full. Otherwise 30 between 20 and
        // 60 gives 10 / 40 = 0.25. Only the fill is clamped; the text shows the value as it is.
        var amount = maxValue <= 0 || minValue == maxValue
            ? 1
            : Math.Clamp((currentValue - minValue) / (maxValue - minValue), 0, 1);
        fill?.FillAmount = amount;
        label?.Text = $"{Format(currentValue)} / {Format(maxValue)}";
    }

    string Format(float value) => value.ToString(numberFormat, CultureInfo.InvariantCulture);
}
