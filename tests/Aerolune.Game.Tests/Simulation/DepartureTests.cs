/*
 * Follows one plane from the runway until it is destroyed, and checks when its take-off is
 * counted. The test puts a plane on a runway of a real level, steps until the take-off registers,
 * then runs on until the plane is removed. Both ways of leaving are covered: along a climb-out
 * path and, with that path taken away, in free flight.
 */
using Aerolune.Game.Simulation;
using Aerolune.Harness;
using static Aerolune.Game.Simulation.Enums;

namespace Aerolune.Game.Tests.Simulation;

public sealed class DepartureTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_departing_plane_counts_its_take_off_once_as_soon_as_it_may_and_goes_once_well_out_of_view(bool climbOut)
    {
        using var run = new LevelRun(1, 1);
        run.Controller.Node.GetInChildren<AirportTower>()!.Enabled = false;
        // Needs a runway that has a take-off path and no spawner; of several, the one with the
        // smallest x is taken, so the choice does not depend on list order.
        var runway = run.Controller.Node.GetAllInChildren<RoadTile>()
            .Where(tile => tile is { isRunway: true, spawner: null, takeOffPath: not null })
            .MinBy(tile => tile.roadPaths[0].startPos.Position.X)!;
        if (!climbOut)
            runway.takeOffPath = null;

        var start = runway.roadPaths[0].startPos;
        var plane = run.Manager.CreateSmallPlane(start.Position + 2 * start.Forward, start.Rotation, run.Controller.Node);
        var counted = run.Data.takeoffsInCurrentLevel;
        run.Game.Step();
        Assert.Equal(PlaneState.TakeOff, plane.planeState);

        // On a climb-out only leaving the view counts; in free flight passing a height of 6 counts too.
        bool MayCount() =>
            plane.planeState is PlaneState.FlyAwayWithPath or PlaneState.FlyAway
            && (Leaving(plane) || (plane.planeState == PlaneState.FlyAway && plane.Node.Position.Y > 6));
        // The assertion runs at each check, so the flag may come neither a step early nor a step
        // late.
        Assert.True(run.Game.RunUntil(() =>
        {
            Assert.Equal(MayCount(), plane.takeOffRegistered);
            return plane.takeOffRegistered;
        }, 30));
        Assert.Equal(climbOut ? PlaneState.FlyAwayWithPath : PlaneState.FlyAway, plane.planeState);
        Assert.Equal(counted + 1, run.Data.takeoffsInCurrentLevel);

        Assert.True(run.Game.RunUntil(() =>
        {
            if (plane.Node.IsDestroyed)
                return true;
            // Fails if the plane still exists once it is outside the view by the margin of 30.
            Assert.False(CameraController.Instance.IsOutsideCameraView(plane.Node.Position, 30));
            return false;
        }, 30));
        // Counted again after removal, to catch a second count late in the flight.
        Assert.Equal(counted + 1, run.Data.takeoffsInCurrentLevel);
        Assert.Empty(run.Game.Errors);
    }

    static bool Leaving(PlaneIA plane) =>
        plane.Node.Position.Y > 1 && CameraController.Instance.IsOutsideCameraView(plane.Node.Position, -40);
}
