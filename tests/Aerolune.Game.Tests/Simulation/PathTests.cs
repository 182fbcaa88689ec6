/*
 * Checks KVPath, a curve between two points that is sampled by distance, and KVPathFollower, which
 * moves a node along such a path and chooses the lane it takes next. The first two tests build
 * their paths by hand. The others place a bare node on a RoadStage board, call FindRoad with a
 * position and a heading, and compare the end of the resulting followPath with an end of a lane.
 * The stage is created before the vehicle is spawned and disposed at the end of the test.
 */
using Aerolune.Game.Boards;
using Aerolune.Game.Simulation;

namespace Aerolune.Game.Tests.Simulation;

public sealed class PathTests
{
    /// <summary>A straight south and, at its end, a fork to the west and the east.</summary>
    const string Board = """
        .  v   .
        .  v   .
        .  v   .
        <  <>  >
        """;

    [Fact]
    public void A_curve_without_sharpness_is_the_straight_segment_and_ends_where_it_ends()
    {
        // The chord is the root of 900 + 16 + 1600, about 50.16 long. The directions X and Z point
        // well away from it, so any pull from them would show in the length.
        var (start, end) = (new Vector3(0, 0, 0), new Vector3(30, 4, 40));
        var path = new KVPath(start, Vector3.UnitX, end, Vector3.UnitZ, 0);

        Assert.Equal(KVPath.lineSteps, path.spline.Count);
        Assert.Equal(Vector3.Distance(start, end), path.length, 0.001f);
        // GetPos takes a distance, not a share from 0 to 1: half the length must give the
        // midpoint.
        Assert.True(Vector3.Distance((start + end) / 2, path.GetPos(path.length / 2)) < 0.001f);
        // Beyond the end the position stays at the end point while the direction becomes zero, so
        // a caller must not expect a unit vector there.
        Assert.Equal(end, path.GetPos(path.length + 10));
        Assert.Equal(Vector3.Zero, path.GetForward(path.length + 1));
        Assert.True(Vector3.Distance(Vector3.Normalize(end - start), path.GetForward(0)) < 0.001f);

        // Sharpness pulls the curve along the directions it is given, so it grows longer than the chord.
        var bent = new KVPath(start, Vector3.UnitX, end, Vector3.UnitZ, 0.555f);
        Assert.True(bent.length > path.length + 1);
        Assert.Equal(start, bent.spline[0]);
        Assert.Equal(end, bent.spline[^1]);
    }

    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(3f, 0.53f)]
    [InlineData(30f, 0.53f)]
    public void A_vehicle_moves_at_full_speed_only_while_it_heads_within_a_few_degrees_of_its_path(float degreesOff, float share)
    {
        using var stage = new RoadStage(Board);
        var vehicle = SceneManager.Spawn(new Node("Vehicle") { Position = new Vector3(0, 0, 0) });
        vehicle.Rotation = Rotations.Euler(0, degreesOff, 0);
        var follower = new KVPathFollower(vehicle);
        // The path starts at the vehicle and is far longer than one step, so neither a jump onto
        // it nor its end can distort the distance measured.
        follower.SetPath(new KVPath(Vector3.Zero, Vector3.UnitZ, new Vector3(0, 0, 100), Vector3.UnitZ, 0));
        stage.Host.Step();

        follower.FollowPath(20);
        // The vehicle starts at the origin, so the length of its position is the distance moved. A
        // share of 0.53 makes 10.6 units per second out of 20, and it is the same at 3 and at 30
        // degrees: a step, not a ramp.
        Assert.Equal(share * 20 * Time.Delta, vehicle.Position.Length(), 0.001f);
    }

    [Fact]
    public void Finding_the_road_ahead_curves_onto_the_next_lane_from_where_the_vehicle_is()
    {
        using var stage = new RoadStage(Board);
        var (first, second) = (stage.TileAt(1, 0), stage.TileAt(1, 1));
        // South runs toward smaller Z, so the vehicle stands 10 units short of the end of the
        // first lane.
        var vehicle = Vehicle(first.roadPaths[0].endPos.Position + 10 * Vector3.UnitZ, Heading.South);
        var follower = new KVPathFollower(vehicle);

        Assert.Equal(second, follower.FindRoad(vehicle.Position, vehicle.Forward, first, 0));
        Assert.Equal(vehicle.Position, follower.followPath!.p0);
        Assert.Equal(second.roadPaths[0].endPos.Position, follower.followPath.GetEndPos());
        Assert.Equal(0, follower.pathTime);

        // Without the current tile left out, the lane the vehicle is on is found again, ahead of it.
        Assert.Equal(first, follower.FindRoad(vehicle.Position, vehicle.Forward, null, 0));
        Assert.Equal(first.roadPaths[0].endPos.Position, follower.followPath.GetEndPos());
    }

    [Fact]
    public void A_lane_met_from_its_end_heading_against_it_is_taken_backwards()
    {
        using var stage = new RoadStage(Board);
        var lane = stage.TileAt(1, 1).roadPaths[0];
        // The lane runs south, so this is 4 units beyond its end, looking back along it; the path
        // must therefore finish at the lane's start.
        var vehicle = Vehicle(lane.endPos.Position - 4 * Vector3.UnitZ, Heading.North);
        var follower = new KVPathFollower(vehicle);

        Assert.Equal(stage.TileAt(1, 1), follower.FindRoad(vehicle.Position, vehicle.Forward, null, 0));
        Assert.Equal(lane.startPos.Position, follower.followPath!.GetEndPos());
    }

    [Fact]
    public void With_no_road_along_the_heading_the_vehicle_keeps_its_path()
    {
        using var stage = new RoadStage(Board);
        var vehicle = Vehicle(stage.TileAt(1, 0).roadPaths[0].startPos.Position, Heading.North);
        var follower = new KVPathFollower(vehicle);
        var kept = new KVPath(Vector3.Zero, Vector3.UnitZ, Vector3.One, Vector3.UnitZ, 0);
        follower.SetPath(kept);

        // The search begins 10 units north of the topmost road and looks further north, where the
        // board has no lane. A failed search returns null and must leave followPath alone.
        Assert.Null(follower.FindRoad(vehicle.Position + 10 * Vector3.UnitZ, vehicle.Forward, null, 0));
        Assert.Same(kept, follower.followPath);
    }

    [Theory]
    [InlineData(null)]
    [InlineData(0)]
    [InlineData(1)]
    public void At_a_fork_the_chosen_lane_is_the_only_one_and_without_a_choice_the_first_listed_wins(int? chosen)
    {
        using var stage = new RoadStage(Board);
        var fork = stage.TileAt(1, 3);
        Assert.Equal(2, fork.roadPaths.Count);
        // Null stands for no choice and expects the same lane as index 0, so index 1 is the case
        // that shows the selection is obeyed.
        fork.selectedRoadPath = chosen is { } index ? fork.roadPaths[index] : null;
        var vehicle = Vehicle(fork.roadPaths[0].startPos.Position + 6 * Vector3.UnitZ, Heading.South);
        var follower = new KVPathFollower(vehicle);

        Assert.Equal(fork, follower.FindRoad(vehicle.Position, vehicle.Forward, null, 0));
        Assert.Equal(fork.roadPaths[chosen ?? 0].endPos.Position, follower.followPath!.GetEndPos());
    }

    static Node Vehicle(Vector3 position, Heading heading)
    {
        var vehicle = SceneManager.Spawn(new Node("Vehicle"));
        vehicle.Position = position;
        vehicle.Rotation = heading.Rotation();
        return vehicle;
    }
}
