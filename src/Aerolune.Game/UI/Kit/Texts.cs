namespace Aerolune.Game.UI.Kit;

/// <summary>The labels of the kit: bold, in the theme's sizes, shrinking to fit and wrapping where told.</summary>
public static class Texts
{
    /// <summary>The text of a key in the player's language.</summary>
    public static string Of(string key) => LocalizationDatabaseUtility.GetLocalizedValue(key);

    public static Label Title(string text) => new(text, Theme.Type.Title, Color.White)
    {
        Name = "Title",
        ShadowColor = Theme.Coin.Darker(0.35f),
    };

    public static Label Heading(string text) => new(text, Theme.Type.Heading, Theme.Ink) { Name = "Heading" };

    /// <summary>A big number, such as a reward.</summary>
    public static Label Number(string text) => new(text, Theme.Type.Number, Theme.Ink) { Name = "Number" };

    /// <summary>Running text that wraps to its width; give it one by stretching it across its column.</summary>
    public static Label Body(string text) => new(text, Theme.Type.Body, Theme.Muted)
    {
        Name = "Body",
        Weight = FontWeight.Regular,
        Wraps = true,
        MinScale = 0.7f,
    };

    public static Label Small(string text) =>
        new(text, Theme.Type.Small, Theme.Muted) { Name = "Small", Weight = FontWeight.Regular };

    public static Label Button(string text) => new(text, Theme.Type.Button, Color.White)
    {
        Name = "Label",
        ShadowColor = Color.Black.WithAlpha(0.18f),
    };
}
