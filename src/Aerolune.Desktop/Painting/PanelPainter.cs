/*
 * Paints a panel from back to front: shadow, lip, face, gloss and border, each a rounded rectangle
 * drawn by Fill. The shared paint is a plain fill between steps; whoever sets a stroke or a shader
 * on it must clear it again, or the next shape would take it over. Gradient shaders are kept by
 * colours and height until Dispose.
 */
using Aerolune.Engine.UI;
using SkiaSharp;

namespace Aerolune.Desktop.Painting;

/// <summary>Draws plain and rounded rectangles.</summary>
sealed class PanelPainter : IDisposable
{
    static readonly Color Shade = Color.Hex(0x20304F).WithAlpha(0.22f);

    readonly SKPaint paint = new() { IsAntialias = true };
    readonly Dictionary<(Color, Color, float), SKShader> gradients = [];

    public void Paint(SKCanvas canvas, Panel panel, Vector2 size, float alpha)
    {
        var radius = MathF.Min(panel.Radius, MathF.Min(size.X, size.Y) / 2);
        var box = SKRect.Create(size.X, size.Y);
        if (panel.Shadow > 0) Fill(canvas, SKRect.Create(0, panel.Shadow, size.X, size.Y), radius, Shade.Faded(alpha));
        if (panel.Lip > 0) Fill(canvas, box, radius, (panel.LipColor ?? panel.Color.Darker(0.25f)).Faded(alpha));
        // The lip was filled over the whole box; the face now covers all but its foot. A panel 100
        // high with a lip of 8 gets a face of 92.
        box.Bottom -= panel.Lip;
        PaintFace(canvas, panel, box, radius, alpha);
        // For a face 100 high the gloss runs from 7 to 46 and starts 9.8 in from the sides; on
        // tall faces the inset stops at 12.
        var inset = MathF.Min(box.Height * 0.07f, 12);
        var gloss = new SKRect(inset * 1.4f, inset, size.X - inset * 1.4f, box.Height * 0.46f);
        if (panel.Gloss > 0) Fill(canvas, gloss, radius - inset, Color.White.WithAlpha(panel.Gloss * alpha));
        if (panel.BorderWidth <= 0) return;
        // A stroke straddles its path, so moving the path in by half the width keeps the border
        // inside the panel.
        var half = panel.BorderWidth / 2;
        (paint.IsStroke, paint.StrokeWidth) = (true, panel.BorderWidth);
        Fill(canvas, new SKRect(half, half, size.X - half, size.Y - half), radius - half, panel.BorderColor.Faded(alpha));
        paint.IsStroke = false;
    }

    /// <summary>
    /// The gradient runs from y 0 to the box's height, so the box should start at the canvas's
    /// origin. Rounding the height lets boxes that differ by a fraction share a shader.
    /// </summary>
    public void PaintFace(SKCanvas canvas, Graphic graphic, SKRect box, float radius, float alpha)
    {
        if (graphic.GradientTo is { } bottom) paint.Shader = Gradient(graphic.Color, bottom, MathF.Round(box.Height));
        // Under a shader only the paint's alpha counts, so white carries the fade.
        Fill(canvas, box, radius, (graphic.GradientTo is null ? graphic.Color : Color.White).Faded(alpha));
        paint.Shader = null;
    }

    public void Dispose()
    {
        foreach (var gradient in gradients.Values) gradient.Dispose();
        paint.Dispose();
    }

    SKShader Gradient(Color top, Color bottom, float height) => gradients.TryGetValue((top, bottom, height), out var shader)
        ? shader
        : gradients[(top, bottom, height)] = SKShader.CreateLinearGradient(
            default, new SKPoint(0, height), [top.ToSkia(), bottom.ToSkia()], SKShaderTileMode.Clamp);

    void Fill(SKCanvas canvas, SKRect box, float radius, Color color)
    {
        paint.Color = color.ToSkia();
        // Callers subtract insets, so the radius may arrive negative. The inner maximum matters
        // when a lip is taller than its panel: the height is then negative, and Clamp throws if
        // its upper bound is below its lower.
        radius = Math.Clamp(radius, 0, MathF.Max(0, box.Height / 2));
        canvas.DrawRoundRect(box, radius, radius, paint);
    }
}
