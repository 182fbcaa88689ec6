/*
 * For each video hangar, sets a trigger block at the lane's start with a door ahead of it, a
 * ground plane spawner, and an RVPlaneSpawner that holds the block and the hangar's take-off
 * button. The button is looked up under the hangar's road, so TileBuilder must have built that
 * tile first.
 */
namespace Aerolune.Game.Boards;

/// <summary>Shuts each video hangar behind its door, with a plane spawner that waits for the door to open.</summary>
static class VideoHangarBuilder
{
    static readonly Vector3 BlockSize = new(10, 8, 10);

    /// <summary>Where the door stands, from the back edge of the square.</summary>
    const float DoorOffset = 14;

    public static void Add(Node level, BoardLayout board)
    {
        var plan = board.Plan;
        foreach (var hangar in plan.Tiles.Where(tile => tile.Kind == TileKind.VideoHangar))
        {
            var lane = plan.Lanes(hangar).First();
            var spot = level.Mark("Video hangar", plan.Centre(hangar), hangar.Heading);
            var block = spot.Mark("Block", lane.Start, hangar.Heading);
            block.Layer = BoardLayers.Planes;
            // Raised by half its height, so that the box stands on its node instead of reaching
            // below it.
            block.Add(new BoxCollider { Size = BlockSize, Center = new Vector3(0, BlockSize.Y / 2, 0), IsTrigger = true });
            // The door hangs under the block's node, so it goes with the block when that is moved
            // or removed.
            block.Place(ShutterModels.Door(), lane.Start + hangar.Heading.Direction() * DoorOffset, hangar.Heading);
            spot.Mark("Spawner", lane.Start, hangar.Heading).Add(new AirplaneSpawnerOnGround
            {
                waitFirstPlane = 1,
                minTimeBetweenWaves = plan.Settings.HangarPause.Min,
                maxTimeBetweenWaves = plan.Settings.HangarPause.Max,
                minPlanesInAWave = 1,
                maxPlanesInAWave = 1,
                maxAmount = -1,
            });
            spot.Add(new RVPlaneSpawner
            {
                TakeoffButton = board.RoadOf(hangar).Node.GetInChildren<TakeoffButton>(includeInactive: true)!,
                block = block,
                poofParty = () => new Node("Poof") { Effects.TouchDownSmoke() },
            });
        }
    }
}
