namespace Aerolune.Game.Flow;

/// <summary>
/// Survival's rules: an endless stream of the smallest planes at the selected survival airport until the first crash,
/// which ends the run a second later. There is no revive, and a run never ends by its take-offs.
/// </summary>
public sealed class SurvivalLevelManager : LevelManagerBase
{
    const float SecondsBeforeRunEnds = 1;

    Routine? crashSequence;

    /// <summary>Survival of passengers rather than of refuelled planes; fixed when the manager is made.</summary>
    public bool isSurvivalInPassengerMode { get; } = GameplayConfigB.GetConfig().isPassengerSurvival;

    /// <summary>The run has been handed to the game flow to be booked; nothing may end it again.</summary>
    public bool runEnded { get; private set; }

    public override LevelManager.GameMode GetGameMode() => LevelManager.GameMode.Survival;

    public override void StartLevel()
    {
        AudioManager.InstanceOrNull?.StartLevelTheme(true);
        ResetRunData();
        data.currentLevelConfig = SurvivalAirportHelper.GetCurrentAirportData().levelConfig.GetClone();
        runEnded = false;

        CancelCrashSequence();
        ClearInstances();
        NavBarManager.InstanceOrNull?.OpenMenu(ScrollMenuType.Gameplay);
        GameScreenController.LevelWillLoad();
        SurvivalAirportHelper.GetCurrentAirportData().LoadAirportLevel(0, LevelLoaded);
    }

    public override PlaneIA CreateSmallPlane(Vector3 position, Quaternion rotation, Node parent) =>
        CreateSmallestPlane(position, rotation, parent, SurvivalAirportHelper.GetCurrentAirportData().airplaneColorConfig);

    public override void AircraftTookOff(Aircraft aircraft) => CountEndlessTakeOff(aircraft, isSurvivalInPassengerMode);

    /// <summary>Every crash adds casualties; the first ends the run after a second of real time.</summary>
    public override void PlaneCrashed(PlaneIA plane)
    {
        data.casualties.AddRange(plane.boardedPassengers);
        plane.boardedPassengers.Clear();
        if (data.gameOver || runEnded) return;

        data.gameOver = true;
        crashSequence = StartRoutine(RunEndSequence());
    }

    /// <summary>Ends the run at once, as the developer key does: no crash event and no pause.</summary>
    public void EndRunNow()
    {
        CancelCrashSequence();
        HandRunToGameFlow();
    }

    /// <summary>The run ended some other way (a quit): the crash must not end it a second time.</summary>
    public void CancelCrashSequence()
    {
        crashSequence?.Stop();
        crashSequence = null;
    }

    /// <summary>The game flow has booked the run: a crash still pending must not end it again.</summary>
    public void MarkRunEnded()
    {
        runEnded = true;
        CancelCrashSequence();
    }

    protected override void OnFrame()
    {
        if (App.Current.IsDeveloperRun && !runEnded && data.levelController is not null && App.Current.Input.WasPressed(Key.L))
            EndRunNow();
    }

    void LevelLoaded(LevelController _)
    {
        var config = data.currentLevelConfig!;
        data.levelController = SceneManager.FindAll<LevelController>() is [var controller, ..] ? controller : null;
        if (data.levelController is { } level) CountTheRun(level.Node);
        if (isSurvivalInPassengerMode) data.levelController?.SetupSurvivalPassengers(config);
        else data.levelController?.Setup(config);
        WeatherController.OnWeatherChanged.Raise(config.WeatherType);
        EventBus.OnTakeOffsUpdated.Raise(0);
        EventBus.OnPassengerTakeoffsUpdated.Raise(data.passengersDeparted, GetPassengersRemaining());
        TopBarManager.InstanceOrNull?.ActivateGameMode(false);
        GameScreenController.LevelDidStart();
    }

    /// <summary>A survival board's info box counts the run's take-offs and its time, not the passengers left.</summary>
    static void CountTheRun(Node level)
    {
        if (level.GetInChildren<TakeoffInfoboxPassengerController>() is not { } passengers) return;
        var (node, marker) = (passengers.Node, passengers.infoBox);
        passengers.Destroy();
        node.Add(new TakeoffInfoboxSurvivalController { infoBox = marker });
    }

    IEnumerable<Wait> RunEndSequence()
    {
        yield return Wait.RealSeconds(SecondsBeforeRunEnds);
        crashSequence = null;
        data.numberOfSpawnedPlanes--;
        EventBus.OnPlaneCrashed.Raise();
        KVGameManager.OnGamePause.Raise(true);
        HandRunToGameFlow();
    }

    void HandRunToGameFlow() =>
        KVGameManager.InstanceOrNull?.SurvivalCompleted(data.takeoffsInCurrentLevel, Time.Elapsed - data.startTime);
}
