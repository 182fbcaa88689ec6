namespace Aerolune.Engine.UI;

/// <summary>Rich text that shrinks, and if asked wraps, to fit. Without a size it is as large as its text.</summary>
public class Label : Graphic
{
    readonly TextLayout layout = new();
    (string, bool, FontWeight, IFontMetrics)? parsed;
    bool aligned;

    public Label(string text = "", float fontSize = 48, Color? color = null) =>
        (Text, FontSize, Color) = (text, fontSize, color ?? Color.White);

    public string Text { get; set => SetLayout(ref field, value ?? ""); }
    public float FontSize { get; set => SetLayout(ref field, value); }

    /// <summary>The fraction of the font size down to which the text may shrink.</summary>
    public float MinScale { get; set => SetLayout(ref field, value); } = 0.5f;
    public FontWeight Weight { get; set => SetLayout(ref field, value); } = FontWeight.Bold;

    /// <summary>Where the text sits in the rectangle; one of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set => SetLayout(ref field, value); } = Anchor.Center;
    public bool Wraps { get; set => SetLayout(ref field, value); }

    /// <summary>Turn this off for text that someone typed.</summary>
    public bool IsRich { get; set => SetLayout(ref field, value); } = true;
    public Color ShadowColor { get; set; }
    public Color OutlineColor { get; set; }

    /// <summary>The text as it stands in the rectangle.</summary>
    public TextLayout Layout
    {
        get
        {
            if (Parse()) InvalidateLayout();
            var box = Size;
            if (aligned) return layout;
            Fit(box);
            layout.Align(box, Alignment);
            aligned = true;
            return layout;
        }
    }

    /// <summary>The id of the link under a screen point.</summary>
    public string? LinkAt(Vector2 screenPoint)
    {
        var local = ScreenToLocal(screenPoint);
        return Layout.LinkAt(new Vector2(local.X - Rect.X, Rect.Max.Y - local.Y));
    }

    public override string ToString() => Name.Length > 0 ? Name : Text;

    protected override Vector2 MeasureContent(float maxWidth)
    {
        Parse();
        aligned = false;
        var size = Fit(new Vector2(maxWidth, !StretchesY && SizeDelta.Y > 0 ? SizeDelta.Y : float.PositiveInfinity));
        return size with { X = MathF.Min(size.X, maxWidth) };
    }

    protected override void Arrange(Rect area)
    {
        aligned = false;
        base.Arrange(area);
    }

    Vector2 Fit(Vector2 box) => layout.Fit(box, FontSize, FontSize * MinScale, Wraps);

    bool Parse()
    {
        var metrics = App.CurrentOrNull?.Find<IFontMetrics>() ?? EstimatedFontMetrics.Instance;
        if (parsed == (Text, IsRich, Weight, metrics)) return false;
        parsed = (Text, IsRich, Weight, metrics);
        layout.SetText(Text, IsRich, Weight, metrics);
        return true;
    }
}
