namespace Aerolune.Game.Foundation;

/// <summary>One row of the text table: a key, its text in each language and a note for translators.</summary>
public sealed record Localization(
    string key, string en, string zhHans, string zhHant, string fr, string de, string it,
    string ja, string ko, string pt, string ru, string es, string sv, string description)
{
    /// <summary>The table's columns, in order.</summary>
    public static IReadOnlyList<string> Columns { get; } =
        ["key", "en", "zhHans", "zhHant", "fr", "de", "it", "ja", "ko", "pt", "ru", "es", "sv", "description"];

    /// <summary>The codes of the columns between the key and the description, in the same order.</summary>
    public static IReadOnlyList<string> Languages { get; } =
        ["en", "zh-Hans", "zh-Hant", "fr", "de", "it", "ja", "ko", "pt", "ru", "es", "sv"];

    /// <summary>The column of a language code or of "description"; null for anything else.</summary>
    public static string? ColumnOf(string code) =>
        code == nameof(description) || Languages.Contains(code) ? code.Replace("-", "") : null;

    /// <summary>The text in that language; empty for an unknown code.</summary>
    public string In(string language) => language switch
    {
        "en" => en, "zh-Hans" => zhHans, "zh-Hant" => zhHant, "fr" => fr, "de" => de, "it" => it,
        "ja" => ja, "ko" => ko, "pt" => pt, "ru" => ru, "es" => es, "sv" => sv,
        _ => "",
    };
}
