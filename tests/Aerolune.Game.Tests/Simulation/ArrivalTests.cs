/*
 * Sends single planes to a runway and checks when they become visible, when they move and what the
 * incoming indicator shows meanwhile. The planes fly on a second board placed beside the level,
 * with both towers switched off, so no other traffic disturbs the timing. Each test places the
 * plane, sets up its landing and then tells the indicator, and compares the state just before and
 * just after each expected moment.
 */
using Aerolune.Game.Simulation;
using Aerolune.Harness;
using static Aerolune.Game.Simulation.Enums;

namespace Aerolune.Game.Tests.Simulation;

public sealed class ArrivalTests
{
    [Theory]
    [InlineData("sent from the spawn point", 0, true, true, 1)]
    [InlineData("sent from the spawn point under fast forward", 0, true, true, 2)]
    [InlineData("sent from so far out that its flight takes longer than the wait", 320, true, true, 1)]
    [InlineData("not delayed", 0, false, true, 1)]
    [InlineData("without an indicator", 0, true, false, 1)]
    public void An_arrival_waits_unseen_so_as_to_reach_the_runway_about_six_seconds_after_it_is_sent(
        string described, float further, bool delayed, bool withIndicator, float timeScale)
    {
        using var run = new LevelRun(1, 1);
        var (runway, spawn, indicator) = RunwayAside(run);
        var plane = SceneManager.Spawn(PlaneTemplates.OfSize(0)()).Get<PlaneIA>()!;
        // Moves the start back against the spawn's forward direction. The extra 320 units alone
        // take 6.4 seconds at 50 units a second, longer than the six-second target.
        plane.Node.Position = spawn.Node.Position - further * spawn.Node.Forward;
        var sent = plane.Node.Position;

        plane.SetupForLanding(runway, spawn, withIndicator ? indicator : null, delayed);
        if (withIndicator) indicator.IncomingPlaneWasSpawned(plane);
        LevelController.EnableFastForward(timeScale);

        // The wait is reckoned at 50 units a second, in game time.
        var flight = plane.pathFollower.followPath!.length / 50;
        Assert.Equal(delayed ? flight : 0, plane.timeFromSpawnToRunway, 0.001f);
        // The wait fills what the flight leaves of six seconds. A path of 200 units takes 4
        // seconds, leaving a wait of 2, or 1 at double speed.
        var wait = delayed && withIndicator ? Math.Max(0, 6 - flight) / timeScale : 0;
        // A plane that does not wait may hold a landing time already past, so the later of that
        // and the present is compared.
        Assert.Equal(Time.Elapsed + wait, Math.Max(Time.Elapsed, plane.prepareLandingTime), 0.001f);
        Assert.True(further == 0 || wait == 0, described);

        var renderers = plane.Node.GetAllInChildren<MeshRenderer>();
        if (wait > 0)
        {
            // Stops just short of the end of the wait; the 0.1 that follows carries the plane past
            // it.
            run.Game.Run(wait - 0.05f);
            Assert.All(renderers, renderer => Assert.False(renderer.Enabled));
            Assert.Equal(sent, plane.Node.Position);
        }

        run.Game.Run(0.1f);
        Assert.True(renderers.All(renderer => renderer.Enabled) && plane.Node.Position != sent, described);
        Assert.Equal(PlaneState.PrepareForLanding, plane.planeState);
        Assert.Empty(run.Game.Errors);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(320)]
    public void The_incoming_bar_fills_for_three_and_a_half_seconds_from_seven_and_a_half_before_the_estimated_arrival(float further)
    {
        using var run = new LevelRun(1, 1);
        var (runway, spawn, indicator) = RunwayAside(run);
        var plane = SceneManager.Spawn(PlaneTemplates.OfSize(0)()).Get<PlaneIA>()!;
        plane.Node.Position = spawn.Node.Position - further * spawn.Node.Forward;
        plane.SetupForLanding(runway, spawn, indicator, delayed: true);
        indicator.IncomingPlaneWasSpawned(plane);

        // A flight longer than 7.5 seconds keeps the bar hidden for the excess. A shorter one
        // starts it at once.
        var hidden = Math.Max(0, plane.timeFromSpawnToRunway - 7.5f);
        Assert.True(further == 0 ? hidden == 0 : hidden > 2, "one case waits, the other does not");
        if (hidden > 0)
        {
            run.Game.Run(hidden - 0.05f);
            Assert.False(indicator.bar.Active);
            Assert.Equal(IncomingPlaneIndicator.JustSpawned, indicator.barValue);
            run.Game.Run(0.05f);
        }

        // Half of the bar's 3.5 seconds, hence a value near 0.5.
        run.Game.Run(1.75f);
        Assert.True(indicator.bar.Active);
        Assert.Equal(0.5f, indicator.barValue, 0.03f);
        Assert.False(indicator.warningTriangle.Active);

        // Brings the total to 3.55 seconds, just past the bar's end, where the warning triangle
        // takes over until the plane is on the ground.
        run.Game.Run(1.8f);
        Assert.Equal(0, indicator.barValue);
        Assert.True(indicator.warningTriangle.Active);
        Assert.True(run.Game.RunUntil(() => plane.planeState == PlaneState.Ground, 10));
        Assert.False(indicator.warningTriangle.Active);
        Assert.Empty(run.Game.Errors);
    }

    /// <summary>The landing runway of a board beside the run's, whose tower is silenced too: the test sends the planes.</summary>
    static (RoadTile Runway, SpawnPosition Spawn, IncomingPlaneIndicator Indicator) RunwayAside(LevelRun run)
    {
        var level = BoardAside.Spawn(run);
        // BoardAside.Spawn silences the level's own tower, and this one belongs to the new board.
        level.GetInChildren<AirportTower>()!.Enabled = false;
        run.Game.Step();

        var spawner = level.GetInChildren<AirplaneSpawner>()!;
        return (spawner.Node.GetInParent<RoadTile>()!, spawner.spawnPosistionList[0], spawner.incomingPlaneIndicator!);
    }
}
