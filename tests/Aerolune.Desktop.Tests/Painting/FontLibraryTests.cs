/*
 * Checks that the font library draws Latin and Cyrillic text from its packaged family and reports
 * a character it has no glyph for.
 */
using Aerolune.Desktop.Painting;
using Aerolune.Engine.UI;

namespace Aerolune.Desktop.Tests.Painting;

public sealed class FontLibraryTests
{
    [Theory]
    [InlineData("Grüße, ça va ? ¡Sí! Åka skidor", true)]
    [InlineData("Отличная посадка!\nЁлка", true)]
    [InlineData("", true)]
    [InlineData("Fine, and then \u0378", false)]
    public void Latin_and_Cyrillic_come_from_the_packaged_fonts_and_a_character_that_no_font_has_is_found_out(string text, bool drawn)
    {
        using var host = new HeadlessHost();
        using var fonts = new FontLibrary();

        Assert.Equal(drawn, fonts.CanDraw(text));
        Assert.All(text.Where(char.IsLetter), letter => Assert.StartsWith("Open Sans", fonts.Find(letter, FontWeight.Bold).Font.Typeface.FamilyName));
    }
}
