namespace Aerolune.Game.Simulation;

/// <summary>Puts one plane on its tile as the level starts, whatever stands there.</summary>
public sealed class AirplaneSpawnOne : Component
{
    public RoadTile? _roadTile { get; private set; }
    public Func<Node>? specificAirplane { get; init; }
    public int specificSeats { get; init; } = 5;

    public void HandleSpawnPlane()
    {
        Log.Info("Spawn one");
        GroundSpawns.Create(Node, specificAirplane, specificSeats).SetupForStartAtGround();
    }

    protected override void OnStart()
    {
        _roadTile = Node.GetInParent<RoadTile>();
        HandleSpawnPlane();
    }
}
