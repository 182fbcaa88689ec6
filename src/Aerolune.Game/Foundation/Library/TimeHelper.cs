using System.Globalization;

namespace Aerolune.Game.Foundation;

public static class TimeHelper
{
    /// <summary>"mm:ss"; whole hours are not shown.</summary>
    public static string GetSecondsMinutesTimeFormat(float seconds) =>
        TimeSpan.FromSeconds(seconds).ToString(@"mm\:ss", CultureInfo.InvariantCulture);

    /// <summary>The next daily reset. At 06:00 sharp that is tomorrow's.</summary>
    public static DateTime GetNextAt0600()
    {
        var now = Time.Now;
        var reset = now.Date.AddHours(6);
        return now < reset ? reset : reset.AddDays(1);
    }

    /// <summary>Today as yyyyMMdd.</summary>
    public static int GetCurrentDateAsInt()
    {
        var today = Time.Now;
        return today.Year * 10000 + today.Month * 100 + today.Day;
    }

    /// <summary>Such as "2 h and 5 m", with the minutes rounded up.</summary>
    public static string FormatTimeSpanToTime(TimeSpan span)
    {
        var (hours, minutes) = Math.DivRem((long)Math.Ceiling(span.TotalMinutes), 60);
        return $"{hours} {Text("Hours", "h")} {Text("And", "and")} {minutes} {Text("Min", "m")}";

        static string Text(string key, string english) => LocalizationDatabaseUtility.GetLocalizedValue(key, english);
    }
}
