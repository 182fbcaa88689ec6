namespace Aerolune.Game.Simulation;

/// <summary>A service truck that drives its road to the end and vanishes. It stops for nobody.</summary>
public sealed class TruckController : Component, ITruck
{
    const float StartSpeed = 0.1f;
    const float TopOfBand = 20.35f;
    const float BottomOfBand = 19.65f;
    const float SpeedStep = 0.35f;

    public Body? rigidBody { get; private set; }
    public RoadTile? roadTile { get; private set; }
    public float speed { get; private set; }
    public float maxSpeedOnGround { get; init; } = 20;
    public KVPathFollower? pathFollower { get; private set; }

    /// <summary>Leaving gameplay takes every truck off the board.</summary>
    public void LeaveGame() => Node.Destroy();

    protected override void OnEnable() => ListenWhileEnabled(EventBus.OnExitGameplay, LeaveGame);

    protected override void OnStart()
    {
        pathFollower = new KVPathFollower(Node);
        speed = StartSpeed;
        roadTile = pathFollower.FindRoad(Node.Position, Node.Forward, null, 0);
        rigidBody = Node.Get<Body>();
    }

    protected override void OnFrame()
    {
        if (pathFollower is not { } follower)
            return;

        follower.FollowPath(speed);
        if (follower.ReachedEndOfPath())
        {
            roadTile = follower.FindRoad(Node.Position, Node.Forward, roadTile, 0);
            if (roadTile is null)
            {
                Node.Destroy();
                return;
            }
        }

        // Once a frame, so a truck gathers speed over about a second whatever the game speed.
        if (speed > TopOfBand) speed -= SpeedStep;
        else if (speed < BottomOfBand) speed += SpeedStep;
    }
}
