namespace Aerolune.Game.Simulation;

/// <summary>What the spawners on the ground share: the room test and the making of a plane.</summary>
static class GroundSpawns
{
    static readonly Vector3 Room = new(10);

    /// <summary>Whether a plane stands within the spawn point's box.</summary>
    public static bool Blocked(Node spawner, List<Collider> found) =>
        PhysicsWorld.Current.OverlapBox(spawner.Position, Room, spawner.Rotation, BoardLayers.PlaneMask, found) > 0;

    public static PlaneIA Create(Node spawner, Func<Node>? specificAirplane, int specificSeats)
    {
        var (position, rotation, parent) = (spawner.Position, spawner.Rotation, spawner.Parent ?? spawner);
        return specificAirplane is null
            ? LevelManager.Instance.CreateSmallPlane(position, rotation, parent)
            : LevelManager.Instance.CreateSpecificPlane(specificAirplane, position, rotation, parent, specificSeats);
    }

    /// <summary>A whole number from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public static int Between(int min, int max) => Rng.Rules.Range(min, max + 1);
}
