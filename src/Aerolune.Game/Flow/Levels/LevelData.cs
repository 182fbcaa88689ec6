namespace Aerolune.Game.Flow;

/// <summary>The running level's counters and objects, shared by the dispatcher and every mode manager.</summary>
public sealed class LevelData
{
    /// <summary>Planes spawned so far; a crash sequence takes one back.</summary>
    public int numberOfSpawnedPlanes { get; set; }

    public HashSet<PlaneIA> activePlanes { get; } = [];
    public int takeoffsInCurrentLevel { get; set; }
    public int passengersDeparted { get; set; }

    /// <summary>Game time when the level started.</summary>
    public float startTime { get; set; }

    /// <summary>A crash sequence is under way: set by the first crash, cleared by a revive.</summary>
    public bool gameOver { get; set; }

    public bool isLevelEditorMode { get; set; }
    public AirportDataBase.LevelConfig? currentLevelConfig { get; set; }

    /// <summary>Passengers of crashed planes, who come back with a revive.</summary>
    public List<PassengerController> casualties { get; set; } = [];

    public LevelController? levelController { get => field.OrNull(); set; }
    public int reviveUsedCount { get; set; }

    /// <summary>The next revive costs nothing.</summary>
    public bool freeRevive { get; set; }
}
