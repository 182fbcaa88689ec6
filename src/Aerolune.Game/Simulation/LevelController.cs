namespace Aerolune.Game.Simulation;

/// <summary>The root component of a level: hands its passengers to the gates and owns the speed of the simulation.</summary>
public sealed class LevelController : Component
{
    const int CrowdLimit = 100;

    static readonly AppLocal<float> timeScale = new(() => 1);

    /// <summary>How many times faster than engine time the simulation runs.</summary>
    public static float ingameTimeScale => timeScale.Value;

    /// <summary>The level's gates, in hierarchy order.</summary>
    public List<RoadTilePassengerOnboarding> onboardingsPlaces { get; private set; } = [];

    public AirportDataBase.LevelConfig levelConfig { get; private set; } = new();
    public Node? roadTilesParent { get; private set; }

    public static void EnableFastForward(float newTimeScale)
    {
        EventBus.OnFastForwardChanged.Raise(ingameTimeScale, newTimeScale);
        timeScale.Value = newTimeScale;
    }

    public static void DisableFastForward() => EnableFastForward(1);

    /// <summary>Sets up a level with a fixed number of passengers.</summary>
    public void Setup(AirportDataBase.LevelConfig config)
    {
        FindGates(config);
        DistributePassengers(config.passengers);
    }

    /// <summary>Sets up a level whose terminals never run out of passengers.</summary>
    public void SetupSurvivalPassengers(AirportDataBase.LevelConfig config)
    {
        FindGates(config);
        InitializeEndlessPassengers();
    }

    public Node FindRoadTilesGroup() => Node.GetInChildren<RoadTilesGroupController>()?.Node ?? Node;

    public void FindAllRunwaysWithOnboarding() =>
        onboardingsPlaces = [.. (roadTilesParent ?? Node).GetAllInChildren<RoadTilePassengerOnboarding>()];

    /// <summary>Spreads the passengers over the gates in groups, the same way every time a level is played.</summary>
    public void DistributePassengers(int numberOfPassengers)
    {
        if (ObstacleToDistributing(numberOfPassengers) is { } obstacle)
        {
            Log.Warning(obstacle);
            return;
        }

        var airport = AirportHelper.GetCurrentAirportInfo();
        var chance = new Rng(airport.Airport * 821 + airport.SelectedLevel);
        var places = Math.Min(levelConfig.boardingPlaces, onboardingsPlaces.Count);
        AssignGroups(numberOfPassengers, places, chance);

        foreach (var gate in onboardingsPlaces.Take(places))
            gate.AddedPassengerDone(chance);
        foreach (var gate in onboardingsPlaces.Skip(places))
            gate.Inactivate();

        Log.Info($"DistributedPassengers {numberOfPassengers}");
    }

    public void InitializeEndlessPassengers()
    {
        foreach (var gate in onboardingsPlaces)
        {
            gate.SetupTerminalBuilding();
            gate.SetEndlessPassengers();
        }
    }

    /// <summary>Puts the passengers of crashed aircraft back at their gates.</summary>
    public void DidRevive(List<PassengerController> revivedPassengers)
    {
        foreach (var passenger in revivedPassengers)
            passenger.Revive();
    }

    protected override void OnAwake()
    {
        BoardLayers.Configure(PhysicsWorld.Current.Layers);
        Listen(EventBus.OnExitGameplay, ResetSpeed);
    }

    protected override void OnDestroy() => ResetSpeed();

    /// <summary>The next level must not start fast because this one was left at speed.</summary>
    static void ResetSpeed()
    {
        if (ingameTimeScale != 1)
            DisableFastForward();
    }

    void FindGates(AirportDataBase.LevelConfig config)
    {
        levelConfig = config;
        roadTilesParent = FindRoadTilesGroup();
        FindAllRunwaysWithOnboarding();
    }

    string? ObstacleToDistributing(int numberOfPassengers) =>
        numberOfPassengers <= 0 ? "Distribute passengers requested with <1 passengers"
        : levelConfig.boardingPlaces <= 0 ? "Distribute passengers requested with <1 levelConfig.boardingPlaces"
        : onboardingsPlaces.Count == 0 ? "This level had no onboarding roadtiles"
        : null;

    void AssignGroups(int total, int places, Rng chance)
    {
        var average = total / places;
        var group = average switch { >= 40 => 10, >= 5 => 5, _ => 1 };
        var assigned = 0;

        foreach (var gate in onboardingsPlaces.Take(places))
        {
            if (average > CrowdLimit)
                gate.SetupTerminalBuilding();
            if (assigned + group <= total)
            {
                gate.AddPassenger(group);
                assigned += group;
            }
        }

        for (; assigned + group <= total; assigned += group)
            onboardingsPlaces[chance.Range(0, places)].AddPassenger(group);

        onboardingsPlaces[0].AddPassenger(total - assigned);
    }
}
