/*
 * Turns a string into glyphs in one pass. The open list is a stack of styles with the base style
 * at the bottom: an opening tag pushes a changed copy of the top, a closing tag pops it, and each
 * glyph takes the top. Parse returns its own buffer, which the next call clears, so a caller must
 * be done with one result before asking for another.
 */
using System.Text;

namespace Aerolune.Engine.UI;

/// <summary>
/// Reads marked-up text. The tags are #RRGGBB and color=, b, u, s, size=N%, link=, br and sprite name=, the last showing a
/// drawing of art/inline. Anything else between angle brackets is plain text.
/// </summary>
sealed class RichText
{
    public const float SpriteAdvance = 1.15f;

    readonly List<TextStyle> open = [];
    readonly List<Glyph> glyphs = [];
    Sprite? lastSprite;

    public List<Glyph> Parse(string text, bool readTags, FontWeight weight, IFontMetrics metrics)
    {
        glyphs.Clear();
        open.Clear();
        open.Add(new TextStyle(weight));
        for (var rest = text.AsSpan(); rest.Length > 0;)
        {
            // When ReadTag refuses, the angle bracket falls through and is added as an ordinary
            // character.
            if (readTags && rest[0] == '<' && rest.IndexOf('>') is > 1 and var end && ReadTag(rest[1..end]))
            {
                rest = rest[(end + 1)..];
                continue;
            }

            // A lone surrogate decodes to the replacement character with a length of one, so the
            // loop still moves on.
            Rune.DecodeFromUtf16(rest, out var rune, out var length);
            rest = rest[length..];
            if (rune.Value == '\r') continue;
            var (code, style) = (rune.Value == '\t' ? ' ' : rune.Value, open[^1]);
            glyphs.Add(new Glyph(code, null, style, code == '\n' ? 0 : metrics.Advance(code, style.Weight) * style.Scale));
        }

        return glyphs;
    }

    bool ReadTag(ReadOnlySpan<char> tag)
    {
        var style = open[^1];
        var equals = tag.IndexOf('=');
        // Without an equals sign the index is -1 and the value is the whole tag, which is how
        // #RRGGBB reaches the colour case.
        var value = tag[(equals + 1)..].Trim("\"' /");
        switch (equals < 0 ? tag : tag[..equals])
        {
            case "/color" or "/b" or "/u" or "/s" or "/size" or "/link":
                // Any closing tag undoes the latest opening one, whatever its kind. The base style
                // must stay, as open[^1] is read for every glyph.
                if (open.Count > 1) open.RemoveAt(open.Count - 1);
                return true;
            case "color" or ['#', ..] when Color.TryParse(value, out var color): return Open(style with { Color = color });
            case "b": return Open(style with { Weight = FontWeight.Bold });
            case "u": return Open(style with { Underline = true });
            case "s": return Open(style with { Strike = true });
            case "link": return Open(style with { Link = value.ToString(), Underline = true });
            case "size" when value is [.. var digits, '%'] && int.TryParse(digits, out var percent):
                // The percentage is of the font size, not of an enclosing size tag: 50% inside
                // 200% gives 0.5.
                return Open(style with { Scale = percent / 100f });
            case "br":
                glyphs.Add(new Glyph('\n', null, style, 0));
                return true;
            case "sprite" or "sprite name":
                // The outer quotes are already trimmed, so a quote still inside marks the end of
                // the name and further attributes are dropped.
                AddSprite(value.IndexOf('"') is > 0 and var quote ? value[..quote] : value, style);
                return true;
            default: return false;
        }
    }

    bool Open(TextStyle style)
    {
        open.Add(style);
        return true;
    }

    void AddSprite(ReadOnlySpan<char> name, TextStyle style)
    {
        const string folder = "inline/";
        // A run of the same picture shares one Sprite; names are compared without the folder
        // prefix.
        if (lastSprite is null || !name.SequenceEqual(lastSprite.Name.AsSpan(folder.Length))) lastSprite = new Sprite($"{folder}{name}");
        glyphs.Add(new Glyph(0, lastSprite, style, SpriteAdvance * style.Scale));
    }
}
