using System.Runtime.InteropServices;

namespace Aerolune.Engine.UI;

/// <summary>Breaks a label's text into lines and finds the largest font size at which it fits.</summary>
public sealed class TextLayout
{
    const float LineHeight = 1.25f, Ascent = 0.98f, ShrinkStep = 0.95f, Tolerance = 0.5f;

    readonly RichText parser = new();
    readonly List<(int Start, int End, float Width)> lines = [];
    List<Glyph> glyphs = [];
    bool splitAWord;

    public ReadOnlySpan<Glyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);
    public float FontSize { get; private set; }

    /// <summary>Whether the text is too large for its box even at the smallest size.</summary>
    public bool Overflows { get; private set; }

    /// <summary>Goes up whenever the glyphs change or move, so that a painter can keep what it built from them.</summary>
    public int Version { get; private set; }

    internal void SetText(string text, bool rich, FontWeight weight, IFontMetrics metrics) =>
        glyphs = parser.Parse(text, rich, weight, metrics);

    /// <summary>Finds the font size and lines for a box and returns the size of the text.</summary>
    internal Vector2 Fit(Vector2 box, float largest, float smallest, bool wrap)
    {
        for (FontSize = largest; ; FontSize = MathF.Max(smallest, FontSize * ShrinkStep))
        {
            var width = BreakLines(wrap ? (box.X + Tolerance) / FontSize : float.PositiveInfinity) * FontSize;
            var size = new Vector2(width, lines.Count * LineHeight * FontSize);

            // The air above the first line and below the last may stick out of the box.
            Overflows = size.X > box.X + Tolerance || size.Y - (LineHeight - 1) * FontSize > box.Y + Tolerance;
            if (!(Overflows || splitAWord) || FontSize <= smallest) return size;
        }
    }

    internal void Align(Vector2 box, Vector2 alignment)
    {
        Version++;
        var placed = CollectionsMarshal.AsSpan(glyphs);
        var baseline = (box.Y - lines.Count * LineHeight * FontSize) * (1 - alignment.Y) + Ascent * FontSize;
        foreach (var (start, end, width) in lines)
        {
            var x = (box.X - width * FontSize) * alignment.X;
            foreach (ref var glyph in placed[start..end])
            {
                (glyph.X, glyph.Baseline) = (x, baseline);
                x += glyph.Advance * FontSize;
            }

            baseline += LineHeight * FontSize;
        }
    }

    internal string? LinkAt(Vector2 point)
    {
        foreach (var glyph in Glyphs)
        {
            var cell = new Rect(glyph.X, glyph.Baseline - Ascent * FontSize, glyph.Advance * FontSize, LineHeight * FontSize);
            if (cell.Contains(point)) return glyph.Style.Link;
        }

        return null;
    }

    // Chinese and Japanese break between any two characters, except before closing punctuation.
    static bool CanBreakBetween(int before, int after) => before is ' ' or '-'
        || ((IsIdeographic(before) || IsIdeographic(after)) && !"、。，！？：）」ー!?.,".Contains((char)after));

    static bool IsIdeographic(int code) => code is (>= 0x2E80 and < 0xA000) or (>= 0xFF00 and < 0xFFF0);

    float BreakLines(float room)
    {
        lines.Clear();
        splitAWord = false;
        var widest = 0f;
        for (var start = 0; start < glyphs.Count; start = lines[^1].End)
        {
            var end = LineEnd(start, room);
            var (width, pen) = (0f, 0f);
            foreach (var glyph in Glyphs[start..end])
            {
                pen += glyph.Advance;
                if (glyph.CodePoint is not (' ' or '\n')) width = pen;
            }

            lines.Add((start, end, width));
            widest = MathF.Max(widest, width);
        }

        return widest;
    }

    int LineEnd(int start, float room)
    {
        var (pen, lastBreak) = (0f, start);
        for (var i = start; i < glyphs.Count; i++)
        {
            var code = glyphs[i].CodePoint;
            if (code == '\n') return i + 1;
            pen += glyphs[i].Advance;
            if (i == start || code == ' ') continue;
            if (CanBreakBetween(glyphs[i - 1].CodePoint, code)) lastBreak = i;
            if (pen <= room) continue;
            splitAWord |= lastBreak == start;
            return lastBreak > start ? lastBreak : i;
        }

        return glyphs.Count;
    }
}
