namespace Aerolune.Game.Flow;

/// <summary>The rules of one game mode: how its planes are chosen, what a take-off and a crash mean.</summary>
public abstract class LevelManagerBase : Component
{
    /// <summary>The dispatcher's shared record.</summary>
    public LevelData data { get; set; } = new();

    public abstract LevelManager.GameMode GetGameMode();

    public abstract PlaneIA CreateSmallPlane(Vector3 position, Quaternion rotation, Node parent);

    public abstract void AircraftTookOff(Aircraft aircraft);

    public abstract void PlaneCrashed(PlaneIA plane);

    public abstract void StartLevel();

    /// <summary>Clears what a previous level left before a new one loads: its controller and its planes.</summary>
    public void ClearInstances()
    {
        data.levelController?.Destroy();
        DestroyActivePlanes();
    }

    /// <summary>Removes the whole level at its end.</summary>
    public void CleanupInstances()
    {
        data.levelController?.Node.Destroy();
        DestroyActivePlanes();
    }

    /// <summary>Starts the shared record afresh for a run: its clock, spawns, crash, revives, take-offs and departures.</summary>
    protected void ResetRunData()
    {
        data.startTime = Time.Elapsed;
        data.numberOfSpawnedPlanes = 0;
        data.gameOver = false;
        data.reviveUsedCount = 0;
        data.takeoffsInCurrentLevel = 0;
        data.passengersDeparted = 0;
    }

    /// <summary>
    /// The plane of an endless run: always the smallest model, in the given livery or else the current airport's.
    /// </summary>
    protected PlaneIA CreateSmallestPlane(
        Vector3 position, Quaternion rotation, Node parent, AirportDataBase.AirplaneColorConfig? livery)
    {
        var spawn = ++data.numberOfSpawnedPlanes;
        var plane = Instantiate(AirportSettings.Instance.PassengerPlaneModels[0], position, rotation, parent, spawn);
        plane.SetupPlane(0);
        Paint(plane, livery ?? AirportHelper.GetCurrentAirportInfo().AirportData.airplaneColorConfig);
        data.activePlanes.Add(plane);
        return plane;
    }

    /// <summary>
    /// A take-off of a run that never completes: in passenger mode its passengers count, otherwise the take-offs do.
    /// </summary>
    protected void CountEndlessTakeOff(Aircraft aircraft, bool passengerMode)
    {
        if (!passengerMode)
        {
            EventBus.OnTakeOffsUpdated.Raise(data.takeoffsInCurrentLevel);
            EventBus.OnPassengerTakeoffsUpdated.Raise(data.passengersDeparted, GetPassengersRemaining());
            return;
        }

        var departing = aircraft.boardedPassengers.Count;
        if (departing == 0) return;
        data.passengersDeparted += departing;
        EventBus.OnTakeOffsUpdated.Raise(999);
        EventBus.OnPassengerTakeoffsUpdated.Raise(data.passengersDeparted, -1);
    }

    public int GetPassengersRemaining() => (data.currentLevelConfig?.passengers ?? 0) - data.passengersDeparted;

    public void InjectLevelData(LevelData levelData) => data = levelData;

    /// <summary>Makes a plane from its template at a place under a parent, named after its spawn.</summary>
    internal static PlaneIA Instantiate(Func<Node> template, Vector3 position, Quaternion rotation, Node parent, int spawn)
    {
        var node = template();
        node.LocalPosition = parent.InverseTransformPoint(position);
        node.LocalRotation = Quaternion.Normalize(Quaternion.Conjugate(parent.Rotation) * rotation);
        node.Name = $"Plane {spawn} {node.Name}";
        parent.Add(node);
        return node.Get<PlaneIA>() ?? throw new InvalidOperationException($"{node} is not a plane.");
    }

    /// <summary>Paints the plane in the current airport's livery.</summary>
    internal static void Recolor(PlaneIA plane) =>
        Paint(plane, AirportHelper.GetCurrentAirportInfo().AirportData.airplaneColorConfig);

    static void Paint(PlaneIA plane, AirportDataBase.AirplaneColorConfig livery)
    {
        var recolor = plane.Node.Get<AirplaneRecolor>() ?? plane.Node.Add(new AirplaneRecolor());
        recolor.SetupAirplaneColor(livery);
    }

    void DestroyActivePlanes()
    {
        if (data.activePlanes.Count == 0)
            return;

        foreach (var plane in data.activePlanes)
            plane.OrNull()?.Node.Destroy();
        data.activePlanes.Clear();
    }
}
