using System.Text.Json.Serialization;

namespace Aerolune.Game.UI.Kit;

/// <summary>The interface's look as the theme file writes it. Every field must be there, and no other.</summary>
public sealed class ThemeFile
{
    public required ThemePalette Palette { get; init; }
    public required ThemeType Type { get; init; }
    public required ThemeGaps Gaps { get; init; }
    public required ThemeShapes Shapes { get; init; }
    public required ThemeSizes Sizes { get; init; }
    public required ThemeMotion Motion { get; init; }
}

/// <summary>The colours of the look, and the few that the interface adds to them.</summary>
public sealed class ThemePalette
{
    public required Color Ink { get; init; }
    public required Color Grass { get; init; }
    public required Color Taxiway { get; init; }
    public required Color Runway { get; init; }
    public required Color Go { get; init; }
    public required Color Choose { get; init; }
    public required Color Danger { get; init; }
    public required Color Coin { get; init; }
    public required Color Gem { get; init; }
    public required Color Disabled { get; init; }

    /// <summary>The face of cards and dialogs.</summary>
    public required Color Paper { get; init; }

    /// <summary>Laid over the game behind a popup.</summary>
    public required Color Backdrop { get; init; }

    /// <summary>Quieter text on paper.</summary>
    public required Color Muted { get; init; }
}

/// <summary>Font sizes in canvas units.</summary>
public sealed class ThemeType
{
    public required float Title { get; init; }
    public required float Heading { get; init; }
    public required float Number { get; init; }
    public required float Body { get; init; }
    public required float Button { get; init; }
    public required float Small { get; init; }
}

public sealed class ThemeGaps
{
    public required float Small { get; init; }
    public required float Normal { get; init; }
    public required float Large { get; init; }
}

/// <summary>Corner radii, lips under buttons and ribbons, and how far shadows fall.</summary>
public sealed class ThemeShapes
{
    public required float ButtonRadius { get; init; }
    public required float PanelRadius { get; init; }
    public required float ButtonLip { get; init; }
    public required float RibbonLip { get; init; }
    public required float ButtonShadow { get; init; }
    public required float PanelShadow { get; init; }
    public required float Gloss { get; init; }
}

public sealed class ThemeSizes
{
    public required float ButtonHeight { get; init; }
    public required float ButtonWidth { get; init; }
    public required float IconButton { get; init; }
    public required float DialogWidth { get; init; }
    public required float RibbonHeight { get; init; }
    public required float PillHeight { get; init; }
    public required float PillWidth { get; init; }
}

/// <summary>How buttons answer a press, in real seconds.</summary>
public sealed class ThemeMotion
{
    public required float PressSeconds { get; init; }
    public required float ReleaseSeconds { get; init; }

    /// <summary>The button's width and height while held, as fractions.</summary>
    public required float PressedWidth { get; init; }
    public required float PressedHeight { get; init; }
}
