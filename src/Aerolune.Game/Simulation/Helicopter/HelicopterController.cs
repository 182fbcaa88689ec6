/*
 * Runs one helicopter as a state machine stepped once a frame. OnFrame steps the lift and then
 * StepState, which reads two values: state says what the helicopter is doing, liftState whether it
 * is down, rising, up or sinking. In flight a path moves followPos, the root copies its position
 * and the body its heading. The owner spawns the helicopter with two callbacks and calls TakeOff,
 * after which it goes to a gate through FlyToTile or, when the wait runs out, lands on its pad
 * again. After boarding, BoardingCompleted sends it away until it is out of view and destroyed.
 */
namespace Aerolune.Game.Simulation;

/// <summary>The helicopter: waits on its pad, flies to the gate the player picks, boards there and flies off.</summary>
public sealed partial class HelicopterController : Aircraft, IHelicopter
{
    const float Sharpness = 0.3f;
    const float StartSpeed = 2;
    const float CruiseSpeed = 20;
    const float TopSpeed = 100;
    const float Acceleration = 10;
    const float SecondsToWaitForLandingTap = 14;
    const float Tempo = 1.5f;
    const float ClearRadius = 2;
    const float ReportMargin = -40;
    const float RemoveMargin = 30;

    /// <summary>
    /// The template's box is 1 high with its centre at 0.5, so this scale makes it reach from 0 to
    /// 30. Hover applies it and StepFlyAway undoes it.
    /// </summary>
    static readonly Vector3 Standing = new(1, 30, 1);

    readonly List<Collider> nearby = [];

    public required Node helicopterBody { get; init; }
    public Node? rotorMain { get; init; }
    public Node? rotorTail { get; init; }
    public Node? followPos { get; private set; }

    /// <summary>What planes sense: tall while the helicopter is down or landing, small in flight.</summary>
    public required Node collider { get; init; }

    public Node? spinBlur { get; init; }
    public float maxRotorAngleSpeed { get; init; } = 1080;
    public float flyHeight { get; init; } = 20;
    public float maxSpeed { get; init; } = 100;
    public float liftDuration { get; init; } = 1.2f;
    public float rotorAngleSpeed { get; private set; }
    public HelicopterState state { get; private set; }
    public LiftState liftState { get; private set; }
    public Vector3 targetPos { get; private set; }
    public RoadTilePassengerOnboarding? targetRoadTile { get => field.OrNull(); private set; }
    public KVPathFollower? pathFollower { get; private set; }
    public float speed { get; private set; }
    public float timeCount { get; private set; }
    public bool takeOffRegistered { get; private set; }
    public OneShotSoundEffect? passengerBoardedSFX { get; init; }
    /// <summary>
    /// Runs each time the helicopter has come down on the pad, after flying in or giving up a
    /// take-off; cancelAction runs earlier, as that descent begins.
    /// </summary>
    public Action? readyAction { get; private set; }
    public Action? cancelAction { get; private set; }
    public OneShotSoundEffect? rotorSound { get; init; }
    public float tookOffTime { get; private set; }

    /// <summary>Comes in from beyond the edge of the view and lands on the pad it was made at.</summary>
    public void SpawnInFromOutside(Action ready, Action cancelTakeoff)
    {
        // Makes followPos and pathFollower, which the lines below need whether or not OnStart has
        // run yet.
        Prepare();
        var pad = Node.Position;
        var start = CameraController.instance?.FindClosestPointOutside(pad, 20) ?? pad + new Vector3(0, 0, 400);
        start.Y = 0;
        followPos!.Position = start;
        FaceOrigin(followPos);
        pathFollower!.SetPath(new KVPath(start, followPos.Forward, pad, followPos.Forward, Sharpness));
        Node.Position = start;
        state = HelicopterState.FlyToPad;
        StartLift();
        speed = StartSpeed;
        (readyAction, cancelAction) = (ready, cancelTakeoff);
    }

    /// <summary>Already stands on the pad.</summary>
    public void SpawnOnGround(Action ready, Action cancelTakeoff) => (readyAction, cancelAction) = (ready, cancelTakeoff);

    public void TakeOff()
    {
        state = HelicopterState.WaitClick;
        Lift();
        tookOffTime = Time.Elapsed;
    }

    public void Lift()
    {
        BoardSounds.Play(rotorSound);
        StartLift();
    }

    public void FlyToTile(RoadTilePassengerOnboarding tile)
    {
        Log.Info($"Fly to tile {tile.Node.Name}");
        targetRoadTile = tile;
        tile.Occupy(this);
        // For a level heading, adding 1.5 upwards gives a first direction about 56 degrees above
        // the horizontal, so the path climbs before it bends to the gate.
        var start = Vector3.Normalize(helicopterBody.Forward + 1.5f * Vector3.UnitY);
        pathFollower!.SetPath(new KVPath(Node.Position, start, tile.Node.Position, tile.Node.Forward, Sharpness));
        speed = StartSpeed;
        state = HelicopterState.FlyToTile;
    }

    public void BoardingCompleted()
    {
        Lift();
        FlyAway();
    }

    /// <summary>
    /// Leaves in a random level direction for a point 400 units out and 60 up. A claimed gate is
    /// released here, so it can be offered for landing again.
    /// </summary>
    public void FlyAway()
    {
        state = HelicopterState.FlyAway;
        targetRoadTile?.UnOccupy();
        targetRoadTile = null;
        var angle = Rng.Rules.Range(0, 2 * MathF.PI);
        var away = new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle));
        var start = Vector3.Normalize(helicopterBody.Forward + 1.5f * Vector3.UnitY);
        var end = Node.Position + 400 * away + 60 * Vector3.UnitY;
        pathFollower!.SetPath(new KVPath(Node.Position, start, end, away, Sharpness));
        speed = StartSpeed;
    }

    public void FollowPath() => pathFollower?.FollowPath(speed);

    /// <summary>Turns the body to the follow point's heading, about the vertical only.</summary>
    public void RotateTowardsPath()
    {
        if (followPos is null) return;
        var forward = followPos.Forward;
        if (forward.X * forward.X + forward.Z * forward.Z < 1e-6f) return;
        // Yaw is measured from +Z towards +X: a forward of (0, 0, 1) gives 0 degrees and (1, 0, 0)
        // gives 90.
        helicopterBody.Rotation = Rotations.Yaw(MathF.Atan2(forward.X, forward.Z) * MathX.RadToDeg);
    }

    /// <summary>No plane stands on the target tile.</summary>
    public bool HasFreeSpaceToLand()
    {
        if (targetRoadTile is not { } tile) return true;
        PhysicsWorld.Current.OverlapSphere(tile.Node.Position, ClearRadius, BoardLayers.PlaneMask, nearby);
        // The helicopter's own box is on the planes layer too, so its own hits are ignored, or it
        // would block itself. No hits at all count as free.
        return nearby.All(hit => hit.Node.GetInParent<HelicopterController>() == this);
    }

    public override void PassengerDidBoard(PassengerController passenger)
    {
        base.PassengerDidBoard(passenger);
        PlayBoardingSound(passengerBoardedSFX);
    }

    protected override void OnStart() => Prepare();

    protected override void OnFrame()
    {
        StepLift();
        StepState();
    }

    protected override void OnDestroy()
    {
        // Where the helicopter has a parent, followPos is its sibling and would outlive it if it
        // were not destroyed here.
        followPos?.Destroy();
        CleanUp();
    }

    /// <summary>Makes the follow point and takes the seats; runs once, whichever comes first.</summary>
    void Prepare()
    {
        if (followPos is not null) return;
        followPos = new Node("Helicopter FollowPos") { Position = Node.Position };
        FaceOrigin(followPos);
        (Node.Parent ?? Node).Add(followPos);
        followPos.Position = Node.Position;
        pathFollower = new KVPathFollower(followPos);
        SetupWithSeatCapacity(AirportHelper.GetCurrentAirportInfo().AirportPriceData.HelicopterSeatCapacity);
        RotateTowardsPath();
    }

    static void FaceOrigin(Node node)
    {
        var towards = -node.Position with { Y = 0 };
        if (towards.LengthSquared() > 1e-6f) node.LookAt(node.Position + towards);
    }

    void StepState()
    {
        switch (state)
        {
            case HelicopterState.WaitClick:
                // Game speed and Tempo both shorten the wait: 14 / 1 / 1.5 is about 9.3 seconds at
                // normal speed, and about 4.7 at double speed.
                var giveUp = tookOffTime + SecondsToWaitForLandingTap / LevelController.ingameTimeScale / Tempo;
                // The InAir test keeps this from firing while the helicopter rests on the pad,
                // where the state is WaitClick as well.
                if (liftState == LiftState.InAir && Time.Elapsed > giveUp)
                {
                    state = HelicopterState.LandOnPad;
                    liftState = LiftState.Landing;
                    timeCount = 0;
                    cancelAction?.Invoke();
                }
                break;
            case HelicopterState.FlyToTile or HelicopterState.FlyToPad:
                Fly();
                if (pathFollower!.ReachedEndOfPath()) Arrive();
                break;
            case HelicopterState.HooveringBeforeLanding:
                Hover();
                break;
            case HelicopterState.WaitLand:
                if (liftState == LiftState.OnGround)
                {
                    targetRoadTile?.PassengerBoarding(this);
                    // No case of this switch handles Boarding, so the helicopter stays put until
                    // BoardingCompleted is called.
                    state = HelicopterState.Boarding;
                }
                break;
            case HelicopterState.FlyAway:
                StepFlyAway();
                break;
            case HelicopterState.LandOnPad:
                if (liftState == LiftState.OnGround)
                {
                    state = HelicopterState.WaitClick;
                    readyAction?.Invoke();
                }
                break;
        }
    }

    void Fly()
    {
        FollowPath();
        Node.Position = followPos!.Position;
        RotateTowardsPath();
        var step = Acceleration * Time.Delta;
        // Speed grows without a cap over the first half, then falls by 10 a second but not below
        // 20. With a step of 0.2, 30 becomes 29.8, while a helicopter that reaches half way at 15
        // jumps to 20.
        speed = pathFollower!.ReachedHalfWay() ? Math.Max(CruiseSpeed, speed - step) : speed + step;
    }

    void Arrive()
    {
        if (state == HelicopterState.FlyToTile)
        {
            state = HelicopterState.HooveringBeforeLanding;
            return;
        }

        state = HelicopterState.LandOnPad;
        liftState = LiftState.Landing;
        timeCount = 0;
    }

    /// <summary>
    /// Runs every frame above the gate, so a plane in the way only delays the landing. Once the
    /// space is clear, a gate with no passengers left is given up.
    /// </summary>
    void Hover()
    {
        if (!HasFreeSpaceToLand()) return;
        if (targetRoadTile is not { } tile || !tile.HasPassengers())
        {
            FlyAway();
            return;
        }

        timeCount = 0;
        collider.LocalScale = Standing;
        collider.LocalPosition = collider.LocalPosition with { Y = 0 };
        state = HelicopterState.WaitLand;
        liftState = LiftState.Landing;
    }

    void StepFlyAway()
    {
        FollowPath();
        Node.Position = followPos!.Position;
        RotateTowardsPath();
        collider.LocalScale = Vector3.One;
        if (speed < TopSpeed) speed += Acceleration * Time.Delta;

        if (CameraController.instance is not { } view) return;
        // The take-off is reported once. Only then can the second test pass, so the node is
        // destroyed in a later frame, and not before the report.
        if (!takeOffRegistered && liftState == LiftState.InAir && view.IsOutsideCameraView(Node.Position, ReportMargin))
        {
            takeOffRegistered = true;
            LevelManager.InstanceOrNull?.AircraftTookOff(this);
        }
        else if (takeOffRegistered && view.IsOutsideCameraView(Node.Position, RemoveMargin))
        {
            Node.Destroy();
        }
    }
}
