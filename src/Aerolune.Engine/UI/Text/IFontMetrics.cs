namespace Aerolune.Engine.UI;

/// <summary>Tells how wide characters are. A host that draws provides its own to the app.</summary>
public interface IFontMetrics
{
    /// <summary>The width of a character at font size 1.</summary>
    float Advance(int codePoint, FontWeight weight);
}
