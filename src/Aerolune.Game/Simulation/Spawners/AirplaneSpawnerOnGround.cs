/*
 * Creates planes at the spawner's position, with short gaps inside a wave and a longer pause
 * between waves. OnStart sets the first deadline and draws the first wave's size; OnFrame then
 * waits for nextSpawnTime and calls HandleSpawnPlane, which sets the next deadline only after a
 * plane was made. Deadlines are points on Time.Elapsed with the game speed already divided in, so
 * they are rescaled whenever that speed changes.
 */
namespace Aerolune.Game.Simulation;

/// <summary>Sends parked planes out of a hangar in waves.</summary>
public sealed class AirplaneSpawnerOnGround : Component
{
    /// <summary>Configured gaps and pauses pass this many times faster than written.</summary>
    const float Tempo = 1.5f;

    const float PollWhenDone = 5;

    readonly List<Collider> blockers = [];

    public int waitFirstPlane { get; init; }
    public int minTimeBetweenWaves { get; init; } = 20;
    public int maxTimeBetweenWaves { get; init; } = 30;
    public int minTimeBetweenPlanesInAWave { get; init; } = 4;
    public int maxTimeBetweenPlanesInAWave { get; init; } = 6;
    public int minPlanesInAWave { get; init; } = 3;
    public int maxPlanesInAWave { get; init; } = 5;
    public int seats { get; init; } = 5;

    /// <summary>A negative value means no limit.</summary>
    public int maxAmount { get; init; } = 3;

    public Func<Node>? specificAirplane { get; init; }
    public int specificSeats { get; init; } = 5;

    public float nextSpawnTime { get; private set; }
    public int spawnCounter { get; private set; }
    public float initialTime { get; private set; }
    public int spawnIndexInCurrentWave { get; private set; }
    public int maxPlanesInCurrentWave { get; private set; }
    public int waveNumber { get; private set; } = 1;

    /// <summary>Spawns when no plane stands in the way; otherwise the next frame tries again.</summary>
    public void HandleSpawnPlane()
    {
        // Returning here leaves the deadline in the past and the counters untouched, so a blocked
        // spot delays the wave but loses no plane from it.
        if (GroundSpawns.Blocked(Node, blockers))
            return;

        GroundSpawns.Create(Node, specificAirplane, specificSeats).SetupForStartAtGround();
        PrepareForNextSpawnTime();
    }

    public void PrepareForNextSpawnTime()
    {
        spawnCounter++;
        spawnIndexInCurrentWave++;
        float seconds;
        // The index has just been raised, so it counts the planes already sent: in a wave of 3,
        // the first two are followed by a short gap and the third by the pause.
        if (spawnIndexInCurrentWave < maxPlanesInCurrentWave)
        {
            seconds = GroundSpawns.Between(minTimeBetweenPlanesInAWave, maxTimeBetweenPlanesInAWave);
        }
        else
        {
            Log.Info("Next wave");
            spawnIndexInCurrentWave = 0;
            maxPlanesInCurrentWave = GroundSpawns.Between(minPlanesInAWave, maxPlanesInAWave);
            waveNumber++;
            seconds = GroundSpawns.Between(minTimeBetweenWaves, maxTimeBetweenWaves);
        }

        // At game speed 1 a gap of 6 lasts 4 seconds and a pause of 30 lasts 20; at speed 2 both
        // are halved.
        nextSpawnTime = Time.Elapsed + seconds / Tempo / LevelController.ingameTimeScale;
    }

    public void FastForwardChanged(float oldTimeScale, float newTimeScale) =>
        nextSpawnTime = Deadline.Rescale(nextSpawnTime, oldTimeScale, newTimeScale);

    protected override void OnEnable() => ListenWhileEnabled(EventBus.OnFastForwardChanged, FastForwardChanged);

    protected override void OnStart()
    {
        initialTime = Time.Elapsed;
        spawnIndexInCurrentWave = 0;
        // The first wait is taken as written, without Tempo or the game speed.
        nextSpawnTime = Time.Elapsed + waitFirstPlane;
        maxPlanesInCurrentWave = GroundSpawns.Between(minPlanesInAWave, maxPlanesInAWave);
    }

    protected override void OnFrame()
    {
        if (Time.Elapsed < nextSpawnTime)
            return;

        // The limit counts planes over all waves, so it can end a wave early, and 0 sends none.
        if (spawnCounter < maxAmount || maxAmount < 0)
            HandleSpawnPlane();
        else
            nextSpawnTime = Time.Elapsed + PollWhenDone;
    }
}
