namespace Aerolune.Game.UI;

/// <summary>A sample row: a coloured bar with a label.</summary>
public sealed class ScrollWidgetExample : ScrollWidget<ScrollWidgetExampleModel>
{
    public required Panel image { get; init; }
    public required Label label { get; init; }

    /// <summary>A row of the given height across its list.</summary>
    public static ScrollWidgetExample Build(float height)
    {
        var image = new Panel(Color.White, 24) { Name = "Image" }.Stretch();
        var label = new Label("", 44, Color.White) { Name = "Label" }.Stretch();
        var row = new Widget("Row").Sized(0, height).StretchX(24).With(image, label);
        return row.Add(new ScrollWidgetExample { image = image, label = label });
    }

    public override void Setup(ScrollWidgetExampleModel model)
    {
        image.Color = model.Color;
        label.Text = model.LabelText;
    }
}
