/*
 * Checks a scrolling list that keeps row widgets only for the slots near the viewport and reuses
 * them as it scrolls. ListStage puts the list in a scroll view of known size and counts the rows
 * its template factory builds. A test calls Setup with models, moves the offset through ScrollTo,
 * and compares the live rows with the slots that the row height, gaps and padding predict.
 */
using Aerolune.Engine.UI;
using Aerolune.Game.UI;

namespace Aerolune.Game.Tests.UI;

public sealed class PooledListTests
{
    /// <summary>A list of rows of the given height in a viewport of the given height, with the default gaps of 5.</summary>
    sealed class ListStage : HeadlessHost
    {
        public ListStage(float rowHeight, float viewport, int bottomPadding = 5)
        {
            View = new ScrollView().Sized(600, viewport);
            Created = 0;
            List = View.Add(new PoolingScrollControllerExample
            {
                bottomPadding = bottomPadding,
                widgetTemplate = () =>
                {
                    // Counts the rows that are really built, so a recycled row leaves the number
                    // unchanged.
                    Created++;
                    return ScrollWidgetExample.Build(rowHeight);
                },
            });
            SceneManager.Spawn(new Canvas("List").With(View));
            Step();
        }

        public ScrollView View { get; }
        public PoolingScrollControllerExample List { get; }
        public int Created { get; private set; }

        /// <summary>The rows alive in the list, the template aside.</summary>
        public List<ScrollWidgetExample> LiveRows =>
            [.. View.Content.Children.Where(row => row.Active && !row.IsDestroyed).Select(row => row.Get<ScrollWidgetExample>()!)
            ];

        public void ScrollTo(float offset)
        {
            View.Offset = offset;
            Step();
        }
    }

    static List<ScrollWidgetExampleModel> Models(int count, string prefix = "Row") =>
        [.. Enumerable.Range(0, count).Select(i => new ScrollWidgetExampleModel(Color.White, $"{prefix} {i}"))];

    [Fact]
    public void Rows_stack_from_the_top_under_the_padding_with_the_spacing_between()
    {
        using var stage = new ListStage(rowHeight: 100, viewport: 300);
        stage.List.Setup(Models(10));
        // Ten rows of 100, nine gaps of 5 and a padding of 5 at each end make 1055. Slots are
        // measured from the bottom: the last row sits at 5 and the first at 5 + 9 * 105 = 950.
        Assert.Equal(1055, stage.View.Content.Height);
        Assert.Equal(new Vector2(0, 950), stage.List.WidgetSlots[0]);
        Assert.Equal(new Vector2(0, 5), stage.List.WidgetSlots[9]);
    }

    /// <summary>
    /// Rows repeat every 105. At offset 115 the view spans 115 to 415: row 0 ends at 105 and is
    /// gone, rows 1 to 3 are in sight and row 4 waits below, hence 1 to 4. At 755 the list ends, so
    /// the last slot stops at 9.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 3)]
    [InlineData(50, 0, 4)]
    [InlineData(115, 1, 4)]
    [InlineData(220, 2, 5)]
    [InlineData(755, 7, 9)]
    public void Only_the_rows_in_sight_and_one_beyond_each_edge_are_alive(float offset, int first, int last)
    {
        using var stage = new ListStage(rowHeight: 100, viewport: 300);
        stage.List.Setup(Models(10));
        stage.ScrollTo(offset);

        Assert.Equal((first, last), (stage.List._firstVisibleSlot, stage.List._lastVisibleSlot));
        Assert.Equal(Enumerable.Range(first, last - first + 1), stage.List.ActiveWidgets.Keys.Order());
        Assert.Equal(
            Enumerable.Range(first, last - first + 1).Select(i => $"Row {i}"),
            stage.LiveRows.Select(row => row.label.Text).Order(StringComparer.Ordinal));
        // A recycled row must also have been moved to its new slot, not just given the new text.
        foreach (var (slot, row) in stage.List.ActiveWidgets)
            Assert.Equal(stage.List.WidgetSlots[slot], row.RectTransform!.AnchoredPosition);
    }

    [Fact]
    public void Scrolling_down_the_whole_list_recycles_rows_instead_of_making_new_ones()
    {
        using var stage = new ListStage(rowHeight: 100, viewport: 300);
        stage.List.Setup(Models(40));
        // Taken after Setup, so that the first screenful of rows does not count as made by
        // scrolling.
        var made = stage.Created;
        // Steps of 35 are smaller than a row, so rows enter one at a time. The content is 4205
        // high and the largest offset 3905; the loop ends at 3885, where row 39 is already in
        // sight.
        for (var offset = 0f; offset <= stage.View.MaxOffset; offset += 35) stage.ScrollTo(offset);

        Assert.Equal(39, stage.List._lastVisibleSlot);
        Assert.InRange(stage.Created - made, 0, 2);
        Assert.InRange(stage.LiveRows.Count, 3, 5);
    }

    [Fact]
    public void Hide_then_setup_shows_the_new_list_in_every_row()
    {
        using var stage = new ListStage(rowHeight: 100, viewport: 300);
        stage.List.Setup(Models(10));
        stage.List.Hide();
        stage.List.Setup(Models(6, "New"));

        // The second list is shorter and has another prefix, so a row left over from the first
        // would show up as a wrong or extra label.
        var shown = stage.LiveRows.Select(row => row.label.Text).Order(StringComparer.Ordinal);
        Assert.Equal(["New 0", "New 1", "New 2", "New 3"], shown);
        Assert.Empty(stage.Errors);
    }

    /// <summary>
    /// Position 1 is the top and 0 the bottom. Row 10 of 20 has its centre at 1052.5, so the offset
    /// is 1052.5 - 155 = 897.5 out of 1695, which gives 0.47. Row numbers outside the list, such as
    /// -4 and 99, end up at the nearest end.
    /// </summary>
    [Theory]
    [InlineData(3, 5, 1, 1f)]
    [InlineData(3, 10, 1, 1f)]
    [InlineData(3, 10, 9, 1f)]
    [InlineData(2, 5, 1, 1f)]
    [InlineData(0, 5, 0, 1f)]
    [InlineData(20, 5, 0, 1f)]
    [InlineData(20, 5, -4, 1f)]
    [InlineData(20, 5, 99, 0f)]
    [InlineData(20, 5, 10, 0.47f)]
    public void Focusing_a_row_centres_it_as_far_as_the_list_scrolls_and_a_list_that_fits_stays_at_the_top(
        int rows, int bottomPadding, int focus, float expected)
    {
        // Rows of 95 make slots of 100. Three of them with a bottom padding of 10 fill the viewport of 310 exactly, and
        // the middle one's centring then works out as nothing over nothing.
        using var stage = new ListStage(rowHeight: 95, viewport: 310, bottomPadding);
        stage.List.Setup(Models(rows));
        stage.List.FocusScrollOnPosition(focus);

        var position = stage.View.VerticalNormalizedPosition;
        Assert.True(float.IsFinite(position) && float.IsFinite(stage.View.Offset));
        // The position is compared to two decimals only, so a list meant to rest at the top must
        // also have an offset of exactly 0.
        if (expected == 1) Assert.Equal(0, stage.View.Offset);
        Assert.Equal(expected, position, 2);
        Assert.Empty(stage.Errors);
    }
}
