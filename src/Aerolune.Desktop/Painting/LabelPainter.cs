/*
 * Draws a label in layers: shadow, outline, letters, then inline sprites and lines through or
 * under the text. Shape turns a layout's glyphs into text blobs, one for each stretch of equal
 * colour, and Paint reuses them until the layout's version changes. Glyph positions are baked into
 * the blobs, so they are drawn at the origin. One paint and one blob builder serve all labels, so
 * each step must leave them ready for the next.
 */
using System.Runtime.CompilerServices;
using Aerolune.Engine.UI;
using SkiaSharp;

namespace Aerolune.Desktop.Painting;

/// <summary>Draws labels from runs of glyphs that are kept until the text changes.</summary>
sealed class LabelPainter(FontLibrary fonts, ImagePainter images) : IDisposable
{
    /// <summary>
    /// Holds layouts weakly, so an entry does not keep a discarded layout alive.
    /// </summary>
    readonly ConditionalWeakTable<TextLayout, Shaped> cache = [];
    readonly SKPaint paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    readonly SKTextBlobBuilder builder = new();

    public HashSet<string> MissingGlyphs { get; } = [];

    public void Paint(SKCanvas canvas, Label label, float pixelsPerUnit, float alpha)
    {
        var layout = label.Layout;
        var shaped = cache.GetOrCreateValue(layout);
        if (shaped.Version != layout.Version) Shape(layout, shaped);
        // For what does not carry the label's own alpha: shadow, outline, sprites and runs with
        // their own colour. The label's colour already has it and is faded by alpha alone, or it
        // would count twice.
        var opacity = alpha * label.Color.A;
        if (label.ShadowColor.A > 0) PaintInOneColour(canvas, shaped, layout.FontSize * 0.07f, label.ShadowColor.Faded(opacity));
        (paint.IsStroke, paint.StrokeWidth) = (true, layout.FontSize * 0.16f);
        // The stroke is centred on the letter's edge and the fill then covers its inner half. At
        // font size 50 it is 8 wide, of which 4 show.
        if (label.OutlineColor.A > 0) PaintInOneColour(canvas, shaped, 0, label.OutlineColor.Faded(opacity));
        paint.IsStroke = false;
        foreach (var (blob, color) in shaped.Runs)
        {
            paint.Color = (color?.Faded(opacity) ?? label.Color.Faded(alpha)).ToSkia();
            canvas.DrawText(blob, 0, 0, paint);
        }

        foreach (var glyph in layout.Glyphs)
        {
            var (size, width) = (layout.FontSize * glyph.Style.Scale, layout.FontSize * glyph.Advance);
            // The sprite is a square as wide as the glyph's advance, with 82% of it above the
            // baseline: of a 50 unit side, 41 above and 9 below.
            if (glyph.Sprite is { } sprite)
                images.PaintInline(canvas, sprite, new Vector2(glyph.X, glyph.Baseline - width * 0.82f), width, pixelsPerUnit, opacity);
            if (!glyph.Style.Underline && !glyph.Style.Strike) continue;
            paint.Color = (glyph.Style.Color ?? label.Color).Faded(alpha).ToSkia();
            // The extra unit of width overlaps the next glyph, so that a line across several has
            // no seams. At size 50 it is 3.5 thick, and its top is 18 above the baseline for a
            // strike or 5 below for an underline.
            canvas.DrawRect(glyph.X, glyph.Baseline + size * (glyph.Style.Strike ? -0.36f : 0.1f), width + 1, size * 0.07f, paint);
        }
    }

    public void Dispose()
    {
        paint.Dispose();
        builder.Dispose();
    }

    void PaintInOneColour(SKCanvas canvas, Shaped shaped, float drop, Color color)
    {
        paint.Color = color.ToSkia();
        foreach (var (blob, _) in shaped.Runs) canvas.DrawText(blob, 0, drop, paint);
    }

    void Shape(TextLayout layout, Shaped shaped)
    {
        foreach (var (blob, _) in shaped.Runs) blob.Dispose();
        shaped.Runs.Clear();
        shaped.Version = layout.Version;
        Color? color = null;
        foreach (var glyph in layout.Glyphs)
        {
            if (glyph.CodePoint <= ' ') continue;
            // The run must end before the colour is updated, as it belongs to the old one. A null
            // colour stands for the label's, looked up when painting, so recolouring a label needs
            // no new shaping.
            if (glyph.Style.Color != color) EndRun(shaped, color);
            color = glyph.Style.Color;
            var (font, id, _) = fonts.Find(glyph.CodePoint, glyph.Style.Weight);
            if (id == 0) MissingGlyphs.Add(char.ConvertFromUtf32(glyph.CodePoint));
            // Fonts are shared between labels, and Find may leave one at its measuring size, so
            // the size is set for each glyph.
            font.Size = layout.FontSize * glyph.Style.Scale;
            builder.AddPositionedRun([id], font, [new SKPoint(glyph.X, glyph.Baseline)]);
        }

        EndRun(shaped, color);
    }

    void EndRun(Shaped shaped, Color? color)
    {
        // Build empties the builder and gives null when it held nothing, as when the very first
        // glyph has its own colour.
        if (builder.Build() is { } blob) shaped.Runs.Add((blob, color));
    }

    sealed class Shaped
    {
        /// <summary>
        /// Differs from a layout's version at first, so that a new entry gets shaped.
        /// </summary>
        public int Version { get; set; } = -1;
        public List<(SKTextBlob Blob, Color? Color)> Runs { get; } = [];
    }
}
