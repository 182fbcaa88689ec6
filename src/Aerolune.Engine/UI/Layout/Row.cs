/*
 * Settles widths first and heights second, because a child's height can depend on the width it
 * ends up with. ShareWidth fills the widths list, and both passes call it anew since the room may
 * differ between measuring and arranging.
 */
namespace Aerolune.Engine.UI;

/// <summary>Lines its children up from the left. When they do not fit, those that size themselves give way.</summary>
public class Row : LayoutGroup
{
    static readonly Vector2 Endless = new(float.PositiveInfinity);
    /// <summary>
    /// Matches the widget list by index, and holds only until the next ShareWidth call.
    /// </summary>
    readonly List<float> widths = [];

    public Row(float spacing = 0, Insets padding = default) => (Spacing, Padding) = (spacing, padding);

    private protected override Vector2 MeasureItems(List<Widget> widgets, float maxWidth)
    {
        var total = new Vector2(ShareWidth(widgets, maxWidth), 0);
        for (var i = 0; i < widgets.Count; i++) total.Y = MathF.Max(total.Y, widgets[i].Measure(Endless with { X = widths[i] }).Y);
        return total;
    }

    private protected override void ArrangeItems(List<Widget> widgets, Rect area)
    {
        // This call also refills the widths that the loop below reads.
        var left = area.X + (area.Width - ShareWidth(widgets, area.Width)) * Alignment.X;
        for (var i = 0; i < widgets.Count; i++)
        {
            var height = widgets[i].Measure(new Vector2(widths[i], area.Height)).Y;
            widgets[i].PlaceIn(new Rect(left, area.Y + (area.Height - height) * Alignment.Y, widths[i], height));
            left += widths[i] + Spacing;
        }
    }

    /// <summary>Works out every child's width and returns the width of them all.</summary>
    float ShareWidth(List<Widget> widgets, float room)
    {
        widths.Clear();
        var (used, yielding, shares) = (Gaps(widgets.Count), 0f, 0f);
        foreach (var widget in widgets)
        {
            // Endless room cannot be shared out, so a flexible child is then measured like the
            // others.
            var flexes = widget.Flex > 0 && float.IsFinite(room);
            widths.Add(flexes ? 0 : widget.Measure(Endless).X);
            used += widths[^1];
            if (flexes) shares += widget.Flex;
            else if (widget.FitsWidth) yielding += widths[^1];
        }

        var (spare, total) = (room - used, Gaps(widgets.Count));
        for (var i = 0; i < widgets.Count; i++)
        {
            // With 60 to spare, flexes of 1 and 2 gain 20 and 40. When 40 is missing and the
            // yielding children take 80, each of those is halved; the rest keep their width, and
            // the factor stops at zero.
            if (spare > 0 && shares > 0) widths[i] += spare * widgets[i].Flex / shares;
            else if (spare < 0 && yielding > 0 && widgets[i].FitsWidth) widths[i] *= MathF.Max(0, 1 + spare / yielding);
            total += widths[i];
        }

        return total;
    }
}
