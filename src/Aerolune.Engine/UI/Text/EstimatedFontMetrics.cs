namespace Aerolune.Engine.UI;

/// <summary>Typical widths, for laying out where nothing is drawn.</summary>
sealed class EstimatedFontMetrics : IFontMetrics
{
    public static readonly EstimatedFontMetrics Instance = new();

    public float Advance(int codePoint, FontWeight weight) => codePoint switch
    {
        ' ' => 0.26f,
        >= 0x2E80 => 1,
        _ => weight == FontWeight.Bold ? 0.6f : 0.55f,
    };
}
