/*
 * Decides when and on which runway the next plane appears. OnStart collects the usable runways and
 * sets the first deadline; OnFrame waits for it and calls TrySpawn, which either retries shortly
 * or moves the schedule on through PrepareForNextSpawnTime. Waits are counted in game seconds, and
 * TryAgainIn turns them into a deadline on the Time.Elapsed clock. The tiles must have woken
 * before OnStart, since they look up their spawners in OnAwake.
 */
namespace Aerolune.Game.Simulation;

/// <summary>Sends a level's planes in waves, keeping approaches from crossing. It sits directly under the level's root.</summary>
public sealed class AirportTower : Component
{
    /// <summary>Configured gaps and pauses pass this many times faster than written.</summary>
    const float Tempo = 1.5f;

    const int AirportWithSmoke = 2;

    AirportDataBase.LevelConfig levelConfig = new();
    /// <summary>
    /// Null until the first spawn is counted; TrySpawn uses it to make repeats rarer.
    /// </summary>
    RoadTile? previousRunway;

    public Node? smoke { get; init; }
    public List<RoadTile> landingRunways { get; private set; } = [];
    public Node? roadTilesParent { get; private set; }
    public RoadTile? selectedRunway { get; private set; }
    public float nextSpawnTime { get; private set; }
    public float previousSpawnTime { get; private set; }
    public int spawnCounter { get; private set; }
    public int spawnIndexInCurrentWave { get; private set; }
    public int planesInCurrentWave { get; private set; }
    public int waveNumber { get; private set; } = 1;
    public int takeoffsInCurrentLevel { get; private set; }

    Node Level => Node.Parent!;

    /// <summary>Whether two segments cross, seen from above.</summary>
    public static bool LineSegmentsIntersect(Vector3 lineOneA, Vector3 lineOneB, Vector3 lineTwoA, Vector3 lineTwoB)
    {
        // The segments cross when each one's ends lie on different sides of the other. In x and z,
        // (0,0)-(2,2) and (0,2)-(2,0) pass both tests. Points on the line count as false, so two
        // segments along the same line do not cross.
        return Side(lineOneB, lineTwoA, lineTwoB) != Side(lineOneA, lineTwoA, lineTwoB)
            && Side(lineOneA, lineOneB, lineTwoB) != Side(lineOneA, lineOneB, lineTwoA);

        static bool Side(Vector3 p, Vector3 q, Vector3 x) => (q.X - p.X) * (x.Z - p.Z) > (q.Z - p.Z) * (x.X - p.X);
    }

    /// <summary>
    /// A runway expects a plane while its indicator's bar is filling; once the warning triangle
    /// replaces the bar, the value is 0 and it no longer blocks others. The runway asked about is
    /// skipped here, and TrySpawn checks its bar separately.
    /// </summary>
    public bool CanLandOnRunway(RoadTile selectedRunway)
    {
        foreach (var other in landingRunways)
        {
            var expectsPlane = other != selectedRunway && other.spawner!.incomingPlaneIndicator is { barValue: > 0 };
            if (expectsPlane && (!levelConfig.allowSimultaneousPlanes || CorridorsCross(selectedRunway, other)))
                return false;
        }

        return true;
    }

    /// <summary>Counts a spawn and schedules the next one, in this wave or after a pause.</summary>
    public void PrepareForNextSpawnTime()
    {
        spawnCounter++;
        spawnIndexInCurrentWave++;
        // The index already includes this spawn: in a wave of three, spawns one and two are
        // followed by a gap, the third by a new wave.
        var seconds = spawnIndexInCurrentWave < planesInCurrentWave ? GapWithinWave() : BeginNextWave();
        // A configured 6 becomes 4 game seconds. The first wait and the short retries are not
        // divided.
        TryAgainIn(seconds / Tempo);
        previousRunway = selectedRunway;
    }

    protected override void OnAwake()
    {
        CameraController.instance?.AddToCameraView(new Bounds(Node.Position, 2 * new Vector3(15, 0, 40)));
        smoke?.Active = AirportHelper.SelectedAirport == AirportWithSmoke;
    }

    protected override void OnEnable()
    {
        ListenWhileEnabled(EventBus.OnFastForwardChanged, FastForwardChanged);
        ListenWhileEnabled(EventBus.OnTakeOffsUpdated, UpdateTakeOffText);
    }

    protected override void OnStart()
    {
        roadTilesParent = Level.GetInChildren<RoadTilesGroupController>()?.Node ?? Level;
        landingRunways = [.. roadTilesParent.GetAllInChildren<RoadTile>().Where(CanReceivePlanes)];
        foreach (var runway in landingRunways)
            runway.spawner!.airportTower = this;

        levelConfig = LevelManager.InstanceOrNull?.CurrentLevelConfig ?? FallbackConfig();
        spawnIndexInCurrentWave = 0;
        TryAgainIn(levelConfig.waitFirstPlane + 0.02f);
        planesInCurrentWave = RandomWaveSize();
        // A positive first wave size replaces the random one; zero keeps it.
        if (levelConfig.planesInFirstWave > 0)
            planesInCurrentWave = levelConfig.planesInFirstWave;

        if (landingRunways.Count == 0)
        {
            // Keeps OnFrame from calling TrySpawn, which would index an empty list.
            nextSpawnTime = float.MaxValue;
        }
        else
        {
            var index = RandomRunwayIndex();
            selectedRunway = landingRunways[index];
            Log.Info("spawn runway:" + index);
        }

        takeoffsInCurrentLevel = 0;
    }

    protected override void OnFrame()
    {
        if (Time.Elapsed >= nextSpawnTime)
            TrySpawn();
    }

    /// <summary>
    /// Also rejects a missing spawner, so code that works on landingRunways may use the spawner and
    /// its first position unchecked.
    /// </summary>
    static bool CanReceivePlanes(RoadTile tile) => tile is { isRunway: true, spawner.spawnPosistionList.Count: > 0 };

    static bool CorridorsCross(RoadTile one, RoadTile other)
    {
        var (a, b) = (one.spawner!.spawnPosistionList[0], other.spawner!.spawnPosistionList[0]);
        return LineSegmentsIntersect(a.GetStartPos(), a.GetLandPos(), b.GetStartPos(), b.GetLandPos());
    }

    static AirportDataBase.LevelConfig FallbackConfig()
    {
        Log.Info("levelConfig was null?");
        return AirportHelper.GetCurrentAirportInfo().AirportData.LevelConfigs[5].GetClone();
    }

    /// <summary>
    /// Range excludes its upper end, so the 1 makes max a possible result.
    /// </summary>
    static int Between(int min, int max) => Rng.Rules.Range(min, max + 1);

    void TrySpawn()
    {
        var index = RandomRunwayIndex();
        // One second draw only, so a repeat stays possible: with two evenly drawn runways its
        // chance drops from 1/2 to 1/4.
        if (levelConfig.allowSimultaneousPlanes && landingRunways[index] == previousRunway)
            index = RandomRunwayIndex();

        if (!CanLandOnRunway(landingRunways[index]))
        {
            TryAgainIn(1);
            return;
        }

        selectedRunway = landingRunways[index];
        var spawner = selectedRunway.spawner!;
        // This runway's last plane was announced too recently; half a bar is 1.75 game seconds of
        // filling.
        if (spawner.incomingPlaneIndicator is { barValue: >= IncomingPlaneIndicator.JustSpawned and <= 0.5f })
        {
            TryAgainIn(0.3f);
            return;
        }

        var spawned = spawner.HandleSpawnPlane(spawnCounter, Level, delayed: true, levelConfig.allowSimultaneousPlanes);
        // Without simultaneous planes, a refused spawn still uses up its place in the wave, so
        // spawnCounter can exceed the planes created. With them, the same place is tried again.
        if (spawned || !levelConfig.allowSimultaneousPlanes)
        {
            previousSpawnTime = Time.Elapsed;
            PrepareForNextSpawnTime();
            return;
        }

        Log.Info($"Could not spawn on runway {index} right now");
        TryAgainIn(0.3f);
    }

    int GapWithinWave()
    {
        var gap = Between(levelConfig.minTimeBetweenPlanesInAWave, levelConfig.maxTimeBetweenPlanesInAWave);
        return waveNumber == 1 && levelConfig.planesInFirstWave >= 1 ? levelConfig.timeBetweenPlanesInFirstWave : gap;
    }

    /// <summary>Returns the pause before the new wave. Survival waves come ever sooner and ever larger.</summary>
    int BeginNextWave()
    {
        spawnIndexInCurrentWave = 0;
        // Drawn before the survival increase below, so larger limits first count one wave later:
        // with limits 2 and 3, this wave has 2 to 3 planes and the next 3 to 4.
        planesInCurrentWave = RandomWaveSize();
        waveNumber++;
        if (LevelManager.InstanceOrNull?.IsSurvival != true)
            return Between(levelConfig.minTimeBetweenWaves, levelConfig.maxTimeBetweenWaves);

        levelConfig.minPlanesInAWave++;
        levelConfig.maxPlanesInAWave++;
        return Between(SurvivalPause(levelConfig.minTimeBetweenWaves), SurvivalPause(levelConfig.maxTimeBetweenWaves));
    }

    /// <summary>
    /// Takes one second off per everyNth take-offs: 20 configured, every 5th and 12 take-offs give
    /// 18. Zero turns this off and avoids dividing by zero. Despite its name,
    /// surivalEndDescraseAfterTakeoff is compared with the pause itself; below it, half the
    /// configured minimum applies, rounded down.
    /// </summary>
    int SurvivalPause(int configured)
    {
        var airport = Flow.SurvivalAirportHelper.GetCurrentAirportData();
        var everyNth = airport.surivalDecreaseTimeEveryNthTakeoff;
        var shortened = configured - (everyNth == 0 ? 0 : takeoffsInCurrentLevel / everyNth);
        return shortened < airport.surivalEndDescraseAfterTakeoff ? levelConfig.minTimeBetweenWaves / 2 : shortened;
    }

    int RandomWaveSize() => Between(levelConfig.minPlanesInAWave, levelConfig.maxPlanesInAWave);

    int RandomRunwayIndex() => Rng.Rules.Range(0, landingRunways.Count);

    /// <summary>
    /// At time scale 2, a wait of 6 game seconds ends after 3 on the clock.
    /// </summary>
    void TryAgainIn(float gameSeconds) => nextSpawnTime = Time.Elapsed + gameSeconds / LevelController.ingameTimeScale;

    void UpdateTakeOffText(int takeOffId) => takeoffsInCurrentLevel = takeOffId;

    /// <summary>
    /// The pending deadline was worked out at the old scale and would come too early or too late at
    /// the new one.
    /// </summary>
    void FastForwardChanged(float oldTimeScale, float newTimeScale) =>
        nextSpawnTime = Deadline.Rescale(nextSpawnTime, oldTimeScale, newTimeScale);
}
