/*
 * Checks the ring that marks a plane crash on the gameplay screen: where it appears, how it
 * shrinks and fades, and what ends it early. The tests report crashes through static
 * GameScreenController calls, move the clock through the stage's host, then read the ring and the
 * screen's didCrash flag. The flag and ring must clear together, since a later crash has to be
 * able to ring again.
 */
using Aerolune.Engine.UI;
using Aerolune.Game.Foundation;
using Aerolune.Game.UI;

namespace Aerolune.Game.Tests.UI;

public sealed class CrashRingTests : IDisposable
{
    static readonly Vector3 Crash = new(40, 2, -60);

    readonly OverlayStage stage = new();

    public void Dispose() => stage.Dispose();

    Image Ring => stage.Screen.deathDoughnut!;

    [Fact]
    public void Both_planes_of_a_collision_report_and_one_ring_closes_in_on_the_first_report_then_fades()
    {
        GameScreenController.AirplaneWillCrash(Crash);
        GameScreenController.AirplaneWillCrash(Crash + new Vector3(30, 0, 30));
        Assert.True(stage.Screen.didCrash);
        Assert.True(Ring.Active);
        // The ring is centred on the crash's X and Z at height 15, not at its own height of 2. The
        // second report, 30 units off on X and Z, must not move it.
        var centre = stage.ScreenPointOf(Crash with { Y = 15 });
        Assert.True(Vector2.Distance(centre, Ring.ScreenCenter) < 0.5f);

        // Checks fall at 0.35, 0.85, 3.05 and 6.15 seconds after the crash: shrinking, at its
        // final scale of 8, half faded, gone.
        stage.Host.Run(0.35f);
        Assert.InRange(Ring.LocalScale.X, 50, 58);
        stage.Host.Run(0.5f);
        Assert.Equal(8, Ring.LocalScale.X);
        stage.Host.Run(2.2f);
        Assert.InRange(Ring.Color.A, 0.4f, 0.6f);

        stage.Host.Run(3.1f);
        Assert.False(Ring.Active);
        Assert.False(stage.Screen.didCrash);
        // Opacity and scale are back at their starting values once the ring is hidden, so the next
        // crash does not begin with a faded ring.
        Assert.Equal(1, Ring.Color.A);
        Assert.Equal(Vector3.Zero, Ring.LocalScale);
    }

    [Fact]
    public void Pausing_ends_the_ring_at_once_and_a_later_crash_rings_again()
    {
        GameScreenController.AirplaneWillCrash(Crash);
        stage.Host.Run(0.5f);

        Time.Scale = 0;
        // A single frame at time scale 0 must end the ring; it may not wait for game time, which
        // no longer advances.
        stage.Host.Step();
        Assert.False(Ring.Active);
        Assert.False(stage.Screen.didCrash);

        Time.Scale = 1;
        stage.Host.Step();
        GameScreenController.AirplaneWillCrash(Crash);
        Assert.True(Ring.Active);
        Assert.Equal(1, Ring.Color.A);
    }

    [Fact]
    public void A_ring_cut_short_by_leaving_the_screen_does_not_stop_the_next_one()
    {
        GameScreenController.AirplaneWillCrash(Crash);
        NavBarEvents.OnMenuChange.Raise(ScrollMenuType.Gameplay, ScrollMenuType.HomeScreen);
        Assert.False(stage.Screen.Node.ActiveInHierarchy);
        Assert.False(stage.Screen.didCrash);

        NavBarEvents.OnMenuChange.Raise(ScrollMenuType.HomeScreen, ScrollMenuType.Gameplay);
        GameScreenController.AirplaneWillCrash(Crash);
        Assert.True(Ring.ActiveInHierarchy);
        stage.Host.Run(1);
        Assert.Equal(8, Ring.LocalScale.X);
    }

    [Fact]
    public void Leaving_gameplay_hides_the_ring()
    {
        GameScreenController.AirplaneWillCrash(Crash);
        EventBus.OnExitGameplay.Raise();
        Assert.False(Ring.Active);
    }
}
