namespace Aerolune.Engine.UI;

/// <summary>One character or inline picture. Its advance is at font size 1; its place is from the text's top left, y down.</summary>
public record struct Glyph(int CodePoint, Sprite? Sprite, TextStyle Style, float Advance)
{
    public float X { get; internal set; }
    public float Baseline { get; internal set; }
}
