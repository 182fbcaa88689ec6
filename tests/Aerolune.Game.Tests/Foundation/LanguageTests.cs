/*
 * Checks which language the game picks for a device, what a text falls back to when it is missing,
 * and whether translations keep the tokens of the English text. The device language is set on the
 * platform while the host is built, and the nested Fonts stands in for the glyph check, so no real
 * font is needed.
 */
namespace Aerolune.Game.Tests;

public sealed class LanguageTests
{
    [Theory]
    [InlineData("ja", true, "ja")]
    [InlineData("ja", false, "en")]
    [InlineData("en", false, "en")]
    public void A_language_is_shown_only_when_some_font_draws_its_texts(string device, bool fontsDrawIt, string shown)
    {
        using var host = new HeadlessHost(options => options with { Platform = new HeadlessPlatform { Language = device } });
        var fonts = new Fonts(fontsDrawIt);
        // Provided before the first lookup, because the choice of language depends on the answer.
        host.App.Provide<IGlyphCoverage>(fonts);

        var title = LocalizationDatabaseUtility.GetLocalizedValue("Victory.Title");

        var row = LocalizationDatabaseUtility.GetLocalizationForKey("Victory.Title")!;
        Assert.Equal(shown, LocalizationDatabaseUtility.language);
        Assert.Equal(row.In(shown), title);
        // The fonts are asked once, about all the texts of the device's language.
        Assert.Equal(device == "en" ? [] : [true], fonts.Asked.Select(asked => asked.Contains(row.ja)));
        // Falling back from the device's language is logged as one warning; a language shown as
        // asked for logs none.
        Assert.Equal(shown == device ? 0 : 1, host.Logged.Count(entry => entry.Level == LogLevel.Warning));
    }

    /// <summary>
    /// A bare "zh" goes to the simplified script, while a code that names its script is kept. A
    /// language without texts and an empty code both end in English.
    /// </summary>
    [Theory]
    [InlineData("fr", "fr")]
    [InlineData("zh", "zh-Hans")]
    [InlineData("zh-Hant", "zh-Hant")]
    [InlineData("nb", "en")]
    [InlineData("", "en")]
    public void A_device_language_without_texts_reads_English(string device, string code)
    {
        using var host = new HeadlessHost(options => options with { Platform = new HeadlessPlatform { Language = device } });

        Assert.Equal(code, LocalizationDatabaseUtility.language);
    }

    [Fact]
    public void A_text_falls_back_to_English_then_to_the_callers_default_then_to_the_key()
    {
        using var host = new HeadlessHost(options => options with { Platform = new HeadlessPlatform { Language = "fr" } });
        Assert.Equal("et", LocalizationDatabaseUtility.GetLocalizedValue("And", "with"));

        LocalizationDatabaseUtility.UpdateLocalization("And", "fr", "");
        // Setting only the description makes a row that exists but has no text in any language,
        // which is a different case from an unknown key.
        LocalizationDatabaseUtility.UpdateLocalization("Test.Blank", "description", "a row with no text yet");

        // English comes before the caller's default, so the emptied French text gives "and" and
        // not "with".
        Assert.Equal("and", LocalizationDatabaseUtility.GetLocalizedValue("And", "with"));
        Assert.Equal("with", LocalizationDatabaseUtility.GetLocalizedValue("Test.Blank", "with"));
        Assert.Equal("!Test.Blank!", LocalizationDatabaseUtility.GetLocalizedValue("Test.Blank"));
        Assert.Equal("!Test.None!", LocalizationDatabaseUtility.GetLocalizedValue("Test.None"));
        // Keys are case-sensitive: "and" does not find the row "And".
        Assert.Equal("!and!", LocalizationDatabaseUtility.GetLocalizedValue("and"));
        // An empty key gives an empty text even when the caller offers a default, and leaves a log
        // entry that does not count as an error.
        Assert.Equal("", LocalizationDatabaseUtility.GetLocalizedValue("", "with"));
        Assert.Contains(host.Logged, entry => entry.Message == "LocalizationManager GetLocalizedValue empty key");
        Assert.Empty(host.Errors);
    }

    /// <summary>
    /// Order is free but number and spelling count: "{0} {0}" for "{0}" has one "{0}" too many, and
    /// "{0}" does not stand for "{0:F2}", so one is lacking and the other added.
    /// </summary>
    [Theory]
    [InlineData("Buy the {0} first", "Achète d'abord : {0}", "", "")]
    [InlineData("{0} and {1}", "{1} et {0}", "", "")]
    [InlineData("Multiplier: {0:F2}x", "Multiplikator: {0}x", "{0:F2}", "{0}")]
    [InlineData("<sprite name=TS_Coin> {0}", "{0}", "<sprite name=TS_Coin>", "")]
    [InlineData("<b>Go</b>", "<b>Los</b>", "", "")]
    [InlineData("{0}", "{0} {0}", "", "{0}")]
    [InlineData("Free", "<color=#fff>Gratis", "", "<color=#fff>")]
    public void A_translation_keeps_the_placeholders_and_tags_of_its_English_text(string english, string translation, string lacking, string added)
    {
        var found = TextTokens.Compare(english, translation);

        Assert.Equal(lacking, string.Join(" ", found.Lacking));
        Assert.Equal(added, string.Join(" ", found.Added));
    }

    /// <summary>
    /// Gives the same answer for any text and keeps what it was asked, so a test can check both how
    /// often it was called and with what.
    /// </summary>
    sealed class Fonts(bool drawsAll) : IGlyphCoverage
    {
        public List<string> Asked { get; } = [];

        public bool CanDraw(string text)
        {
            Asked.Add(text);
            return drawsAll;
        }
    }
}
