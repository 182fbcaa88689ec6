namespace Aerolune.Game.Simulation;

/// <summary>Puts a few scenery planes on the ground for a story scene. They are nobody's to play.</summary>
public sealed class AirplaneSpawnerOnGroundForStory : Component
{
    /// <summary>Configured gaps pass this many times faster than written.</summary>
    const float Tempo = 1.5f;

    const float PollWhenDone = 5;

    readonly List<Collider> blockers = [];

    public int waitFirstPlane { get; init; }
    public int minTimeBetweenPlanesInAWave { get; init; } = 4;
    public int maxTimeBetweenPlanesInAWave { get; init; } = 6;
    public int maxAmount { get; init; } = 3;
    public float nextSpawnTime { get; private set; }
    public int spawnCounter { get; private set; }
    public float initialTime { get; private set; }

    public void HandleSpawnPlane()
    {
        if (GroundSpawns.Blocked(Node, blockers) || GameSettings.Instance.PlaneModels is not [var template, ..])
            return;

        // Placed in its parent's space before it joins it and wakes, so that it starts where the spawner stands wherever
        // the level stands.
        var parent = Node.Parent ?? Node;
        var node = template();
        node.LocalPosition = parent.InverseTransformPoint(Node.Position);
        node.LocalRotation = Quaternion.Normalize(Quaternion.Conjugate(parent.Rotation) * Node.Rotation);
        node.Layer = BoardLayers.StoryPlanes;
        parent.Add(node);
        var plane = node.Get<PlaneIA>()!;
        plane.SetupPlane(0);
        plane.SetupForStartAtGround();
        plane.storyCutscene = true;
    }

    /// <summary>Counts the attempt whether or not a plane appeared. Story waits ignore the game speed.</summary>
    public void PrepareForNextSpawnTime()
    {
        spawnCounter++;
        nextSpawnTime = Time.Elapsed + GroundSpawns.Between(minTimeBetweenPlanesInAWave, maxTimeBetweenPlanesInAWave) / Tempo;
    }

    protected override void OnStart()
    {
        initialTime = Time.Elapsed;
        nextSpawnTime = Time.Elapsed + waitFirstPlane;
    }

    protected override void OnFrame()
    {
        if (Time.Elapsed < nextSpawnTime)
            return;

        if (spawnCounter < maxAmount || maxAmount < 0)
        {
            HandleSpawnPlane();
            PrepareForNextSpawnTime();
        }
        else
        {
            nextSpawnTime = Time.Elapsed + PollWhenDone;
        }
    }
}
