/*
 * Holds a colour as four floats and converts it to and from hex text and vectors. Text goes
 * through `TryParse`, which splits the bits with `Hex(uint)`, while blending and multiplying go
 * through `Vector4`, so alpha takes part like the other channels. Channels are not clamped when a
 * colour is made; `ToString` clamps them for the text alone.
 */
using System.Globalization;
using System.Text.Json.Serialization;

namespace Aerolune.Engine.Maths;

/// <summary>A colour with channels from 0 to 1. In files it is written "#RRGGBB" or "#RRGGBBAA".</summary>
[JsonConverter(typeof(ColorJsonConverter))]
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => default;

    public static Color Hex(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);
    public static Color Hex(string text) => TryParse(text, out var color) ? color : throw new FormatException($"{text} is not a colour.");

    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        text = text.TrimStart('#');
        // The length is checked first because a shorter hex number would parse too.
        if (text.Length is not (6 or 8) || !uint.TryParse(text, NumberStyles.AllowHexSpecifier, null, out var bits)) return false;
        // Eight digits carry alpha in the lowest byte: "#FF000080" shifts down to FF0000, red,
        // with alpha 128 / 255, about 0.5.
        color = text.Length == 6 ? Hex(bits) : Hex(bits >> 8).WithAlpha((bits & 255) / 255f);
        return true;
    }

    public static Color FromVector(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);
    public static Color Lerp(Color from, Color to, float t) => FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), MathX.Clamp01(t)));
    public static Color operator *(Color left, Color right) => FromVector(left.ToVector() * right.ToVector());

    public Vector4 ToVector() => new(R, G, B, A);
    public Color WithAlpha(float alpha) => this with { A = alpha };
    /// <summary>
    /// The target takes this colour's own alpha, so the blend leaves transparency unchanged.
    /// </summary>
    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);
    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);
    public override string ToString() => $"#{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}" + (A < 1 ? $"{Byte(A):X2}" : "");

    static int Byte(float channel) => MathX.RoundToInt(MathX.Clamp01(channel) * 255);
}
