/*
 * Sizes itself from the number of children and the fixed cell alone; what the children would
 * measure is not asked.
 */
namespace Aerolune.Engine.UI;

/// <summary>Puts its children in equal cells, row by row from the top left.</summary>
public class Grid : LayoutGroup
{
    readonly int columns;
    readonly Vector2 cell;

    public Grid(int columns, Vector2 cell, float spacing = 0, Insets padding = default) =>
        (this.columns, this.cell, Spacing, Padding) = (columns, cell, spacing, padding);

    private protected override Vector2 MeasureItems(List<Widget> widgets, float maxWidth)
    {
        // Rows are rounded up: 7 children in 3 columns need 3 rows.
        var (across, down) = (Math.Min(columns, widgets.Count), (widgets.Count + columns - 1) / columns);
        return new Vector2(across * cell.X + Gaps(across), down * cell.Y + Gaps(down));
    }

    private protected override void ArrangeItems(List<Widget> widgets, Rect area)
    {
        var block = MeasureItems(widgets, area.Width);
        // The lower left corner of the top left cell. Y points up, so later rows are reached by
        // stepping down from here.
        var first = area.Min + (area.Size - block) * Alignment + new Vector2(0, block.Y - cell.Y);
        for (var i = 0; i < widgets.Count; i++)
            widgets[i].PlaceIn(new Rect(first + new Vector2(i % columns, -(i / columns)) * (cell + new Vector2(Spacing)), cell));
    }
}
