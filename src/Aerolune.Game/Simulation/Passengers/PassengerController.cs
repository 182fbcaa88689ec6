namespace Aerolune.Game.Simulation;

/// <summary>A passenger: a small body that stands in a crowd, pushes towards the gate and walks into an aircraft.</summary>
public sealed class PassengerController : Component
{
    const float BoardingSpeed = 7;
    const int StepsBetweenPushes = 5;
    const int StepsBetweenWallChecks = 100;

    /// <summary>
    /// Near the gate a big aircraft's push is so strong that a passenger who glances off the shut gate slides away along the
    /// wall at hundreds of units a second, through the walls and into the next crowd, from where no push brings it back:
    /// its aircraft would wait for it for ever. At this speed it moves less than its own width in a physics step.
    /// </summary>
    const float TopSpeed = 100;

    readonly List<Collider> walls = [];
    int frameCounter;

    public enum PassengerState
    {
        Idle,
        GoToGate,
        BoardingDelay,
        Boarding,
        WaitingAtGate,
        BoardingFromTerminalDelay,
        BoardingFromTerminal,
        Boarded,
        Destroyed,
    }

    /// <summary>The point inside the aircraft that it walks to.</summary>
    public Vector3 targetPos { get; private set; }

    public PassengerState state { get; private set; }

    /// <summary>The engine time from which it may walk into the aircraft.</summary>
    public float startBoardingTime { get; private set; }

    public RoadTilePassengerOnboarding? roadTile { get => field.OrNull(); private set; }

    /// <summary>The gate granted it a seat in the current aircraft.</summary>
    public bool canBoard { get; private set; }

    /// <summary>How hard it pushes towards the gate.</summary>
    public float generalSpeed { get; private set; } = 1;

    /// <summary>Where it first stood, and where a revive puts it back.</summary>
    public Vector3 sourcePosition { get; private set; }

    public Aircraft? aircraft { get; private set; }

    Body rbody => field ??= Node.Get<Body>()!;

    MeshRenderer? figure => field ??= Node.Get<MeshRenderer>();

    public void Setup(RoadTilePassengerOnboarding roadTile)
    {
        state = PassengerState.Idle;
        this.roadTile = roadTile;
        Show(true);
        Face(targetPos);
        rbody.SleepThreshold = 1;
        sourcePosition = Node.Position;
        canBoard = false;
    }

    public void PlaneStoppedToBoardPassengers(Aircraft aircraft)
    {
        HurryFor(aircraft);
        if (state == PassengerState.WaitingAtGate)
        {
            EnteredGate();
            return;
        }

        state = PassengerState.GoToGate;
        rbody.IsKinematic = false;
        frameCounter = Rng.Rules.Range(0, StepsBetweenWallChecks);
    }

    /// <summary>Leaves the terminal's door for the aircraft after <paramref name="boardingTime"/> game seconds.</summary>
    public void PlaneStoppedToBoardPassengersFromTerminal(Aircraft aircraft, float boardingTime)
    {
        HurryFor(aircraft);
        Hold(PassengerState.BoardingFromTerminalDelay);
        targetPos = DoorOf(aircraft, ahead: 5);
        startBoardingTime = Time.Elapsed + boardingTime / LevelController.ingameTimeScale;
    }

    public void EnteredGate()
    {
        if (state is PassengerState.BoardingDelay or PassengerState.Boarding or PassengerState.Destroyed || roadTile is not { } gate)
            return;

        if (canBoard && gate.CanStillBoard(this))
        {
            Hold(PassengerState.Boarding);
            return;
        }

        canBoard = gate.PassengerWantsToBoard(this);
        if (!canBoard)
            Hold(PassengerState.WaitingAtGate);
    }

    /// <summary>Leaving the gate changes nothing.</summary>
    public void LeftGate()
    {
    }

    /// <summary>It was admitted, and walks in at the engine time <paramref name="boardingTime"/>.</summary>
    public void StartBoarding(Aircraft aircraft, float boardingTime)
    {
        targetPos = DoorOf(aircraft, ahead: -3);
        this.aircraft = aircraft;
        startBoardingTime = boardingTime;
        Hold(PassengerState.BoardingDelay);
    }

    public void StartIdle()
    {
        if (state != PassengerState.GoToGate)
            return;

        rbody.Velocity = Vector3.Zero;
        state = PassengerState.Idle;
    }

    /// <summary>Its aircraft crashed before it got there.</summary>
    public void GoBackToWaiting()
    {
        if (state is PassengerState.BoardingDelay or PassengerState.Boarding)
            StandWhereItFirstStood();
        else
            StartIdle();
    }

    /// <summary>Undoes its boarding after a crash.</summary>
    public void Revive()
    {
        roadTile?.UnboardPlane(this);
        if (roadTile is { hasTerminalBuilding: true })
            Release();
        else
            StandWhereItFirstStood();
    }

    /// <summary>Prepares it for the pool; the caller then releases it.</summary>
    public void ReturnToPool()
    {
        state = PassengerState.Destroyed;
        roadTile = null;
        ForgetAircraft();
    }

    /// <summary>Prepares it for the pool and hands it back.</summary>
    public void Release()
    {
        ReturnToPool();
        PassengerPoolController.InstanceOrNull?.Release(this);
    }

    protected override void OnFixedStep()
    {
        var isDue = Time.Elapsed > startBoardingTime;
        switch (state)
        {
            case PassengerState.GoToGate when roadTile is { } gate:
                WalkToGate(gate.gateTrigger.Node);
                break;
            case PassengerState.BoardingDelay when isDue:
                roadTile?.PassengerWillBoard(this);
                state = PassengerState.Boarding;
                break;
            case PassengerState.BoardingFromTerminalDelay when isDue:
                state = PassengerState.BoardingFromTerminal;
                break;
            case PassengerState.Boarding when isDue:
            case PassengerState.BoardingFromTerminal:
                MoveTowardsTarget();
                break;
        }

        frameCounter++;
    }

    static Vector3 DoorOf(Aircraft aircraft, float ahead) => aircraft.Node.Position.WithY(0.1f) + ahead * aircraft.Node.Forward;

    void WalkToGate(Node gateNode)
    {
        var gate = gateNode.Position;
        if (frameCounter % StepsBetweenPushes == 0)
        {
            var toGate = gate - Node.Position;
            var distanceSquared = toGate.LengthSquared();
            rbody.AddVelocity(generalSpeed * (250 / (distanceSquared + 1) + 0.25f) * toGate.Normalized());
            if (frameCounter % StepsBetweenWallChecks == 0)
                MoveOutOfWallCollider(0);

            // The push near the gate is strong enough to throw a passenger through it and out past the wall behind,
            // from where no push brings it back: one who is past the gate has reached it.
            if (distanceSquared < 0.5f || Vector3.Dot(-toGate, gateNode.Forward) > 0)
                EnteredGate();
            if (Node.Position.Y < -0.01f)
                Node.Position = Node.Position.WithY(0);
        }

        // Every step, since the crowd's shoves can speed it up as well.
        if (rbody.Velocity.LengthSquared() > TopSpeed * TopSpeed)
            rbody.Velocity = TopSpeed * rbody.Velocity.Normalized();
        Face(gate);
    }

    void MoveTowardsTarget()
    {
        Face(targetPos);
        Node.Position += Node.Forward * (BoardingSpeed * Time.FixedDelta * LevelController.ingameTimeScale);
        if (Vector3.Distance(Node.Position, targetPos) >= 2)
            return;

        roadTile?.DidBoardPlane(this);
        state = PassengerState.Boarded;
        Node.Position = sourcePosition - 10 * Vector3.UnitY;

        // Out of sight under the ground it would still cost its triangles in every pass of every frame.
        Show(false);
    }

    void MoveOutOfWallCollider(int tryNum)
    {
        for (; tryNum <= 30; tryNum++)
        {
            if (PhysicsWorld.Current.OverlapSphere(Node.Position, 1, BoardLayers.PassengerWallMask, walls) == 0)
                return;

            Node.Position += tryNum * new Vector3(Rng.Rules.Range(-0.2f, 0.2f), 0, Rng.Rules.Range(-0.2f, 0.2f));
            Log.Debug($"Try to move passenger out of wall collider try: {tryNum}");
        }
    }

    /// <summary>The larger the aircraft, the harder the crowd pushes.</summary>
    void HurryFor(Aircraft aircraft)
    {
        this.aircraft = aircraft;
        generalSpeed = 1 + 0.02f * aircraft.currentSeatCapacity;
    }

    /// <summary>Enters a state in which the crowd cannot push it about.</summary>
    void Hold(PassengerState next)
    {
        rbody.IsKinematic = true;
        state = next;
    }

    void StandWhereItFirstStood()
    {
        ForgetAircraft();
        state = PassengerState.Idle;
        Node.Position = sourcePosition;
        Show(true);
    }

    void ForgetAircraft()
    {
        rbody.IsKinematic = false;
        rbody.Velocity = Vector3.Zero;
        aircraft = null;
        canBoard = false;
        startBoardingTime = 0;
        targetPos = Vector3.Zero;
    }

    void Face(Vector3 point) => Node.LookAt(point);

    void Show(bool shown) => figure?.Enabled = shown;
}
