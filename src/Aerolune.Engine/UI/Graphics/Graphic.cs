namespace Aerolune.Engine.UI;

/// <summary>A widget that is drawn.</summary>
public abstract class Graphic : Widget
{
    /// <summary>The colour of this widget alone; a picture is multiplied by it.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>How much of it is shown, from 0 to 1.</summary>
    public float FillAmount { get; set => field = MathX.Clamp01(value); } = 1;
    public FillMethod FillMethod { get; set; }

    /// <summary>When set, the colour runs from <see cref="Color"/> at the top to this at the bottom.</summary>
    public Color? GradientTo { get; set; }
}
