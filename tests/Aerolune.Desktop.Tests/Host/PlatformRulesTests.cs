/*
 * Checks the desktop host's rules with tables of input and expected answer: which links are
 * accepted, which game language fits a locale, and how window sizes are read and fitted to a
 * screen. The tests share no state and start no host, so a new case is just one more row.
 */
using Aerolune.Desktop.Host;

namespace Aerolune.Desktop.Tests.Host;

public sealed class PlatformRulesTests
{
    [Theory]
    [InlineData("https://example.com/store", true)]
    [InlineData("http://example.com", true)]
    [InlineData("mailto:support@example.com", true)]
    [InlineData("HTTPS://EXAMPLE.COM", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("steam://run/1", false)]
    [InlineData("https://", false)]
    [InlineData("https://example.com/\nrm", false)]
    [InlineData("", false)]
    public void OpensOnlyWebAndMailLinks(string url, bool opened) => Assert.Equal(opened, LinkFilter.Accepts(url));

    /// <summary>
    /// A script in the language tag outranks the country, so zh-Hans with HK stays zh-Hans. A bare
    /// zh is decided by the country, and a language the game lacks, such as nl, ends at en.
    /// </summary>
    [Theory]
    [InlineData("fr", "FR", "fr")]
    [InlineData("pt", "BR", "pt")]
    [InlineData("zh", "CN", "zh-Hans")]
    [InlineData("zh", "TW", "zh-Hant")]
    [InlineData("zh", "", "zh-Hans")]
    [InlineData("zh_Hant", "", "zh-Hant")]
    [InlineData("zh-Hans", "HK", "zh-Hans")]
    [InlineData("SV", "", "sv")]
    [InlineData("nl", "NL", "en")]
    public void PicksTheGamesLanguageForALocale(string language, string country, string chosen) =>
        Assert.Equal(chosen, Languages.Choose([(language, country)]));

    [Fact]
    public void TakesTheFirstPreferredLanguageThatTheGameHas()
    {
        Assert.Equal("de", Languages.Choose([("nl", "BE"), ("de", "DE"), ("fr", "FR")]));
        Assert.Equal("en", Languages.Choose([]));
    }

    [Theory]
    [InlineData("540x960", 540, 960)]
    [InlineData(" 1080X1920 ", 1080, 1920)]
    public void ReadsAWindowSize(string text, int width, int height)
    {
        Assert.True(WindowSize.TryParse(text, out var size));
        Assert.Equal(new WindowSize(width, height), size);
    }

    /// <summary>
    /// The expected sizes are 9:16 at nine tenths of the tighter side. For 1920 by 1080 the height
    /// is 972 and the width 972 * 9 / 16 = 546.75, rounded to 547; for 400 by 2000 the width
    /// limits.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 547, 972)]
    [InlineData(1080, 1920, 972, 1728)]
    [InlineData(400, 2000, 360, 640)]
    public void FitsAPortraitWindowToTheScreen(int screenWidth, int screenHeight, int width, int height) =>
        Assert.Equal(new WindowSize(width, height), WindowSize.FitPortrait(screenWidth, screenHeight));
}
