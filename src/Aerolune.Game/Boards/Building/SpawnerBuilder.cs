namespace Aerolune.Game.Boards;

/// <summary>Puts truck spawners at the ends of the truck roads, a plane spawner in each hangar, a plane on each stand and
/// the scenery planes' spawner in each story hangar.</summary>
static class SpawnerBuilder
{
    /// <summary>The first truck comes soon, so that the player sees the road is in use.</summary>
    const int FirstTruck = 4;

    const int FirstStoryPlane = 1;

    public static void Add(Node level, BoardPlan plan)
    {
        var settings = plan.Settings;
        foreach (var road in plan.Tiles.Where(tile => tile.Kind == TileKind.TruckRoad))
        {
            var lane = plan.Lanes(road).Single();
            level.Mark("Truck spawner", lane.Start, road.Heading).Add(new TruckSpawner
            {
                truckPrefab = TruckTemplates.Truck(),
                waitFirstVehicle = FirstTruck,
                minTimeBetweenWaves = settings.TruckPause.Min,
                maxTimeBetweenWaves = settings.TruckPause.Max,
                minVehiclesInAWave = settings.TruckConvoy.Min,
                maxVehiclesInAWave = settings.TruckConvoy.Max,
            });
        }

        foreach (var stand in plan.Tiles.Where(tile => tile.Kind == TileKind.ParkedPlane))
            level.Mark("Parked plane", plan.Lanes(stand).First().Start, stand.Heading).Add(new AirplaneSpawnOne());

        // The story's planes leave as the level begins, before its first arrival.
        foreach (var hangar in plan.Tiles.Where(tile => tile.Kind == TileKind.StoryHangar))
            level.Mark("Story spawner", plan.Lanes(hangar).First().Start, hangar.Heading)
                .Add(new AirplaneSpawnerOnGroundForStory { waitFirstPlane = FirstStoryPlane });

        foreach (var hangar in plan.Tiles.Where(tile => tile.Kind == TileKind.Hangar))
        {
            var lane = plan.Lanes(hangar).First();
            level.Mark("Hangar spawner", lane.Start, hangar.Heading).Add(new AirplaneSpawnerOnGround
            {
                // A hangar's first plane comes after half a pause, in engine seconds.
                waitFirstPlane = (int)(settings.HangarPause.Min / 1.5f / 2),
                minTimeBetweenWaves = settings.HangarPause.Min,
                maxTimeBetweenWaves = settings.HangarPause.Max,
                minPlanesInAWave = 1,
                maxPlanesInAWave = 1,
                maxAmount = -1,
            });
        }
    }
}
