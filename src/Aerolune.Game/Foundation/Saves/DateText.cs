using System.Globalization;

namespace Aerolune.Game.Foundation;

/// <summary>Dates as the saves hold them: the device culture's default text.</summary>
public static class DateText
{
    public static string Format(DateTime time) => time.ToString(CultureInfo.CurrentCulture);

    /// <summary>Null for a text that is no date here, such as one written before the culture changed.</summary>
    public static DateTime? Parse(string? text) => DateTime.TryParse(text, CultureInfo.CurrentCulture, out var time) ? time : null;
}
