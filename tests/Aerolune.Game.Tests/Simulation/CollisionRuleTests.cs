/*
 * Checks which meetings of two touching planes end in a crash, and what a crash does to fast
 * forward. A test builds a RoadStage from the one small board, lets Put place two planes far apart
 * in a chosen state, then moves one onto the other and steps the simulation. The order matters:
 * state, speed and heading are set before the contact, and the verdict is read only after the
 * steps that let the contact register. Meetings supplies the pairs as Side records, with the
 * expected outcome in the last column.
 */
using Aerolune.Game.Boards;
using Aerolune.Game.Simulation;
using static Aerolune.Game.Simulation.Enums;

namespace Aerolune.Game.Tests.Simulation;

public sealed class CollisionRuleTests
{
    /// <summary>A landing runway beside a taxiway.</summary>
    const string Board = """
        Lv  .  v
        Lv  .  v
        Lv  .  v
        Lv  .  v
        """;

    /// <summary>One plane of a meeting: its state, whether it is on the runway, just landed, its speed and heading.</summary>
    public sealed record Side(PlaneState State, bool OnRunway, bool Landed, float Speed, Heading Heading)
    {
        /// <summary>
        /// Ends up in the failure message of the theory, so a failing row tells both planes apart
        /// by state, speed and heading.
        /// </summary>
        public override string ToString() =>
            $"{State}{(OnRunway ? " on the runway" : "")}{(Landed ? " just landed" : "")} at {Speed} heading {Heading}";
    }

    /// <summary>
    /// The taxiing rows bracket the acceptable relative speed between 25.5 and 26.5. Taken as
    /// vectors, two speeds of 20 differ by 0 in step, by about 28.3 at a right angle and by 40 head
    /// on, so only the last two crash. A just-landed plane gets no such allowance: at 20 it crashes
    /// into a standing plane that a taxiing plane at 20 may touch.
    /// </summary>
    public static TheoryData<string, Side, Side, bool> Meetings => new()
    {
        { "a waiting plane under a landing one", Waits, Approaches(), false },
        { "a waiting plane under a lifting one", Waits, Lifts, false },
        { "a waiting plane in the way of a roll-out", Waits with { OnRunway = true }, RollsOut(30), false },
        { "a taxiing plane in the way of a roll-out", Taxis(1) with { OnRunway = true }, RollsOut(5), true },
        { "a climb-out over an approach", Approaches(), ClimbsOut, false },
        { "a climb-out into a plane on the runway", Taxis(0) with { OnRunway = true }, ClimbsOut, true },
        { "two approaches over the runway", Approaches() with { OnRunway = true }, Approaches(), false },
        { "two approaches off the runways", Approaches(), Approaches(Heading.South), false },
        { "a roll-out past the runway's end into a standing plane", Taxis(0), RollsOut(20) with { OnRunway = false }, true },
        { "a taxiing plane into a standing one", Taxis(0), Taxis(20), false },
        { "two taxiing planes in step", Taxis(20), Taxis(20), false },
        { "just below the acceptable relative speed", Taxis(0), Taxis(25.5f), false },
        { "just above it", Taxis(0), Taxis(26.5f), true },
        { "two taxiing planes at a right angle", Taxis(20), Taxis(20, Heading.East), true },
        { "two taxiing planes head on", Taxis(20), Taxis(20, Heading.South), true },
    };

    /// <summary>
    /// These presets hold the usual case of each state; rows change single values using "with",
    /// which copies the record and leaves the preset as it was.
    /// </summary>
    static Side Waits => new(PlaneState.WaitingAtStopSignal, false, false, 0, Heading.North);
    static Side Lifts => new(PlaneState.Lift, true, false, 40, Heading.North);
    static Side ClimbsOut => new(PlaneState.FlyAwayWithPath, true, false, 50, Heading.North);
    static Side Taxis(float speed, Heading heading = Heading.North) => new(PlaneState.Ground, false, false, speed, heading);
    static Side RollsOut(float speed) => new(PlaneState.Ground, true, true, speed, Heading.North);
    static Side Approaches(Heading heading = Heading.North) => new(PlaneState.PrepareForLanding, false, false, 60, heading);

    [Theory]
    [MemberData(nameof(Meetings))]
    public void Two_planes_that_touch_crash_only_when_no_exemption_covers_their_meeting(
        string meeting, Side first, Side second, bool crash)
    {
        // Runs each pair in both orders, since the rule must not depend on which plane stands
        // still and which is moved into it.
        foreach (var (mine, other) in new[] { (first, second), (second, first) })
        {
            using var stage = new RoadStage(Board);
            // Starting 600 units apart keeps the planes from touching before both have their
            // state.
            var (a, b) = (Put(stage, mine, -300), Put(stage, other, 300));
            b.Node.Position = a.Node.Position + new Vector3(2, 0, 2);
            stage.Host.Step(2);

            Assert.True(crash == RoadStage.Crashed(a, b), $"{meeting}: {mine} met {other}");
        }
    }

    [Fact]
    public void A_switched_off_crash_volume_never_goes_off_but_the_other_plane_can_still_crash_into_it()
    {
        foreach (var switchedOff in new[] { 1, 2 })
        {
            // A fresh stage for each round, because a crash volume that has gone off stays marked
            // as destroyed.
            using var stage = new RoadStage(Board);
            var a = Put(stage, Taxis(20), -300);
            var b = Put(stage, Taxis(20, Heading.South), 300);
            var volumes = new[] { a, b }.Select(plane => plane.Node.GetInChildren<Explode>()!).ToArray();
            volumes.ToList().ForEach(volume => volume.activated = false);
            // The step comes after both volumes are off and before the planes meet, so the head-on
            // contact finds no active volume.
            stage.Host.Step();
            b.Node.Position = a.Node.Position;
            stage.Host.Step(2);
            Assert.False(RoadStage.Crashed(a, b));

            volumes[switchedOff - 1].activated = true;
            // Parts the planes and steps once, so that moving them together again is a new
            // contact, now with one volume active. For switchedOff 1 that is index 0 and index 1
            // stays off; for 2 it is the reverse.
            b.Node.Position = a.Node.Position + new Vector3(300, 0, 0);
            stage.Host.Step();
            b.Node.Position = a.Node.Position;
            stage.Host.Step(2);
            Assert.True(volumes[switchedOff - 1].isDestroyed);
            Assert.False(volumes[2 - switchedOff].isDestroyed);
        }
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 3)]
    public void Only_a_crash_ends_fast_forward(bool crash, float timeScale)
    {
        using var stage = new RoadStage(Board);
        var a = Put(stage, Taxis(20), -300);
        // The right angle gives a relative speed of about 28.3 and crashes; the standing plane
        // gives 20, which is below the limit, so the time scale stays at 3.
        var b = Put(stage, crash ? Taxis(20, Heading.East) : Taxis(0), 300);
        LevelController.EnableFastForward(3);
        b.Node.Position = a.Node.Position + new Vector3(2, 0, 2);
        stage.Host.Step(2);

        Assert.Equal(crash, RoadStage.Crashed(a, b));
        Assert.Equal(timeScale, LevelController.ingameTimeScale);
    }

    /// <summary>
    /// Column 0 of the board is the runway and column 2 the taxiway. The tile is assigned by hand
    /// and need not lie under the plane, as x only keeps the two planes apart.
    /// </summary>
    static PlaneIA Put(RoadStage stage, Side side, float x)
    {
        var plane = stage.Parked(x);
        plane.roadTile = stage.TileAt(side.OnRunway ? 0 : 2, 1);
        plane.planeState = side.State;
        plane.recentlyLanded = side.Landed;
        plane.speed = side.Speed;
        plane.Node.Rotation = side.Heading.Rotation();
        return plane;
    }
}
