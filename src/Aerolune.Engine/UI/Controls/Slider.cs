/*
 * Holds a number within Min and Max and shows it as a fraction of that range on Fill and Handle. A
 * press or held move turns the pointer's place across the width into Value.
 */
namespace Aerolune.Engine.UI;

/// <summary>A number chosen along the control's width.</summary>
public class Slider(float min = 0, float max = 1) : Control
{
    float current = min;

    public event Action<float>? ValueChanged;

    public float Min { get; } = min;
    public float Max { get; } = max;
    public bool WholeNumbers { get; set; }

    /// <summary>Filled up to the value.</summary>
    public Graphic? Fill { get; set => SetLayout(ref field, value); }

    /// <summary>A child that is anchored at the value.</summary>
    public Widget? Handle { get; set => SetLayout(ref field, value); }

    public float Value
    {
        get => current;
        set
        {
            var before = current;
            SetWithoutNotify(value);
            // Compared after rounding and clamping, so with whole numbers a move from 3.1 to 3.4
            // raises nothing.
            if (current != before) ValueChanged?.Invoke(current);
        }
    }

    /// <summary>
    /// Stops the router from handing the press to a scroll view around the slider.
    /// </summary>
    internal override bool KeepsPointer => true;

    public void SetWithoutNotify(float value)
    {
        // Clamping lets NaN through, so it is turned away here and the old value stays.
        if (float.IsNaN(value)) return;
        current = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);
        ShowValue();
    }

    internal override void OnHeldMove(Vector2 screenPoint) =>
        Value = MathX.Lerp(Min, Max, MathX.InverseLerp(Rect.X, Rect.Max.X, ScreenToLocal(screenPoint).X));

    protected override void Arrange(Rect area)
    {
        // The handle's anchors must be set before the base class places the children.
        ShowValue();
        base.Arrange(area);
    }

    void ShowValue()
    {
        var fraction = MathX.InverseLerp(Min, Max, current);
        Fill?.FillAmount = fraction;
        if (Handle is not null) Handle.AnchorMin = Handle.AnchorMax = new Vector2(fraction, 0.5f);
    }
}
