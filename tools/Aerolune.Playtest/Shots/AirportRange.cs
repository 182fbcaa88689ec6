/*
 * Parses a range of airports: "3" gives 3 to 3, since parts[^1] is then also the first part, while
 * "0", "4-2" and "1-2-3" are refused.
 */
using System.Globalization;

namespace Aerolune.Playtest.Shots;

/// <summary>A range of airports, as "2-4" or "3", counted from 1.</summary>
static class AirportRange
{
    public static bool TryParse(string text, out int first, out int last)
    {
        var parts = text.Split('-');
        first = last = 0;
        // NumberStyles.None accepts digits only, without signs or spaces.
        return parts.Length is 1 or 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out first)
            && int.TryParse(parts[^1], NumberStyles.None, CultureInfo.InvariantCulture, out last)
            && first >= 1 && last >= first;
    }
}
