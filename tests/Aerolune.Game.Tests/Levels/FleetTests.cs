/*
 * Creates ten planes directly through the level manager and compares their sizes, in order of
 * creation, with an expected row.
 */
using Aerolune.Harness;

namespace Aerolune.Game.Tests.Levels;

public sealed class FleetTests
{
    [Theory]
    [InlineData(1, 1, false, "0 0 0 0 0 0 0 0 0 0")]
    [InlineData(2, 1, false, "1 0 0 1 0 0 1 0 0 1")]
    [InlineData(2, 4, false, "2 1 0 2 1 0 2 1 0 2")]
    [InlineData(2, 7, false, "3 2 1 3 2 1 3 2 1 3")]
    [InlineData(2, 7, true, "3 2 4 3 2 1 3 2 1 4")]
    public void Runway_spawns_take_turns_through_the_fleet_biggest_first_with_the_golden_plane_every_seventh(
        int airport, int level, bool golden, string sizes)
    {
        using var run = new LevelRun(airport, level, prepare: _ =>
        {
            // The purchase has to be in the save before the level is set up. At airport 2, level
            // 7, it turns the third and tenth planes, seven apart, into size 4. Each takes over a
            // turn without shifting the rest: 3 2 1 3 becomes 3 2 4 3.
            if (golden)
                SaveData.EditProgress(progress => progress.AirportsUnlocked.Dictionary[airport].goldPlanePurchased = true);
        });
        Assert.Equal(0, run.Data.numberOfSpawnedPlanes);

        var far = new Vector3(0, 500, 5000);
        var planes = Enumerable.Range(0, 10)
            .Select(_ => run.Manager.CreateSmallPlane(far, Quaternion.Identity, run.Controller.Node))
            .ToList();

        Assert.Equal(sizes, string.Join(' ', planes.Select(plane => plane.planeSize)));
        Assert.All(planes, (plane, index) => Assert.StartsWith($"Plane {index + 1} Size ", plane.Node.Name));
        Assert.All(planes, plane => Assert.Contains(plane, run.Data.activePlanes));
    }
}
