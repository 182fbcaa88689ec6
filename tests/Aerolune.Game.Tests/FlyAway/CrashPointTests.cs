/*
 * Checks the arithmetic behind the fly-away crash multiplier, from a single draw to the
 * distribution of the tail, and the colour tags of the status text.
 */
using Aerolune.Game.Flow;

namespace Aerolune.Game.Tests.FlyAway;

public sealed class CrashPointTests
{
    /// <summary>
    /// The four rows fit floor((100 - r) / (1 - r)) / 100: for r = 0.6, 99.4 / 0.4 = 248.5 is cut
    /// to 248, giving 2.48.
    /// </summary>
    [Theory]
    [InlineData(0.0, 1.00f)]
    [InlineData(0.5, 1.99f)]
    [InlineData(0.6, 2.48f)]
    [InlineData(0.9, 9.91f)]
    public void A_draw_maps_to_its_multiplier_in_hundredths(double r, float expected) =>
        Assert.Equal(expected, FlyScene.RawCrashPoint(r), 3);

    [Fact]
    public void Every_crash_point_is_at_least_the_flight_minimum_and_the_tail_is_tamed()
    {
        var rng = new Rng(5);
        var minimum = FlyScene.DrawMinimum(rng, 1.75f);
        Assert.InRange(minimum, 1.76f, 1.95f);
        var points = Enumerable.Range(0, 20000).Select(_ => FlyScene.CalculateCrashPoint(rng, minimum)).ToList();
        Assert.All(points, point => Assert.True(point >= minimum));
        Assert.Equal(minimum, FlyScene.TameTail(1.0f, minimum, rng));

        // Past 5 a point is either squeezed to 5 + excess^0.6 or redrawn at most 5.
        var tails = Enumerable.Range(0, 2000).Select(_ => FlyScene.TameTail(9.91f, minimum, rng)).ToList();
        // For 9.91 the excess over 5 is 4.91, and 4.91^0.6 is about 2.6, so a squeezed point lands
        // near 7.6.
        var kept = 5 + MathF.Pow(4.91f, 0.6f);
        Assert.All(tails, point => Assert.True(point <= 5 || Math.Abs(point - kept) < 1e-4));
        var keptShare = tails.Count(point => point > 5) / 2000.0;
        // 0.982 is 4.91 / 5, so about 37 % of the points should stay above 5.
        Assert.InRange(keptShare, Math.Exp(-0.982) - 0.05, Math.Exp(-0.982) + 0.05);
    }

    [Fact]
    public void The_status_wraps_crash_and_landing_in_colour_and_leaves_empty_text_alone()
    {
        Assert.Equal("<color=red>x</color>", FlyScene.WrapColor("x", "red"));
        Assert.Equal("", FlyScene.WrapColor("", "green"));
    }
}
