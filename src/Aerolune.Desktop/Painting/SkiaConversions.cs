/*
 * Converts engine colours and matrices into the Skia types the painters draw with.
 */
using SkiaSharp;

namespace Aerolune.Desktop.Painting;

static class SkiaConversions
{
    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, MathX.Clamp01(color.A));
    /// <summary>
    /// Skia multiplies column vectors, so the row-vector matrix goes in transposed.
    /// </summary>
    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
    public static Color Faded(this Color color, float alpha) => color.WithAlpha(color.A * alpha);
}
