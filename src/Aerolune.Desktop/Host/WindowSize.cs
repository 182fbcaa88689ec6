using System.Globalization;

namespace Aerolune.Desktop.Host;

/// <summary>A width and a height, as in "540x960".</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    const int Smallest = 64, Largest = 16384;

    /// <summary>The share of the screen that a fitted window takes, leaving room for the system's bars.</summary>
    const float ScreenShare = 0.9f;

    public static bool TryParse(string text, out WindowSize size)
    {
        size = default;
        var parts = text.Trim().Split('x', 'X');
        if (parts.Length != 2 || !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var width)
            || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var height)) return false;
        if (width is < Smallest or > Largest || height is < Smallest or > Largest) return false;
        size = new WindowSize(width, height);
        return true;
    }

    /// <summary>The largest 9:16 window that fits in the usable part of a screen.</summary>
    public static WindowSize FitPortrait(int usableWidth, int usableHeight)
    {
        var height = Math.Min(usableHeight * ScreenShare, usableWidth * ScreenShare * 16 / 9);
        height = Math.Max(height, Smallest * 16 / 9f);
        return new WindowSize((int)MathF.Round(height * 9 / 16), (int)MathF.Round(height));
    }

    public override string ToString() => $"{Width}x{Height}";
}
