/*
 * Turns range text into numbers, so "2-4" gives 2, 3, 4 and "5" just 5; zero and backward ranges
 * are refused.
 */
namespace Aerolune.Playtest.Campaign;

/// <summary>A range of numbers written "A-B", or one number.</summary>
public readonly record struct Span(int First, int Last)
{
    public IEnumerable<int> All => Enumerable.Range(First, Last - First + 1);

    public static bool TryParse(string text, out Span span)
    {
        // Splits at the first dash only, so "1-2-3" leaves "2-3", which is no number and fails.
        var parts = text.Split('-', 2);
        span = default;
        if (!int.TryParse(parts[0], out var first) || first < 1) return false;
        var last = first;
        if (parts.Length == 2 && (!int.TryParse(parts[1], out last) || last < first)) return false;
        span = new Span(first, last);
        return true;
    }
}
