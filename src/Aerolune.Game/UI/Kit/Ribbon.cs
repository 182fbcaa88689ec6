namespace Aerolune.Game.UI.Kit;

/// <summary>The gold title ribbon that sits across the top edge of a dialog.</summary>
public static class Ribbon
{
    /// <summary>The ribbon, and its label in <paramref name="label"/>.</summary>
    public static Panel Title(string text, float width, out Label label)
    {
        var ribbon = new Panel(Theme.Coin, Theme.Sizes.RibbonHeight / 3)
        {
            Name = "Ribbon",
            Lip = Theme.Shapes.RibbonLip,
            Gloss = Theme.Shapes.Gloss,
            Shadow = Theme.Shapes.ButtonShadow,
        }.Sized(width, Theme.Sizes.RibbonHeight);
        label = ribbon.Add(Texts.Title(text).Stretch(new Insets(Theme.Gap, 0, Theme.Gap, Theme.Shapes.RibbonLip)));
        return ribbon;
    }
}
