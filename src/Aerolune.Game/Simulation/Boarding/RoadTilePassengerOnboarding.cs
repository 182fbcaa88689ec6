namespace Aerolune.Game.Simulation;

/// <summary>A gate: holds a waiting crowd and boards it, one admission at a time, into the aircraft that stops here.</summary>
public sealed class RoadTilePassengerOnboarding : RoadTile
{
    /// <summary>The name of the direct child that carries the tile's stop signal.</summary>
    public const string StopSignalName = "StopSignal Trigger";

    const int EndlessBlock = 100;

    /// <summary>With <see cref="TakeoffButton.isTakeoff"/> set, even a plane that cannot board stops for it.</summary>
    public required TakeoffButton takeoffButton { get; init; }

    /// <summary>Its node's parent is hidden when the level does not use this gate.</summary>
    public required PassengerCountController passagerCountController { get; init; }

    /// <summary>Its position, rotation and local scale mark the waiting area.</summary>
    public required Node spawnArea { get; init; }

    /// <summary>Open while it is a trigger; solid, it holds the crowd back.</summary>
    public required BoxCollider gateTrigger { get; init; }

    /// <summary>The waiting passengers; null stands for one who is still inside the terminal.</summary>
    public List<PassengerController?> activePassengers { get; } = [];

    /// <summary>The aircraft that is boarding here.</summary>
    public Aircraft? aircraft { get => field.OrNull(); private set; }

    /// <summary>The aircraft that has claimed the tile on its way here.</summary>
    public Aircraft? occupiedBy { get => field.OrNull(); private set; }

    /// <summary>Passengers admitted at the gate for the current aircraft.</summary>
    public int passengersWaitingToBoard { get; private set; }

    public int passengersToBoard { get; private set; }
    public int passengersBoarded { get; private set; }

    /// <summary>Passengers assigned to this gate but not spawned yet.</summary>
    public int passengerCount { get; private set; }

    public float lastBoardingTime { get; private set; }
    public TerminalBuildingController? terminalBuilding { get; private set; }
    public bool hasTerminalBuilding => terminalBuilding is not null;
    public bool hasEndlessPassengers { get; private set; }
    public PassengerBalloon? passengerBalloon { get; set; }

    public void AddPassenger(int amount) => passengerCount += amount;

    /// <summary>Spawns the assigned passengers; a small crowd stands closer together.</summary>
    public void AddedPassengerDone(Rng? chance = null)
    {
        SpawnPassenger(passengerCount, BoardingPace.CrowdSpread(passengerCount), chance);
        passengerCount = 0;
    }

    public void SpawnPassenger(int amount, float tightenTogether, Rng? chance = null)
    {
        var radii = tightenTogether * 0.5f * new Vector2(spawnArea.LocalScale.X, spawnArea.LocalScale.Z);
        for (var i = 0; i < amount; i++)
            activePassengers.Add(hasTerminalBuilding ? null : PlacePassenger(spawnArea.Position, radii, chance ?? Rng.Rules));

        passagerCountController.AddPassenger(amount);
    }

    /// <summary>Puts a terminal on the waiting area, with its door towards the tile.</summary>
    public void SetupTerminalBuilding()
    {
        var side = (spawnArea.Position - Node.Position).WithY(0).Normalized();
        var template = side switch { { Z: < -0.5f } => 1, { X: < -0.5f } => 3, { X: > 0.5f } => 2, _ => 0 };
        var building = (Node.Parent?.Parent ?? Node).Add(GameSettings.Instance.TerminalBuildings[template]());
        building.Position = spawnArea.Position;
        terminalBuilding = building.Get<TerminalBuildingController>();
        passagerCountController.ShowTerminalBuilding();
    }

    public void SetEndlessPassengers()
    {
        hasEndlessPassengers = true;
        passagerCountController.SetEndlessPassengers();
        while (activePassengers.Count < EndlessBlock)
            activePassengers.Add(null);
    }

    /// <summary>Closes a gate that the level does not use.</summary>
    public void Inactivate()
    {
        passagerCountController.Show(false);
        passagerCountController.Node.Parent!.Active = false;
        if (!takeoffButton.isTakeoff)
            Node.Children.FirstOrDefault(child => child.Name == StopSignalName)?.Active = false;
    }

    public void Occupy(Aircraft aircraft) => occupiedBy = aircraft;

    public void UnOccupy() => occupiedBy = null;

    public bool IsOccupied() => occupiedBy is not null;

    public bool IsOccupiedByPlane() => aircraft is not null;

    public bool HasPassengers() => activePassengers.Count > 0;

    public override void HideButtons(bool animate) => takeoffButton.Hide(animate);

    public override void AirplaneWillStopAtSignal(PlaneIA plane)
    {
        // A plane that queued for a moment while boarding reports again; waving it through would jam the gate for good.
        if (plane == aircraft)
            return;

        if (!plane.IsFull() && (HasPassengers() || hasEndlessPassengers))
        {
            base.AirplaneWillStopAtSignal(plane);
            PassengerBoarding(plane);
        }
        else if (takeoffButton.isTakeoff)
        {
            base.AirplaneWillStopAtSignal(plane);
            takeoffButton.Show();
        }
        else
        {
            plane.DoNotStopToBoardPassengers();
        }
    }

    /// <summary>Begins to board an aircraft that stands at the gate.</summary>
    public void PassengerBoarding(Aircraft aircraft)
    {
        if (this.aircraft is not null)
        {
            Log.Info("PassengerOnboarding – already has a vehicle");
            return;
        }

        // A button left by a plane that crashed here would send this one off half empty.
        if (takeoffButton.IsShown)
            takeoffButton.Hide(animate: false);

        this.aircraft = aircraft;
        aircraft.BoardingAt = this;
        passengersWaitingToBoard = 0;
        passengersBoarded = 0;
        passengersToBoard = hasEndlessPassengers ? aircraft.freeSeats : Math.Min(aircraft.freeSeats, activePassengers.Count);
        gateTrigger.IsTrigger = true;

        if (terminalBuilding is not null)
        {
            CallOutOfTerminal(aircraft, terminalBuilding.door);
            return;
        }

        foreach (var passenger in activePassengers)
            passenger?.PlaneStoppedToBoardPassengers(aircraft);
    }

    /// <summary>Admits the passenger if a seat is left for it, and shuts the gate until its turn comes.</summary>
    public bool PassengerWantsToBoard(PassengerController passenger)
    {
        if (!CanStillBoard(passenger))
            return false;

        var interval = BoardingPace.GateInterval(passengersToBoard) / LevelController.ingameTimeScale;
        passenger.StartBoarding(aircraft!, lastBoardingTime + interval);
        passengersWaitingToBoard++;
        gateTrigger.IsTrigger = false;
        return true;
    }

    public bool CanStillBoard(PassengerController passenger) =>
        aircraft?.IsFull() == false && passengersWaitingToBoard < passengersToBoard;

    public void PassengerWillBoard(PassengerController passenger)
    {
        lastBoardingTime = Time.Elapsed;
        gateTrigger.IsTrigger = true;
    }

    public void DidBoardPlane(PassengerController passenger)
    {
        activePassengers.Remove(passenger);
        passengersBoarded++;
        aircraft!.PassengerDidBoard(passenger);
        passagerCountController.PassengerBoarded();
        if (passengersBoarded != passengersToBoard && !aircraft.IsFull())
            return;

        takeoffButton.UpdateColor(isRed: aircraft is IHelicopter);
        takeoffButton.Show();
        gateTrigger.IsTrigger = false;
        foreach (var waiting in activePassengers)
            waiting?.StartIdle();
    }

    /// <summary>Takes back a passenger whose aircraft crashed.</summary>
    public void UnboardPlane(PassengerController passenger)
    {
        activePassengers.Add(hasTerminalBuilding ? null : passenger);
        passagerCountController.AddPassenger(1);
        if (aircraft is not null && passenger.aircraft == aircraft)
            passengersBoarded--;
    }

    public void TakeOffAfterBoardingButtonTapped()
    {
        var departing = EndBoarding();
        (departing as IHelicopter)?.BoardingCompleted();
        TakeOffButtonTapped();
    }

    /// <summary>The boarding aircraft crashed: everyone who was on the way to it waits for the next one.</summary>
    public void AbortBoarding()
    {
        EndBoarding();
        takeoffButton.Hide(animate: false);
        for (var i = 0; i < activePassengers.Count; i++)
        {
            if (hasTerminalBuilding)
            {
                activePassengers[i]?.Release();
                activePassengers[i] = null;
            }
            else
            {
                activePassengers[i]?.GoBackToWaiting();
            }
        }
    }

    /// <summary>Returns the waiting crowd to the pool.</summary>
    public void ExitGameplay()
    {
        foreach (var passenger in activePassengers)
            passenger.OrNull()?.Release();
        activePassengers.Clear();
    }

    /// <summary>Removes the mood balloon after a while.</summary>
    public IEnumerable<Wait> HandleEmoji(float duration)
    {
        yield return Wait.Seconds(duration);
        passengerBalloon.OrNull()?.Node.Destroy();
        passengerBalloon = null;
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        spawnArea.Active = false;
    }

    protected override void OnEnable() => ListenWhileEnabled(EventBus.OnExitGameplay, ExitGameplay);

    protected override void OnDestroy() => ExitGameplay();

    Aircraft? EndBoarding()
    {
        var last = aircraft;
        last?.BoardingAt = null;
        aircraft = null;
        passengersBoarded = passengersWaitingToBoard = passengersToBoard = 0;
        gateTrigger.IsTrigger = false;
        return last;
    }

    void CallOutOfTerminal(Aircraft aircraft, Node door)
    {
        while (hasEndlessPassengers && passengersToBoard > activePassengers.Count)
            activePassengers.AddRange(new PassengerController?[EndlessBlock]);

        var stagger = BoardingPace.TerminalStagger(passengersToBoard, aircraft is PlaneIA { isGoldPlane: true });
        for (int i = 0, called = 0; i < activePassengers.Count && called < aircraft.freeSeats; i++)
        {
            if (activePassengers[i] is not null)
                continue;

            var passenger = PlacePassenger(door.Position, new Vector2(3), Rng.Rules);
            activePassengers[i] = passenger;
            passenger.PlaneStoppedToBoardPassengersFromTerminal(aircraft, stagger * i);
            called++;
        }
    }

    /// <summary>Takes a passenger from the pool and puts it somewhere in an ellipse lined up with the waiting area.</summary>
    PassengerController PlacePassenger(Vector3 centre, Vector2 radii, Rng chance)
    {
        var angle = float.DegreesToRadians(chance.Range(0f, 360f));
        var radius = MathF.Pow(chance.Value, 0.4f);
        var offset = radius * (MathF.Cos(angle) * radii.X * spawnArea.Right + MathF.Sin(angle) * radii.Y * spawnArea.Forward);

        var passenger = PassengerPoolController.instance.passengerPool.Get();
        passenger.Node.Position = (centre + offset) with { Y = offset.Y - 0.5f };
        passenger.Setup(this);
        return passenger;
    }
}
