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
    public sealed record Side(PlaneState State, bool OnRunway = false, bool Landed = false, float Speed = 0, Heading Heading = Heading.North)
    {
        public override string ToString() => $"{State}{(OnRunway ? " on the runway" : "")}{(Landed ? " just landed" : "")} at {Speed}";
    }

    public static TheoryData<string, Side, Side, bool> Meetings => new()
    {
        { "a waiting plane under a landing one", new(PlaneState.WaitingAtStopSignal), new(PlaneState.PrepareForLanding, Speed: 60), false },
        { "a waiting plane under a lifting one", new(PlaneState.WaitingAtStopSignal), new(PlaneState.Lift, true, Speed: 40), false },
        {
            "a waiting plane in the way of a roll-out",
            new(PlaneState.WaitingAtStopSignal, true), new(PlaneState.Ground, true, true, 30), false
        },
        { "a taxiing plane in the way of a roll-out", new(PlaneState.Ground, true, Speed: 1), new(PlaneState.Ground, true, true, 5), true },
        { "a climb-out over an approach", new(PlaneState.PrepareForLanding, Speed: 60), new(PlaneState.FlyAwayWithPath, true, Speed: 50), false },
        { "a climb-out into a plane on the runway", new(PlaneState.Ground, true), new(PlaneState.FlyAwayWithPath, true, Speed: 50), true },
        { "two approaches over the runway", new(PlaneState.PrepareForLanding, true, Speed: 60), new(PlaneState.PrepareForLanding, Speed: 60), false },
        {
            "two approaches off the runways",
            new(PlaneState.PrepareForLanding, Speed: 60), new(PlaneState.PrepareForLanding, Speed: 60, Heading: Heading.South), false
        },
        { "a roll-out past the runway's end into a standing plane", new(PlaneState.Ground), new(PlaneState.Ground, Landed: true, Speed: 20), true },
        { "a taxiing plane into a standing one", new(PlaneState.Ground), new(PlaneState.Ground, Speed: 20), false },
        { "two taxiing planes in step", new(PlaneState.Ground, Speed: 20), new(PlaneState.Ground, Speed: 20), false },
        {
            "just below the acceptable relative speed",
            new(PlaneState.Ground), new(PlaneState.Ground, Speed: 25.5f), false
        },
        { "just above it", new(PlaneState.Ground), new(PlaneState.Ground, Speed: 26.5f), true },
        {
            "two taxiing planes at a right angle",
            new(PlaneState.Ground, Speed: 20), new(PlaneState.Ground, Speed: 20, Heading: Heading.East), true
        },
        {
            "two taxiing planes head on",
            new(PlaneState.Ground, Speed: 20), new(PlaneState.Ground, Speed: 20, Heading: Heading.South), true
        },
    };

    [Theory]
    [MemberData(nameof(Meetings))]
    public void Two_planes_that_touch_crash_only_when_no_exemption_covers_their_meeting(string meeting, Side first, Side second, bool crash)
    {
        foreach (var (mine, other) in new[] { (first, second), (second, first) })
        {
            using var stage = new RoadStage(Board);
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
            using var stage = new RoadStage(Board);
            var a = Put(stage, new(PlaneState.Ground, Speed: 20), -300);
            var b = Put(stage, new(PlaneState.Ground, Speed: 20, Heading: Heading.South), 300);
            var volumes = new[] { a, b }.Select(plane => plane.Node.GetInChildren<Explode>()!).ToArray();
            volumes.ToList().ForEach(volume => volume.activated = false);
            stage.Host.Step();
            b.Node.Position = a.Node.Position;
            stage.Host.Step(2);
            Assert.False(RoadStage.Crashed(a, b));

            volumes[switchedOff - 1].activated = true;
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
        var a = Put(stage, new(PlaneState.Ground, Speed: 20), -300);
        var b = Put(stage, new(PlaneState.Ground, Speed: crash ? 20 : 0, Heading: crash ? Heading.East : Heading.North), 300);
        LevelController.EnableFastForward(3);
        b.Node.Position = a.Node.Position + new Vector3(2, 0, 2);
        stage.Host.Step(2);

        Assert.Equal(crash, RoadStage.Crashed(a, b));
        Assert.Equal(timeScale, LevelController.ingameTimeScale);
    }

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
