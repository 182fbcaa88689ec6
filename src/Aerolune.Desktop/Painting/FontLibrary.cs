using Aerolune.Engine.UI;
using Aerolune.Game.Foundation;
using SkiaSharp;

namespace Aerolune.Desktop.Painting;

/// <summary>The game's two typefaces, and the system's for characters that they lack.</summary>
sealed class FontLibrary : IFontMetrics, IGlyphCoverage, IDisposable
{
    const float MeasuringSize = 256;

    readonly SKFont regular = Load("OpenSans-SemiBold.ttf"), bold = Load("OpenSans-ExtraBold.ttf");
    readonly Dictionary<string, SKFont> fallbacks = [];
    readonly Dictionary<(int, FontWeight), (SKFont Font, ushort Id, float Advance)> known = [];

    public float Advance(int codePoint, FontWeight weight) => Find(codePoint, weight).Advance;

    /// <summary>The font that has a character and its glyph there; glyph 0 when no font has it.</summary>
    public (SKFont Font, ushort Id, float Advance) Find(int codePoint, FontWeight weight)
    {
        if (known.TryGetValue((codePoint, weight), out var found)) return found;
        var font = weight == FontWeight.Bold ? bold : regular;
        if (font.GetGlyph(codePoint) == 0) font = Fallback(codePoint) ?? font;
        font.Size = MeasuringSize;
        var advance = font.MeasureText(char.ConvertFromUtf32(codePoint)) / MeasuringSize;
        return known[(codePoint, weight)] = (font, font.GetGlyph(codePoint), advance);
    }

    public bool CanDraw(string text)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            if (rune.Value <= ' ') continue;
            if (Find(rune.Value, FontWeight.Regular).Id == 0 || Find(rune.Value, FontWeight.Bold).Id == 0) return false;
        }

        return true;
    }

    public void Dispose()
    {
        foreach (var font in fallbacks.Values.Append(regular).Append(bold)) font.Dispose();
    }

    static SKFont Load(string file) => FontOf(SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "fonts", file))
        ?? throw new ContentException($"fonts/{file}", "the file is missing"));

    static SKFont FontOf(SKTypeface face) => new(face) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    // Fontconfig knows Chinese by region, not by script; without a region a Chinese text could get Japanese glyph shapes.
    static string RegionalHint(string language) => language switch
    {
        "zh-Hans" => "zh-CN",
        "zh-Hant" => "zh-TW",
        _ => language,
    };

    SKFont? Fallback(int codePoint)
    {
        // A font already in use keeps a language in one face, and asking the system is slow.
        foreach (var known in fallbacks.Values)
            if (known.GetGlyph(codePoint) != 0) return known;
        var face = SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, [RegionalHint(App.Current.Platform.Language)], codePoint);
        if (face is null) return null;
        return fallbacks.TryGetValue(face.FamilyName, out var font) ? font : fallbacks[face.FamilyName] = FontOf(face);
    }
}
