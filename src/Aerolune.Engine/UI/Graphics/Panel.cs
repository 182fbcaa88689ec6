namespace Aerolune.Engine.UI;

/// <summary>A rounded rectangle, with an optional lip, gloss, border and shadow. A large radius makes a pill or a disc.</summary>
public class Panel : Graphic
{
    public Panel(Color color, float radius = 0) => (Color, Radius) = (color, radius);

    public float Radius { get; set; }

    /// <summary>The height of the darker edge along the bottom, inside the rectangle.</summary>
    public float Lip { get; set; }

    /// <summary>When null, a darker shade of the panel's colour.</summary>
    public Color? LipColor { get; set; }

    /// <summary>The opacity of the highlight over the upper half.</summary>
    public float Gloss { get; set; }
    public float BorderWidth { get; set; }
    public Color BorderColor { get; set; } = Color.White;

    /// <summary>How far below the panel its shadow falls.</summary>
    public float Shadow { get; set; }
}
