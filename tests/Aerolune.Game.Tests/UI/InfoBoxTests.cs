/*
 * Checks the information panels on the board: the game clock, the passenger and take-off counts,
 * their pop animation, and their size and lifetime. A box controller sits on a node in the level,
 * while its panel is created on the screen and listed there. Counts arrive through EventBus events
 * and time through the stage's host. The tests use the level's own passenger box or spawn a box
 * around a marker node.
 */
using Aerolune.Engine.UI;
using Aerolune.Game.Foundation;
using Aerolune.Game.UI;
using Kovrin.ABTest;

namespace Aerolune.Game.Tests.UI;

public sealed class InfoBoxTests : IDisposable
{
    readonly OverlayStage stage = new();

    public void Dispose() => stage.Dispose();

    TakeoffInfoboxPassengerController PassengerBox => stage.Level.GetInChildren<TakeoffInfoboxPassengerController>()!;
    TakeOffInfoboxPassengerUIController PassengerPanel => PassengerBox.takeOffInfoBoxPassengerUI!;

    [Fact]
    public void The_clock_starts_at_zero_ticks_once_a_game_second_and_stops_while_the_game_is_paused()
    {
        var timer = PassengerPanel.timerText;
        Assert.Equal("00:00", timer.Text);

        // The checks stand on both sides of the first tick: 0.98 seconds still reads zero, 1.03
        // seconds reads one.
        stage.Host.Run(0.98f);
        Assert.Equal("00:00", timer.Text);
        stage.Host.Run(0.05f);
        Assert.Equal("00:01", timer.Text);

        Time.Scale = 0;
        stage.Host.Run(5);
        Assert.Equal("00:01", timer.Text);

        Time.Scale = 1;
        stage.Host.Run(1.1f);
        Assert.Equal("00:02", timer.Text);
    }

    [Fact]
    public void A_clock_that_reads_half_a_second_rounds_to_the_even_second()
    {
        // Steps of 1/32 s keep the clock exact and make each tick come 1/32 s later than the last: the sixteenth reads 16.5 s.
        using var exact = new OverlayStage(frameRate: 32);
        var box = SceneManager.Spawn(new Node("Box") { new TakeoffInfoboxPassengerController { infoBox = Marker() } })
            .Get<TakeoffInfoboxPassengerController>()!;
        var seen = new List<string>();
        // Nineteen seconds of frames are enough, because the seventeenth tick comes at 17 × 33/32,
        // about 17.53 seconds.
        for (var frame = 0; frame < 32 * 19; frame++)
        {
            exact.Host.Step();
            seen.Add(box.takeOffInfoBoxPassengerUI!.timerText.Text);
        }

        // Ticks 15, 16 and 17 read 15.47, 16.5 and 17.53 seconds. Half goes to the even 16 and
        // 17.53 rounds up to 18, so 17 is never shown. Skipping 15 distinct texts passes over
        // 00:00 to 00:14.
        Assert.Equal(["00:15", "00:16", "00:18"], seen.Distinct().Skip(15).Take(3));
        Assert.Equal("00:02", TimedTakeoffInfoBox.ElapsedText(2.5f));
        Assert.Equal("00:04", TimedTakeoffInfoBox.ElapsedText(3.5f));
    }

    [Fact]
    public void The_passenger_figure_pops_and_a_second_change_cuts_the_first_pop_short()
    {
        var panel = PassengerPanel;
        // The first argument is the count taken off and the second the count remaining; this panel
        // shows the second.
        EventBus.OnPassengerTakeoffsUpdated.Raise(40, 34);
        Assert.Equal("34", panel.remainingText.Text);
        stage.Host.Run(0.05f);
        var first = panel.tween!;
        Assert.InRange(panel.container.LocalScale.X, 1.05f, 1.2f);

        EventBus.OnPassengerTakeoffsUpdated.Raise(40, 33);
        Assert.Equal("33", panel.remainingText.Text);
        Assert.False(first.IsActive);
        // The scale returns to one as the old pop is cut, so quick changes do not build on each
        // other and leave the panel enlarged.
        Assert.Equal(Vector3.One, panel.container.LocalScale);

        // A pop takes about 0.2 seconds: near its peak of 1.2 at half time, back to one at the
        // end.
        stage.Host.Run(0.1f);
        Assert.InRange(panel.container.LocalScale.X, 1.15f, 1.2f);
        stage.Host.Run(0.1f);
        Assert.Equal(1, panel.container.LocalScale.X, 3);
    }

    [Fact]
    public void The_passenger_panel_takes_the_width_of_its_marker()
    {
        var template = InfoBoxTemplates.Passengers().Size;
        var panel = PassengerBox.uiObject!.rectTransform;

        // The whole panel scales by the marker's width over 28, height included, so a marker 14
        // wide would give a panel of half the template's size.
        Assert.Equal(template * (PassengerBox.infoBox.LocalScale.X / 28), panel.Size);
        Assert.True(panel.Active);
    }

    [Fact]
    public void The_take_off_panel_shows_the_count_and_pops()
    {
        var box = SceneManager.Spawn(new Node("Box") { new TakeoffInfoBoxController { infoBox = Marker() } });
        var panel = box.Get<TakeoffInfoBoxController>()!.uiObject!.uiObject.Get<TakeOffInfoboxUIController>()!;

        EventBus.OnTakeOffsUpdated.Raise(12);
        Assert.Equal("12", panel.remainingText.Text);
        Assert.True(panel.tween!.IsActive);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_survival_panel_counts_passengers_in_passenger_survival_and_take_offs_otherwise(bool passengers)
    {
        // The mode is set before the box is spawned, so that its title is already built for it.
        GameplayConfigB.GetConfig().isPassengerSurvival = passengers;
        var box = SceneManager.Spawn(new Node("Box") { new TakeoffInfoboxSurvivalController { infoBox = Marker() } });
        var panel = box.Get<TakeoffInfoboxSurvivalController>()!.takeOffInfoBoxSurvivalUI!;

        EventBus.OnPassengerTakeoffsUpdated.Raise(25, -1);
        // Both events are raised in both cases. In passenger survival the 7 arrives last and must
        // not overwrite the 25.
        EventBus.OnTakeOffsUpdated.Raise(7);

        Assert.Equal(passengers ? "Passengers" : LocalizationDatabaseUtility.GetLocalizedValue("Takeoffs"), panel.titleText.Text);
        Assert.Equal(passengers ? "25" : "7", panel.remainingText.Text);
        Assert.Equal("00:00", panel.timerText.Text);
    }

    [Fact]
    public void Destroying_the_level_takes_its_panel_away()
    {
        var panel = PassengerBox.uiObject!.uiObject;
        stage.Level.Destroy();
        // The panel belongs to the screen, not to the level's nodes, so destroying the level has
        // to remove it and its list entry explicitly; a frame is run before the check.
        stage.Host.Step();

        Assert.True(panel.IsDestroyed);
        Assert.Empty(stage.Screen.uiObjectList);
    }

    /// <summary>
    /// A width of 28 matches the divisor used for sizing, so panels made from this marker keep
    /// their template size.
    /// </summary>
    static Node Marker() => new("Marker") { LocalScale = new Vector3(28, 1, 16) };
}
