/*
 * Checks how taxiing planes keep clear of each other: at a hold, in a queue, and at junctions
 * where a GiveWayGroupController admits planes to its critical zone. Each test draws a board, sets
 * planes on it through RoadStage and runs the host until a state is reached. Several put
 * assertions or recording inside the RunUntil condition, so that these also cover the time in
 * between. South runs toward smaller Z, which is why a plane that has passed a point on a
 * southbound road has the lower Z.
 */
using Aerolune.Game.Boards;
using Aerolune.Game.Simulation;
using static Aerolune.Game.Simulation.Enums;

namespace Aerolune.Game.Tests.Simulation;

public sealed class TrafficTests
{
    /// <summary>A straight with a hold on it.</summary>
    const string Hold = """
        .  v   .
        .  v   .
        .  v   .
        .  !v  .
        .  v   .
        .  v   .
        .  v   .
        """;

    /// <summary>A road from the north and one from the west merge at a give-way junction.</summary>
    const string Merge = """
        .  .  v  .
        .  .  v  .
        >  >  v  .
        .  .  v  .
        .  .  v  .
        .  .  v  .
        """;

    [Fact]
    public void Planes_stop_at_a_hold_and_behind_each_other_and_each_goes_on_only_when_it_is_sent_and_tells_the_hold_once()
    {
        using var stage = new RoadStage(Hold);
        var hold = stage.TileAt(1, 3);
        var signal = stage.Plan.StopSignal(stage.Layout.TileOf(hold))!.Value.Z;
        // The planes stand 0, 25 and 50 units back, so index 0 is the front of the queue and each
        // later index is the plane behind it.
        PlaneIA[] line = [.. new[] { 0, 25, 50 }.Select(back => stage.Taxiing(1, 1, Heading.South, back))];

        // The tile hears of each stop once, however long the plane waits and whoever waits behind it.
        var stops = 0;
        // The hold shows its buttons when a plane stops at it, so counting the shows counts the
        // stops it was told of.
        hold.Node.GetAllInChildren<TakeoffButton>().ForEach(button => button.OnShow = () => stops++);

        // Three planes take four rounds, with 1, 2, 3 and 3 stops expected. In the last round
        // nobody waits, and it only gives the third plane time to drive away.
        for (var sent = 0; sent <= line.Length; sent++)
        {
            var waiting = line.Skip(sent).ToArray();
            // Watch comes first in the condition, so its checks run on every poll and not just
            // once the planes stand still.
            Assert.True(stage.Host.RunUntil(() => Watch(line, signal, sent) && waiting.All(plane => plane.speed == 0), 20));
            Assert.Equal(Math.Min(sent + 1, line.Length), stops);
            if (waiting.Length > 0)
            {
                Assert.Equal(PlaneState.WaitingAtStopSignal, waiting[0].planeState);
                Assert.All(waiting.Skip(1), plane => Assert.Equal(PlaneState.WaitingInLine, plane.planeState));
                Assert.Equal(waiting[0], hold._airplaneWaiting);
                hold.ChooseRoadPath(0);
            }

            // Without this time the next round could find the planes still standing from the last
            // one and check them before the queue has moved up.
            stage.Host.Run(3);
        }

        Assert.All(line, plane => Assert.True(plane.Node.Position.Z < signal - 20));
    }

    /// <summary>
    /// The first row is the base case, and the rows expecting Ground each change what makes a plane
    /// worth queuing for: its speed, its landing or its direction.
    /// </summary>
    [Theory]
    [InlineData("a standing plane", 0, false, Heading.South, PlaneState.WaitingInLine)]
    [InlineData("a slow plane going the same way", 20, false, Heading.South, PlaneState.WaitingInLine)]
    [InlineData("a plane faster than a quarter over the taxi limit", 26, false, Heading.South, PlaneState.Ground)]
    [InlineData("a plane rolling out after its landing", 0, true, Heading.South, PlaneState.Ground)]
    [InlineData("an oncoming plane", 0, false, Heading.North, PlaneState.Ground)]
    public void A_taxiing_plane_queues_only_behind_a_slow_plane_ahead_that_goes_its_way(
        string ahead, float speed, bool landed, Heading heading, PlaneState state)
    {
        using var stage = new RoadStage(Hold);
        var plane = stage.Taxiing(1, 0, Heading.South);
        // A parked plane is disabled, so the speed, flag and place given to it here stay as they
        // are set.
        var other = stage.Parked(300);
        (other.speed, other.recentlyLanded) = (speed, landed);
        other.Node.Rotation = heading.Rotation();
        // The other plane stands 22 units ahead in the taxiing plane's direction, whichever way it
        // faces itself.
        other.Node.Position = plane.Node.Position + 22 * Heading.South.Direction();

        stage.Host.Step(5);
        Assert.True(state == plane.planeState, $"behind {ahead} the plane was {plane.planeState}");
        Assert.False(RoadStage.Crashed(plane, other));
    }

    [Fact]
    public void A_give_way_junction_lets_in_one_plane_at_a_time_and_the_one_that_waited_longest_first()
    {
        using var stage = new RoadStage(Merge);
        var junction = stage.Level.GetInChildren<GiveWayGroupController>()!;

        // The third plane senses before the second in every frame, so only the waiting times can put the second first.
        var first = stage.Taxiing(2, 0, Heading.South);
        var third = stage.Taxiing(2, 0, Heading.South, 30);
        // This plane starts 10 units back and the third 30, so it reaches the junction earlier and
        // has waited longer when the zone is freed.
        var second = stage.Taxiing(0, 2, Heading.East, 10);

        var entered = new List<PlaneIA>();
        var gaveWay = new HashSet<PlaneIA>();
        Assert.True(stage.Host.RunUntil(() =>
        {
            // The entering plane is seen on many polls; adding it only once leaves the list in
            // order of entry.
            if (junction.isEnteringCriticalZone is { } entering && !entered.Contains(entering))
                entered.Add(entering);
            gaveWay.UnionWith(new[] { second, third }.Where(plane => plane.planeState == PlaneState.GivingWayForAnotherPlane));
            Assert.False(RoadStage.Crashed(first, second, third));
            return entered.Count == 3;
        }, 30));

        Assert.Equal([first, second, third], entered);
        // A set has no dependable order, so its planes are sorted by entry before the comparison.
        Assert.Equal([second, third], gaveWay.OrderBy(entered.IndexOf));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Of_two_planes_that_reach_a_crossing_in_the_same_frame_the_first_to_look_goes_first(bool southboundFirst)
    {
        using var stage = new RoadStage("""
            .  .   v   .
            .  .   v   .
            >  >   v+> >
            .  .   v   .
            .  .   v   .
            """);
        var junction = stage.Level.GetInChildren<GiveWayGroupController>()!;
        // Both planes start two squares from the crossing and so arrive together. The order in
        // which they are spawned decides which of them looks first.
        var (first, second) = southboundFirst
            ? (stage.Taxiing(2, 0, Heading.South), stage.Taxiing(0, 2, Heading.East))
            : (stage.Taxiing(0, 2, Heading.East), stage.Taxiing(2, 0, Heading.South));

        Assert.True(stage.Host.RunUntil(() => junction.isEnteringCriticalZone is not null, 10));
        Assert.Equal(first, junction.isEnteringCriticalZone);
        Assert.Equal(PlaneState.GivingWayForAnotherPlane, second.planeState);
        // The plane that gave way must also get its turn, so the two cannot block each other for
        // good.
        Assert.True(stage.Host.RunUntil(() => junction.isEnteringCriticalZone == second, 10));
        Assert.False(RoadStage.Crashed(first, second));
    }

    [Fact]
    public void A_junction_freed_by_any_plane_that_leaves_still_keeps_the_next_one_out_while_its_zone_holds_a_plane()
    {
        using var stage = new RoadStage(Merge);
        var junction = stage.Level.GetInChildren<GiveWayGroupController>()!;
        var first = stage.Taxiing(2, 0, Heading.South);
        var second = stage.Taxiing(0, 2, Heading.East, 10);
        Assert.True(stage.Host.RunUntil(() => second.planeState == PlaneState.GivingWayForAnotherPlane, 10));
        Assert.Equal(first, junction.isEnteringCriticalZone);

        // Past the middle the first plane is out of the waiting plane's sight, but its tail is still in the zone.
        var zone = junction.criticalZone;
        Assert.True(stage.Host.RunUntil(() => first.Node.Position.Z < zone.Position.Z - 14, 10));
        // The plane reported here is the waiting one, which never entered, yet the junction is
        // freed all the same. From now on only the check of the zone itself can keep that plane
        // out.
        junction.PlaneLeftCriticalZone(second);
        Assert.Null(junction.isEnteringCriticalZone);
        var inZone = new List<Collider>();
        Assert.True(stage.Host.RunUntil(() => junction.isEnteringCriticalZone == second, 10));
        // OverlapBox takes half extents, hence half of the zone's full scale. It is asked at the
        // moment the second plane is let in, when the first must have no collider left inside.
        PhysicsWorld.Current.OverlapBox(zone.Position, zone.LocalScale / 2, zone.Rotation, BoardLayers.PlaneMask, inZone);
        Assert.DoesNotContain(inZone, collider => collider.Node == first.Node);
        Assert.False(RoadStage.Crashed(first, second));
    }

    /// <summary>Checks that no plane overtakes or touches the one ahead and none passes the hold before it is sent.</summary>
    static bool Watch(PlaneIA[] line, float signal, int sent)
    {
        // A plane further back has the larger Z, so the difference is the gap to the plane ahead
        // and turns negative if it overtakes.
        for (var i = 1; i < line.Length; i++)
            Assert.True(line[i].Node.Position.Z - line[i - 1].Node.Position.Z > 14, $"plane {i} ran into the one ahead");
        Assert.All(line.Skip(sent), plane => Assert.True(plane.Node.Position.Z > signal, "a plane passed the hold unsent"));
        Assert.False(RoadStage.Crashed(line));
        // Failures are thrown by the assertions above; the constant true only lets the method
        // stand in a RunUntil condition.
        return true;
    }
}
