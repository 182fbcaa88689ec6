/*
 * Measures each child at the column's width with endless height, then places them downwards from
 * the top edge. Children with Flex divide the height that the others and the gaps leave over.
 */
namespace Aerolune.Engine.UI;

/// <summary>Stacks its children from the top down.</summary>
public class Column : LayoutGroup
{
    public Column(float spacing = 0, Insets padding = default) => (Spacing, Padding) = (spacing, padding);

    private protected override Vector2 MeasureItems(List<Widget> widgets, float maxWidth)
    {
        var total = new Vector2(0, Gaps(widgets.Count));
        foreach (var widget in widgets)
        {
            var size = MeasureItem(widget, maxWidth);
            total = new Vector2(MathF.Max(total.X, size.X), total.Y + size.Y);
        }

        return total;
    }

    private protected override void ArrangeItems(List<Widget> widgets, Rect area)
    {
        var (spare, shares) = (area.Height - Gaps(widgets.Count), 0f);
        foreach (var widget in widgets)
        {
            shares += widget.Flex;
            if (widget.Flex == 0) spare -= MeasureItem(widget, area.Width).Y;
        }

        // Alignment matters only when nothing flexes. With 40 to spare and centre alignment, the
        // stack starts 20 below the top; a negative spare makes it overflow both ends equally.
        var top = area.Max.Y - (shares > 0 ? 0 : spare * (1 - Alignment.Y));
        foreach (var widget in widgets)
        {
            var size = MeasureItem(widget, area.Width);
            // With 90 to spare, flexes of 1 and 2 get 30 and 60. When the rest already overflows,
            // they get no height.
            if (widget.Flex > 0) size.Y = MathF.Max(0, spare) * widget.Flex / shares;
            widget.PlaceIn(new Rect(area.X + (area.Width - size.X) * Alignment.X, top - size.Y, size.X, size.Y));
            top -= size.Y + Spacing;
        }
    }

    static Vector2 MeasureItem(Widget widget, float width) => widget.Measure(new Vector2(width, float.PositiveInfinity));
}
