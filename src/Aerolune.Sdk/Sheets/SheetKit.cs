namespace Aerolune.Sdk.Sheets;

/// <summary>The few widgets that the SDK's own screens are made of.</summary>
public static class SheetKit
{
    public static readonly Color Ink = Color.Hex("#20304F");
    public static readonly Color Quiet = Color.Hex("#6B7890");
    public static readonly Color Well = Color.Hex("#EDF2F9");
    public static readonly Color Go = Color.Hex("#4CCB4A");
    public static readonly Color Choose = Color.Hex("#2F9BF5");
    public static readonly Color Off = Color.Hex("#B9C4D6");

    public static Label Title(string text) => new Label(text, 68, Ink).Sized(0, 92).StretchX();

    public static Label Paragraph(string text, float size = 38) =>
        new Label(text, size, Quiet) { Weight = FontWeight.Regular, Wraps = true }.StretchX();

    /// <summary>A chunky button that is as wide as its parent. A long label takes a second line before it shrinks.</summary>
    public static Button Button(string text, Color color, Action onClick, float height = 136)
    {
        var face = new Panel(color, height * 0.28f) { Lip = height * 0.09f, Gloss = 0.18f }.Stretch()
            .With(new Label(text, height * 0.36f, Color.White) { Wraps = true }.Stretch(new Insets(24, 0, 24, height * 0.09f)));
        var button = new Button(onClick).Named(text).Sized(0, height).StretchX().With(face);
        button.Pressed += () => face.LocalScale = new Vector3(0.96f);
        button.Released += () => face.LocalScale = Vector3.One;
        return button;
    }

    /// <summary>A row with a caption and a switch, all of which takes the tap.</summary>
    public static Toggle Switch(string caption, bool isOn, Action<bool>? onChange = null)
    {
        var on = Track(Go, Anchor.Right, -7);
        var toggle = new Toggle(isOn).Named(caption).Sized(0, 124).StretchX().With(
            new Panel(Well, 30).Stretch(),
            new Label(caption, 40, Ink) { Alignment = Anchor.Left, Wraps = true }.Stretch(new Insets(34, 8, 190, 8)),
            Track(Off, Anchor.Left, 7),
            on);
        toggle.Mark = on;
        toggle.ValueChanged += onChange;
        return toggle;
    }

    static Panel Track(Color color, Vector2 knobSide, float knobOffset) =>
        new Panel(color, 36).Sized(128, 72).At(Anchor.Right, -30)
            .With(new Panel(Color.White, 29).Sized(58).At(knobSide, knobOffset));
}
