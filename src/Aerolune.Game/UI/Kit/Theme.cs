namespace Aerolune.Game.UI.Kit;

/// <summary>The one look of every screen and popup, read from the theme file when first asked for.</summary>
public static class Theme
{
    public const string File = "ui/theme.json";

    static readonly AppLocal<ThemeFile?> Loaded = new();

    /// <summary>The theme of this app. A broken file throws a <see cref="ContentException"/> that names its place.</summary>
    public static ThemeFile Current => Loaded.Value ??= Load(File);

    public static Color Ink => Current.Palette.Ink;
    public static Color Grass => Current.Palette.Grass;
    public static Color Taxiway => Current.Palette.Taxiway;
    public static Color Runway => Current.Palette.Runway;
    public static Color Go => Current.Palette.Go;
    public static Color Choose => Current.Palette.Choose;
    public static Color Danger => Current.Palette.Danger;
    public static Color Coin => Current.Palette.Coin;
    public static Color Gem => Current.Palette.Gem;
    public static Color Disabled => Current.Palette.Disabled;
    public static Color Paper => Current.Palette.Paper;
    public static Color Backdrop => Current.Palette.Backdrop;
    public static Color Muted => Current.Palette.Muted;

    public static float GapSmall => Current.Gaps.Small;
    public static float Gap => Current.Gaps.Normal;
    public static float GapLarge => Current.Gaps.Large;

    public static ThemeType Type => Current.Type;
    public static ThemeShapes Shapes => Current.Shapes;
    public static ThemeSizes Sizes => Current.Sizes;
    public static ThemeMotion Motion => Current.Motion;

    /// <summary>Reads a theme file of the content folder strictly.</summary>
    public static ThemeFile Load(string file) => Content.Read(file, ThemeJson.Default.ThemeFile);
}
