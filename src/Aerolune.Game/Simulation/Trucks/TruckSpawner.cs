namespace Aerolune.Game.Simulation;

/// <summary>Sends convoys of trucks down the road it stands at the start of. They belong to the level, and go with it.</summary>
public sealed class TruckSpawner : Component
{
    /// <summary>The layer of the trucks' bodies and crash volumes. It meets the planes' crash volumes and nothing else.</summary>
    public const int truckLayer = 13;

    /// <summary>Configured gaps and pauses pass this many times faster than written.</summary>
    const float Tempo = 1.5f;

    const float BlockedRetry = 0.3f;

    readonly List<Collider> blockers = [];

    public int waitFirstVehicle { get; init; }
    public int minTimeBetweenWaves { get; init; } = 20;
    public int maxTimeBetweenWaves { get; init; } = 30;
    public int minTimeBetweenVehicleInAWave { get; init; } = 1;
    public int maxTimeBetweenVehicleInAWave { get; init; } = 2;
    public int minVehiclesInAWave { get; init; } = 3;
    public int maxVehiclesInAWave { get; init; } = 5;
    public required Func<Node> truckPrefab { get; init; }

    public float initialTime { get; private set; }
    public int spawnIndexInCurrentWave { get; private set; }
    public int maxVehiclesInCurrentWave { get; private set; }
    public int waveNumber { get; private set; } = 1;
    public float nextSpawnTime { get; private set; }
    public int spawnCounter { get; private set; }
    public RoadTile? _roadTile { get; private set; }

    /// <summary>The first box collider of the truck template, which sizes the room a new truck needs.</summary>
    public BoxCollider? _boxCollider { get; private set; }

    /// <summary>The box that a new truck needs free, from the template's own collider.</summary>
    public Vector3 halfExtents { get; private set; }

    /// <summary>Shows a box of the spawner's for a designer: a coloured cube that nothing collides with.</summary>
    public Node AddDebugBox(Vector3 position, Vector3 scale, Quaternion rotation, Color colour)
    {
        var box = new Node("DebugBox") { new MeshRenderer(new MeshBuilder().Box(Vector3.Zero, Vector3.One, colour).Build()) };
        (Node.Parent ?? Node).Add(box);
        (box.Position, box.Rotation, box.LocalScale) = (position, rotation, scale);
        return box;
    }

    public void HandleSpawnTruck()
    {
        PhysicsWorld.Current.OverlapBox(Node.Position, halfExtents, Node.Rotation, 1 << truckLayer, blockers);
        if (blockers.Count > 0)
        {
            nextSpawnTime = Time.Elapsed + BlockedRetry / LevelController.ingameTimeScale;
            return;
        }

        var truck = truckPrefab();
        truck.Position = Node.Position;
        truck.Rotation = Node.Rotation;
        (Node.Parent ?? Node).Add(truck);
        PrepareForNextSpawnTime();
    }

    public void PrepareForNextSpawnTime()
    {
        spawnCounter++;
        spawnIndexInCurrentWave++;
        float seconds;
        if (spawnIndexInCurrentWave < maxVehiclesInCurrentWave)
        {
            seconds = Between(minTimeBetweenVehicleInAWave, maxTimeBetweenVehicleInAWave);
        }
        else
        {
            Log.Info("Next wave");
            spawnIndexInCurrentWave = 0;
            maxVehiclesInCurrentWave = Between(minVehiclesInAWave, maxVehiclesInAWave);
            waveNumber++;
            seconds = Between(minTimeBetweenWaves, maxTimeBetweenWaves);
        }

        nextSpawnTime = Time.Elapsed + seconds / Tempo / LevelController.ingameTimeScale;
    }

    /// <summary>Rescales the wait even when its time has passed, unlike the plane spawners.</summary>
    public void FastForwardChanged(float oldTimeScale, float newTimeScale)
    {
        var now = Time.Elapsed;
        nextSpawnTime = now + (nextSpawnTime - now) * oldTimeScale / newTimeScale;
    }

    protected override void OnEnable() => ListenWhileEnabled(EventBus.OnFastForwardChanged, FastForwardChanged);

    protected override void OnStart()
    {
        initialTime = Time.Elapsed;
        nextSpawnTime = Time.Elapsed + waitFirstVehicle / LevelController.ingameTimeScale;
        maxVehiclesInCurrentWave = Between(minVehiclesInAWave, maxVehiclesInAWave);
        _roadTile = Node.GetInParent<RoadTile>();
        halfExtents = TemplateBox();
    }

    protected override void OnFrame()
    {
        if (Time.Elapsed >= nextSpawnTime)
            HandleSpawnTruck();
    }

    Vector3 TemplateBox()
    {
        var sample = truckPrefab();
        _boxCollider = sample.Get<BoxCollider>() ?? sample.GetInChildren<BoxCollider>(includeInactive: true);
        var extents = _boxCollider is null ? Vector3.Zero : _boxCollider.Size * _boxCollider.Node.LocalScale * 0.25f;
        sample.Destroy();
        return extents;
    }

    static int Between(int min, int max) => Rng.Rules.Range(min, max + 1);
}
