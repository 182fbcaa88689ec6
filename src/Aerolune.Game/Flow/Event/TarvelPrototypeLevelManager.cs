namespace Aerolune.Game.Flow;

/// <summary>
/// The event mode: an endless run on the first level of a set campaign airport, whose game speed rises a step at a time
/// until the first crash ends it. The hub books the run like a survival run.
/// </summary>
public sealed class TarvelPrototypeLevelManager : LevelManagerBase
{
    const float SecondsBeforeBooking = 1;

    Routine? crashSequence;

    public DailySettingSO dailySettingSO { get; set; } = new();
    public bool isTarvelPrototype { get; private set; }
    public float lastSpeedupTime { get; private set; }
    public float speedUpCooldown { get; private set; } = 10;
    public float speedIncreaseAmount { get; private set; } = 0.1f;
    public float currentSpeed { get; private set; } = 1;
    public bool isSurvivalInPassengerMode { get; private set; }

    public override LevelManager.GameMode GetGameMode() => LevelManager.GameMode.Event;

    public override void StartLevel()
    {
        AudioManager.InstanceOrNull?.StartLevelTheme(true);
        ResetRunData();
        data.freeRevive = false;
        var airport = AirportHelper.GetAirportInfo(dailySettingSO.dailySetting.airportIndex + 1);
        data.currentLevelConfig = airport.AirportData.LevelConfigs[0].GetClone();

        ClearInstances();
        crashSequence?.Stop();
        NavBarManager.InstanceOrNull?.OpenMenu(ScrollMenuType.Gameplay);
        GameScreenController.LevelWillLoad();
        airport.AirportData.LoadAirportLevel(0, LevelLoaded);
    }

    /// <summary>The smallest plane, in the livery of the survival airport the run is booked on, if any.</summary>
    public override PlaneIA CreateSmallPlane(Vector3 position, Quaternion rotation, Node parent) =>
        CreateSmallestPlane(position, rotation, parent, SurvivalRunBooking.RecordAirportData()?.airplaneColorConfig);

    /// <summary>As in survival: passengers count in passenger mode, take-offs otherwise; the run never completes.</summary>
    public override void AircraftTookOff(Aircraft aircraft) => CountEndlessTakeOff(aircraft, isSurvivalInPassengerMode);

    public override void PlaneCrashed(PlaneIA plane)
    {
        data.casualties.AddRange(plane.boardedPassengers);
        plane.boardedPassengers.Clear();
        if (data.gameOver) return;
        data.gameOver = true;
        crashSequence = StartRoutine(CrashSequence());
    }

    protected override void OnAwake()
    {
        isSurvivalInPassengerMode = GameplayConfigB.GetConfig().isPassengerSurvival;
        // The ramp belongs to gameplay: once the player is back in the menus the speed is plain again.
        Listen(EventBus.OnExitGameplay, StopRamp);
    }

    protected override void OnFixedStep() => DoTarvelPrototypeThings();

    void DoTarvelPrototypeThings()
    {
        if (!isTarvelPrototype || Time.Elapsed - lastSpeedupTime <= speedUpCooldown) return;
        lastSpeedupTime = Time.Elapsed;
        currentSpeed += speedIncreaseAmount;
        LevelController.EnableFastForward(currentSpeed);
        Log.Info($"Tarvel: LevelManager: currentSpeed {currentSpeed}, nextSpeedup {lastSpeedupTime + speedUpCooldown}");
    }

    void LevelLoaded(LevelController controller)
    {
        data.levelController = controller;
        var setting = dailySettingSO.dailySetting;
        controller.SetupSurvivalPassengers(data.currentLevelConfig!);
        WeatherController.OnWeatherChanged.Raise(setting.weatherType);
        EventBus.OnTakeOffsUpdated.Raise(0);
        EventBus.OnPassengerTakeoffsUpdated.Raise(data.passengersDeparted, GetPassengersRemaining());
        TopBarManager.InstanceOrNull?.ActivateGameMode(false);
        isTarvelPrototype = true;
        lastSpeedupTime = Time.Elapsed;
        speedUpCooldown = setting.speedupCooldown;
        speedIncreaseAmount = setting.speedIncreaseAmount;
        LevelController.DisableFastForward();
        currentSpeed = 1;
        GameScreenController.LevelDidStart();
    }

    IEnumerable<Wait> CrashSequence()
    {
        yield return Wait.RealSeconds(SecondsBeforeBooking);
        data.numberOfSpawnedPlanes--;
        EventBus.OnPlaneCrashed.Raise();
        KVGameManager.OnGamePause.Raise(true);
        KVGameManager.InstanceOrNull?.SurvivalCompleted(data.takeoffsInCurrentLevel, Time.Elapsed - data.startTime);
    }

    void StopRamp()
    {
        isTarvelPrototype = false;
        crashSequence?.Stop();
        crashSequence = null;
        if (LevelController.ingameTimeScale != 1 && LevelManager.InstanceOrNull?.CurrentGameMode == LevelManager.GameMode.Event)
            LevelController.DisableFastForward();
    }
}
