namespace Aerolune.Desktop.Host;

/// <summary>The languages that the game is written in, and how a system locale picks one.</summary>
public static class Languages
{
    public static IReadOnlyList<string> Codes { get; } =
        ["en", "fr", "de", "it", "es", "pt", "sv", "ru", "ja", "ko", "zh-Hans", "zh-Hant"];

    // Traditional characters are the norm in these regions.
    static readonly HashSet<string> TraditionalRegions = new(["TW", "HK", "MO"], StringComparer.OrdinalIgnoreCase);

    /// <summary>The first of the system's preferred locales that the game has, else English.</summary>
    /// <param name="locales">Language and country pairs, most preferred first; the country may be empty.</param>
    public static string Choose(IEnumerable<(string Language, string Country)> locales)
    {
        foreach (var (language, country) in locales)
            if (Match(language, country) is { } code) return code;
        return "en";
    }

    static string? Match(string language, string country)
    {
        // A locale may name its script, as in "zh-Hant" or "zh_Hans".
        var parts = language.Replace('_', '-').Split('-', StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length == 0) return null;
        var main = parts[0].ToLowerInvariant();
        if (main == "zh")
        {
            var script = parts.Skip(1).FirstOrDefault(part => part.Length == 4);
            if (script is not null) return script.Equals("Hant", StringComparison.OrdinalIgnoreCase) ? "zh-Hant" : "zh-Hans";
            return TraditionalRegions.Contains(country) ? "zh-Hant" : "zh-Hans";
        }

        return Codes.Contains(main) ? main : null;
    }
}
