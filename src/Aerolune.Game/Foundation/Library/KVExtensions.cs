using System.Globalization;

namespace Aerolune.Game.Foundation;

/// <summary>Amounts and countdowns as text.</summary>
public static class KVExtensions
{
    /// <summary>9999, 12,345, 1.2 M.</summary>
    public static string ToCoinString(this int value) =>
        value < 1_000_000 ? value.ToScore() : (value / 1_000_000f).ToString("N1", CultureInfo.InvariantCulture) + " M";

    /// <summary>9999, 12,345, 1,234,567.</summary>
    public static string ToScore(this int value) => value.ToString(value < 10_000 ? "D" : "#,###", CultureInfo.InvariantCulture);

    /// <summary>00:59, and from an hour on 01:00:00.</summary>
    public static string ToTimerString(this int secondsLeft)
    {
        var (hours, minutes, seconds) = (secondsLeft / 3600, secondsLeft % 3600 / 60, secondsLeft % 60);
        return hours == 0
            ? string.Create(CultureInfo.InvariantCulture, $"{minutes:00}:{seconds:00}")
            : string.Create(CultureInfo.InvariantCulture, $"{hours:00}:{minutes:00}:{seconds:00}");
    }

    /// <summary>Whether the device's region is metric. A developer run goes by the language, which is easier to switch.</summary>
    public static bool IsMetric() =>
        App.Current.IsDeveloperRun ? LocalizationDatabaseUtility.language != "en" : RegionIsMetric(App.Current.Platform.Region);

    /// <summary>Most of the world is, so a region that the system does not name, or names strangely, counts as metric.</summary>
    static bool RegionIsMetric(string region)
    {
        try
        {
            return region.Length == 0 || new RegionInfo(region).IsMetric;
        }
        catch (ArgumentException)
        {
            return true;
        }
    }
}
