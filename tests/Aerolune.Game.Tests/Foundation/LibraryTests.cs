/*
 * Checks small helpers the game builds on: easing curves, number and timer texts, the daily reset,
 * the pop animation, singleton managers and Bezier points. The pure functions are compared with
 * values worked out by hand, including inputs at and beyond their limits. The rest run in a
 * HeadlessHost, where a test sets the clock or steps the frames itself.
 */
namespace Aerolune.Game.Tests;

public sealed class LibraryTests
{
    /// <summary>
    /// Arguments run start, end, elapsed time, duration, so EaseInQuad(4, 0, 0.5, 2) is 4 - 4 *
    /// (0.5 / 2)^2 = 3.75. Only LinearTween clamps the time in these rows: EaseInQuad at twice its
    /// duration gives 10 * 2^2 = 40, and EaseInOut at 1.5 comes back to 5. An elastic amplitude of
    /// 0 stands for the size of the change.
    /// </summary>
    public static TheoryData<string, float, float> Easings => new()
    {
        // The five the game animates with, at their ends, their middles and beyond their duration.
        { "EaseInOut", KVLerp.EaseInOut(0, 10, 0.5f, 1), 5 },
        { "EaseInOut late", KVLerp.EaseInOut(0, 10, 0.75f, 1), 8.75f },
        { "EaseInOut over", KVLerp.EaseInOut(0, 10, 1.5f, 1), 5 },
        { "EaseInOutQuad", KVLerp.EaseInOutQuad(0, 10, 0.25f, 1), 1.25f },
        { "EaseInQuad over", KVLerp.EaseInQuad(0, 10, 2, 1), 40 },
        { "EaseInQuad", KVLerp.EaseInQuad(4, 0, 0.5f, 2), 3.75f },
        { "EaseOutCubic", KVLerp.EaseOutCubic(0, 10, 0.5f, 1), 8.75f },
        { "EaseInOutCubic early", KVLerp.EaseInOutCubic(0, 10, 0.25f, 1), 0.625f },
        { "EaseInOutCubic late", KVLerp.EaseInOutCubic(0, 10, 0.75f, 1), 9.375f },
        { "EaseOutBounce end", KVLerp.EaseOutBounce(0, 1, 3, 3), 1 },
        { "EaseOutBounce start", KVLerp.EaseOutBounce(0, 1, 0, 3), 0 },
        { "EaseOutBounce second arc", KVLerp.EaseOutBounce(0, 1, 0.5f, 1), 0.765625f },
        { "EaseOutBounce last arc", KVLerp.EaseOutBounce(0.25f, 1, 0.95f, 1), 0.25f + 0.75f * 0.98453125f },
        { "LinearTween clamps", KVLerp.LinearTween(0, 10, 2, 1), 10 },
        { "LinearTween before", KVLerp.LinearTween(0, 10, -1, 1), 0 },

        // The elastic ones, against the published equations: an amplitude above the change shifts the phase.
        { "EaseInOutElastic big swing", KVLerp.EaseInOutElastic(0, 1, 0.6f, 2, KVLerp.DefaultPeriod, 1), 1.1915111f },
        { "EaseInOutElastic late", KVLerp.EaseInOutElastic(0, 1, 0.75f, 2, KVLerp.DefaultPeriod, 1), 1.0054265f },
        { "EaseInOutElastic small swing", KVLerp.EaseInOutElastic(0, 1, 0.75f, 0.5f, KVLerp.DefaultPeriod, 1), 0.98803055f },
        { "EaseInOutElastic own period", KVLerp.EaseInOutElastic(2, -2, 0.6f, 1, 0.5f, 2), 2.1011271f },
        { "EaseInOutElastic middle", KVLerp.EaseInOutElastic(0, 1, 0.5f, 2, KVLerp.DefaultPeriod, 1), 0.5f },
        { "EaseOutElastic", KVLerp.EaseOutElastic(0, 1, 0.25f, 2, KVLerp.DefaultPeriod, 1), 0.64644661f },
        { "EaseOutElastic longer", KVLerp.EaseOutElastic(0, 10, 0.1f, 0, KVLerp.DefaultPeriod, 2), 6.4644661f },
        { "EaseInElastic", KVLerp.EaseInElastic(0, 1, 0.75f, 2, KVLerp.DefaultPeriod, 1), -0.1767767f },
        { "EaseInElastic longer", KVLerp.EaseInElastic(0, 10, 1.7f, 0, KVLerp.DefaultPeriod, 2), -3.5355339f },
        { "EaseInElastic no change", KVLerp.EaseInElastic(3, 3, 0.5f, 0, KVLerp.DefaultPeriod, 1), 3 },
    };

    /// <summary>
    /// The curves are evaluated while the data is built, so this method only compares. The name is
    /// there to tell the rows apart in a failure.
    /// </summary>
    [Theory]
    [MemberData(nameof(Easings))]
    public void Easings_follow_their_equations(string name, float actual, float expected) =>
        Assert.True(MathF.Abs(actual - expected) < 1e-5f, $"{name}: {actual} instead of {expected}");

    /// <summary>
    /// Plain digits below 10,000, separators from there on, and millions with one decimal from
    /// 1,000,000. A negative amount stays below the first limit, so -12345 has no separator.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(-12345, "-12345")]
    [InlineData(9999, "9999")]
    [InlineData(10000, "10,000")]
    [InlineData(999999, "999,999")]
    [InlineData(1000000, "1.0 M")]
    [InlineData(1234567, "1.2 M")]
    [InlineData(int.MaxValue, "2,147.5 M")]
    public void Coin_amounts_read_as_the_counters_show_them(int amount, string text) => Assert.Equal(text, amount.ToCoinString());

    /// <summary>
    /// Hours do not roll over into days: 90061 is 25 * 3600 + 61, shown as 25:01:01.
    /// </summary>
    [Theory]
    [InlineData(0, "00:00")]
    [InlineData(59, "00:59")]
    [InlineData(3599, "59:59")]
    [InlineData(3600, "01:00:00")]
    [InlineData(90061, "25:01:01")]
    public void Countdowns_show_hours_only_from_an_hour_on(int seconds, string text) => Assert.Equal(text, seconds.ToTimerString());

    /// <summary>
    /// The reset is strictly later than now, so at 06:00 sharp it is a full day away.
    /// </summary>
    [Theory]
    [InlineData("2026-03-02 23:30", "2026-03-03 06:00")]
    [InlineData("2026-03-03 05:59", "2026-03-03 06:00")]
    [InlineData("2026-03-03 06:00", "2026-03-04 06:00")]
    public void The_daily_reset_is_the_next_six_o_clock(string now, string reset)
    {
        using var host = new HeadlessHost();
        host.Clock.SetUtcNow(DateTimeOffset.Parse($"{now}Z", System.Globalization.CultureInfo.InvariantCulture));

        Assert.Equal(DateTime.Parse(reset, System.Globalization.CultureInfo.InvariantCulture), TimeHelper.GetNextAt0600());
    }

    [Fact]
    public void A_pop_swells_for_two_thirds_holds_a_tenth_of_a_second_and_settles_in_a_third()
    {
        // A frame of 0.01 seconds lets the runs below stop close to the borders between the
        // phases.
        using var host = new HeadlessHost { FrameRate = 100 };
        var node = SceneManager.Spawn(new Node("Trophy"));

        var pop = DOTweenHelper.PopScaleTransform(node, 1, 2, Ease.Linear, Ease.Linear);

        // The phases last 0.66, 0.1 and 0.33 seconds, 1.09 in all. The checks fall at 0.33,
        // halfway up to scale 2, at 0.73, inside the hold, and at 1.13, after the end.
        Assert.Equal(1.09f, pop.Duration, 4);
        host.Run(0.33f);
        Assert.Equal(1.5f, node.LocalScale.X, 1);
        host.Run(0.4f);
        Assert.Equal(new Vector3(2), node.LocalScale);
        host.Run(0.4f);
        Assert.Equal(Vector3.One, node.LocalScale);
    }

    [Fact]
    public void A_second_singleton_manager_removes_its_own_node_and_leaves_the_first_in_place()
    {
        using var host = new HeadlessHost();
        var first = new Manager();
        var second = new Manager();
        SceneManager.Spawn(new Node("First") { first });
        var secondNode = SceneManager.Spawn(new Node("Second") { second });
        // The duplicate is gone only after a step has run, so the checks must follow it.
        host.Step();

        Assert.Same(first, Manager.Instance);
        Assert.True(secondNode.IsDestroyed);
        Assert.Contains(host.Logged, entry => entry.Message.StartsWith("Failed setup of: ", StringComparison.Ordinal));
    }

    [Fact]
    public void A_Bezier_point_keeps_to_its_ends()
    {
        Vector3 p0 = new(0, 0, 0), p1 = new(1, 2, 0), p2 = new(3, 2, 0), p3 = new(4, 0, 1);

        // The parameter is clamped to 0..1, so 1.5 gives the last point and -1 the first.
        Assert.Equal(p3, Bezier.GetPoint(p0, p1, p2, p3, 1.5f));
        Assert.Equal(p0, Bezier.GetPoint(p0, p1, p2, p3, -1));
        // At one half the weights are 1, 3, 3 and 1 eighths: x = (0 + 3 + 9 + 4) / 8 = 2 and y =
        // (6 + 6) / 8 = 1.5.
        Assert.Equal(new Vector3(2, 1.5f, 0.125f), Bezier.GetPoint(p0, p1, p2, p3, 0.5f));
    }

    /// <summary>
    /// Being its own type argument, it has an Instance apart from those of other managers.
    /// </summary>
    sealed class Manager : SingletonManager<Manager>;
}
