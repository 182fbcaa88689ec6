/*
 * Tests three helpers of the kept background without drawing anything. StillBatches counts for how
 * many frames a batch has stayed the same, ScreenBoxes merges many rectangles into a few, and
 * ScreenRects finds the part of the screen that a box and its shadow can touch.
 */
using Aerolune.Desktop.Graphics;

namespace Aerolune.Desktop.Tests.Graphics;

/// <summary>What decides which batches the kept background holds, and where the frame draws over it.</summary>
public sealed class KeptPictureTests
{
    static readonly Mesh Cube = UnitMeshes.Cube;

    [Fact]
    public void A_batch_counts_as_still_only_after_a_second_of_the_same_copies_and_waits_longer_once_it_has_moved()
    {
        var list = new DrawList();
        var still = new StillBatches();
        var frame = 0L;
        void Step(float x)
        {
            // The list is rebuilt on each step as for a real frame, so stillness has to come from
            // comparing contents and frame numbers.
            list.Clear();
            list.Add(Cube, Material.Lit(), Matrix4x4.CreateTranslation(x, 0, 0), Color.White, castShadows: true);
            still.Update(list.Batches, ++frame);
        }

        // The first step only starts the run. After 60 steps the batch has 59 unchanged frames
        // behind it, and the 61st step makes it still.
        for (var i = 0; i < 60; i++) Step(0);
        var batch = list.Batches[0];
        Assert.False(still.IsStill(batch));
        Step(0);
        Assert.True(still.IsStill(batch));
        Assert.True(still.IsUnchanged(batch, frame));

        Step(1);
        Assert.False(still.IsUnchanged(batch, frame));
        Assert.False(still.IsStill(batch));
        // Reporting the move lengthens the wait: 61 more equal frames no longer suffice, but 121
        // do.
        still.Moved(batch);
        for (var i = 0; i < 61; i++) Step(1);
        Assert.False(still.IsStill(batch));
        for (var i = 0; i < 60; i++) Step(1);
        Assert.True(still.IsStill(batch));

        // A frame without the batch breaks its stillness too.
        frame++;
        // Step raises the frame number again, so it jumps by two. The batch itself is the same as
        // before; only the gap breaks the run.
        Step(1);
        Assert.False(still.IsUnchanged(batch, frame));
    }

    /// <summary>
    /// One rectangle; one inside another with a third far off; five spread out, more than the three
    /// boxes allowed; and forty scattered ones. The formula keeps those on the 540 by 960 screen: i
    /// = 39 gives 7, 231, 19, 251.
    /// </summary>
    public static TheoryData<int[][]> Rectangles => new()
    {
        new[] { new[] { 0, 0, 10, 10 } },
        new[] { new[] { 0, 0, 10, 10 }, new[] { 2, 2, 5, 5 }, new[] { 100, 100, 120, 130 } },
        new[] { new[] { 0, 0, 10, 10 }, new[] { 500, 0, 520, 10 }, new[] { 0, 900, 10, 950 }, new[] { 505, 905, 530, 940 }, new[] { 250, 450, 260, 460 } },
        Enumerable.Range(0, 40).Select(i => new[] { 13 * i % 500, 29 * i % 900, 13 * i % 500 + 12, 29 * i % 900 + 20 }).ToArray(),
    };

    [Theory]
    [MemberData(nameof(Rectangles))]
    public void The_few_boxes_cover_every_rectangle_added(int[][] rectangles)
    {
        var boxes = new ScreenBoxes(3);
        boxes.Clear(540, 960);
        foreach (var r in rectangles) boxes.Add(new ScreenBoxes.Box(r[0], r[1], r[2], r[3]));

        Assert.InRange(boxes.Count, 1, 3);
        foreach (var r in rectangles)
        {
            var box = new ScreenBoxes.Box(r[0], r[1], r[2], r[3]);
            Assert.True(Enumerable.Range(0, boxes.Count).Any(i => boxes[i].Contains(box)), $"{box} is left uncovered");
        }

        // Areas are summed box by box, so an overlap counts twice and also uses up the allowance.
        var covered = Enumerable.Range(0, boxes.Count).Sum(i => boxes[i].Area);
        // The inside-out starting box lets the first union yield the first rectangle itself.
        var union = rectangles.Aggregate(new ScreenBoxes.Box(int.MaxValue, int.MaxValue, int.MinValue, int.MinValue),
            (all, r) => all.Union(new ScreenBoxes.Box(r[0], r[1], r[2], r[3])));
        Assert.True(covered <= union.Area, "The boxes cover more than one box round everything would.");
    }

    [Fact]
    public void A_shadow_rectangle_reaches_down_the_suns_rays_to_the_ground_and_a_corner_behind_the_eye_takes_the_whole_screen()
    {
        var view = Matrix4x4.CreateOrthographicOffCenter(-100, 100, -100, 100, -100, 100);
        var down = Vector3.Normalize(new Vector3(1, -1, 0));
        var (low, high) = ScreenRects.Of(view, new Vector3(0, 20, 0), new Vector3(1), down);

        // Seen along z, the box spans x -1..1; its shadow runs 21 units further along x to the lowest ground at -2.
        Assert.Equal(-0.01f, low.X, 3);
        // The box top at y 21 is 23 above the lowest ground. The sun falls at 45 degrees, so the
        // corner at x 1 lands at 24, which is 0.24 in a view reaching 100 to each side.
        Assert.Equal((1 + 21 + 2) / 100f, high.X, 3);

        var perspective = Matrix4x4.CreatePerspectiveFieldOfView(1, 1, 0.1f, 100);
        // This projection looks along negative z, so a box around z 1 lies behind the eye and has
        // no usable projection.
        Assert.Equal((-Vector2.One, Vector2.One), ScreenRects.Of(perspective, new Vector3(0, 0, 1), new Vector3(0.5f)));
    }
}
