namespace Aerolune.Game.Flow;

/// <summary>Stands between the running level and the game's modes: starts a mode's level and reports the board to it.</summary>
public sealed partial class LevelManager : SingleInstance<LevelManager>
{
    const float DelayBeforeRemoval = 0.5f;

    /// <summary>The scene's mode managers, one a mode.</summary>
    public List<LevelManagerBase> levelManagers { get; init; } = [];

    public Dictionary<GameMode, LevelManagerBase> levelManagerLookup { get; } = [];
    public LevelData data { get; } = new();

    /// <summary>The manager of the running or last started level.</summary>
    public LevelManagerBase? activeLevel { get; private set; }

    /// <summary>The mode of the running or last started level.</summary>
    public GameMode CurrentGameMode { get; set; }

    public CampaignLevelManager? editorInstance { get; private set; }

    public AirportDataBase.LevelConfig? CurrentLevelConfig => data.currentLevelConfig;
    public int PassengersDeparted => data.passengersDeparted;
    public bool IsSurvival => CurrentGameMode == GameMode.Survival;
    public bool IsLevelEditorMode => data.isLevelEditorMode;

    /// <summary>Only a campaign level can be complete: the endless modes end at a crash.</summary>
    public bool IsLevelComplete => data.currentLevelConfig is { } config && data.passengersDeparted >= config.passengers
        && CurrentGameMode == GameMode.Campaign;

    public List<RoadTilePassengerOnboarding> GetOnboardingPlaces => data.levelController?.onboardingsPlaces ?? [];
    public int GetTakeoffsInCurrentLevel => data.takeoffsInCurrentLevel;
    public float GetElapsedLevelTime => Time.Elapsed - data.startTime;

    /// <summary>Counts a take-off towards the race, unless the player has never raced.</summary>
    public static void IncrementRaceProgress()
    {
        var race = SaveData.RaceProgress;
        if (!PlayerPrefsData.FirstTimeRaceEver)
            race.TakeoffCount++;
        SaveData.RaceProgress = race;
    }

    /// <summary>From the second airport on, the player arranges the fleet first; the level starts when that popup closes.</summary>
    public void BeginCampaignWithUpgradePopup()
    {
        if (AirportHelper.SelectedAirport < 2)
        {
            StartGameMode(GameMode.Campaign);
            return;
        }

        CurrentGameMode = GameMode.Campaign;
        ManagePlanesPopup.ShowFor(() => StartGameMode(GameMode.Campaign));
    }

    /// <exception cref="KeyNotFoundException">The scene has no manager for the mode.</exception>
    public void StartGameMode(GameMode mode)
    {
        foreach (var manager in levelManagers)
            manager.Enabled = false;

        var chosen = levelManagerLookup[mode];
        chosen.Enabled = true;
        chosen.StartLevel();
        activeLevel = chosen;
        CurrentGameMode = mode;
    }

    /// <summary>Starts a level of the designers' level-editor scene.</summary>
    public void SetupFromLevelEditor(AirportDataBase.LevelConfig levelConfig)
    {
        if (levelManagerLookup.TryGetValue(GameMode.Campaign, out var campaign))
        {
            editorInstance = campaign as CampaignLevelManager;
        }
        else
        {
            editorInstance = Node.Add(new CampaignLevelManager());
            levelManagerLookup[editorInstance.GetGameMode()] = editorInstance;
            editorInstance.InjectLevelData(data);
        }

        if (editorInstance is null)
            return;

        editorInstance.Enabled = true;
        activeLevel = editorInstance;
        editorInstance.StartFromEditor(levelConfig);
    }

    public PlaneIA CreateSmallPlane(Vector3 position, Quaternion rotation, Node parent) =>
        ActiveLevel.CreateSmallPlane(position, rotation, parent);

    /// <summary>A plane of a given template and seat count, as the ground spawners send them.</summary>
    public PlaneIA CreateSpecificPlane(Func<Node> template, Vector3 position, Quaternion rotation, Node parent, int seats)
    {
        var spawn = ++data.numberOfSpawnedPlanes;
        var plane = LevelManagerBase.Instantiate(template, position, rotation, parent, spawn);
        plane.SetupPlane(-1);
        plane.ChangeSeatCapacity(seats);
        TryRecolorPlane(plane);
        data.activePlanes.Add(plane);
        return plane;
    }

    public void AircraftTookOff(Aircraft aircraft)
    {
        data.takeoffsInCurrentLevel++;
        IncrementRaceProgress();
        ActiveLevel.AircraftTookOff(aircraft);
    }

    public void PlaneCrashed(PlaneIA plane) => ActiveLevel.PlaneCrashed(plane);

    /// <summary>Removes a plane of this level at once, or half a second of game time later.</summary>
    public void DestroyThisPlane(PlaneIA plane, bool delayed)
    {
        if (!data.activePlanes.Contains(plane))
            return;

        if (!delayed)
        {
            RemovePlane(plane);
            return;
        }

        After(DelayBeforeRemoval, () =>
        {
            if (plane.IsAlive())
                RemovePlane(plane);
        });
    }

    /// <summary>Clears the won level away.</summary>
    public void LevelCompleted()
    {
        if (activeLevel is null)
        {
            Log.Warning("Cleanup requested but no level is active");
            return;
        }

        activeLevel.CleanupInstances();
        data.reviveUsedCount = 0;
    }

    public void CleanupInstances() => activeLevel?.CleanupInstances();

    /// <summary>Hands the passengers of crashed planes back to the pool when gameplay is left.</summary>
    public void ReturnPassengersToPool()
    {
        Log.Info($"Level manager CleanUp casualties {data.casualties.Count}");
        foreach (var passenger in data.casualties)
        {
            if (!passenger.IsAlive())
                continue;

            Log.Info("Passenger return to pool plane " + Node.Name + " passenger " + passenger.Node.Name);
            passenger.Release();
        }

        data.casualties.Clear();
    }

    protected override void OnEnable() => ListenWhileEnabled(EventBus.OnExitGameplay, ReturnPassengersToPool);

    protected override void OnStart() => CacheLevelManagerLookup();

    protected override void OnFrame() => ReadDeveloperKeys();

    static void TryRecolorPlane(PlaneIA plane) => LevelManagerBase.Recolor(plane);

    LevelManagerBase ActiveLevel =>
        activeLevel ?? throw new InvalidOperationException("No level has been started.");

    void CacheLevelManagerLookup()
    {
        foreach (var manager in levelManagers)
        {
            levelManagerLookup[manager.GetGameMode()] = manager;
            manager.InjectLevelData(data);
            manager.Enabled = false;
        }
    }

    void RemovePlane(PlaneIA plane)
    {
        data.activePlanes.Remove(plane);
        plane.Node.Destroy();
    }

    /// <summary>W wins the level, T counts an empty take-off. Only a developer's run, and only inside a level.</summary>
    void ReadDeveloperKeys()
    {
        var inLevel = activeLevel is not null && data.levelController is not null;
        if (!App.Current.IsDeveloperRun || !inLevel || data.currentLevelConfig is not { } config)
            return;

        var input = App.Current.Input;
        if (input.WasPressed(Key.W))
        {
            data.passengersDeparted = config.passengers;
            KVGameManager.Instance.LevelCompleted();
        }

        if (input.WasPressed(Key.T))
            AircraftTookOff(new PlaneIA());
    }
}
