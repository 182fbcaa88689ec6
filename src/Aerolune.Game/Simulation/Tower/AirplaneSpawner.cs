namespace Aerolune.Game.Simulation;

/// <summary>Creates the planes that land on the runway tile it sits under.</summary>
public sealed class AirplaneSpawner : Component
{
    const float ChanceToSkipWhenNobodyWaits = 0.95f;

    readonly List<Collider> blockers = [];

    /// <summary>Planes appear at the first entry.</summary>
    public List<SpawnPosition> spawnPosistionList { get; init; } = [];

    /// <summary>The gates that planes from this runway can reach.</summary>
    public List<RoadTilePassengerOnboarding> reachableOnboardingPlaces { get; init; } = [];

    public IncomingPlaneIndicator? incomingPlaneIndicator { get; set; }
    public AirportTower? airportTower { get; set; }

    RoadTile _roadTile => field ??= Node.GetInParent<RoadTile>()!;

    /// <summary>Creates one plane under <paramref name="parentNode"/>; false when none is wanted or there is no room.</summary>
    public bool HandleSpawnPlane(int spawnCounter, Node parentNode, bool delayed, bool allowSimultaneousPlanes)
    {
        var spawn = spawnPosistionList[0];
        var (position, rotation) = (spawn.Node.Position, spawn.Node.Rotation);
        PhysicsWorld.Current.OverlapBox(position, new Vector3(10), rotation, BoardLayers.PlaneMask, blockers);
        if (blockers.Count > 0)
        {
            Log.Info("Could not spawn airplane here right now");
            return false;
        }

        if (NobodyWaits() && Rng.Rules.Value < ChanceToSkipWhenNobodyWaits)
            return false;

        var plane = LevelManager.Instance.CreateSmallPlane(position, rotation, parentNode);
        if (position.Y > PlaneIA.AirborneHeight)
        {
            plane.SetupForLanding(_roadTile, spawn, incomingPlaneIndicator, delayed);
            incomingPlaneIndicator?.IncomingPlaneWasSpawned(plane);
        }
        else
        {
            plane.SetupForStartAtGround();
        }

        return true;
    }

    bool NobodyWaits() =>
        reachableOnboardingPlaces.Count > 0 && !reachableOnboardingPlaces.Exists(Waits);

    // A gate of endless passengers always has someone waiting, though it counts no one.
    static bool Waits(RoadTilePassengerOnboarding gate) => gate.hasEndlessPassengers
        || gate.passagerCountController.remaining > 0;
}
