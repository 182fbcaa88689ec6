namespace Aerolune.Game.Foundation;

/// <summary>The fonts that the game draws with: the packaged ones and those of the system.</summary>
public interface IGlyphCoverage
{
    /// <summary>Whether some font has a glyph for every character of the text.</summary>
    bool CanDraw(string text);
}
