/*
 * Follows trucks from their TruckSpawner along the road that crosses the board, and checks what
 * their crash volumes react to. One test covers it in order: a truck drives its whole road
 * unharmed, trucks dropped on harmless places stay whole, and a truck dropped on a waiting plane
 * destroys both and ends the game. That last step has to come last, as the earlier ones need a
 * game still running.
 */
using Aerolune.Game.Boards;
using Aerolune.Game.Simulation;
using Aerolune.Harness;

namespace Aerolune.Game.Tests.Simulation;

public sealed class TruckTests
{
    [Fact]
    public void Trucks_drive_their_road_to_its_end_and_explode_with_a_plane_they_touch_but_pass_through_anything_else()
    {
        using var run = new LevelRun(3, 1);
        var spawner = run.Controller.Node.GetInChildren<TruckSpawner>()!;
        Assert.True(run.Game.RunUntil(() => spawner.spawnCounter > 0, 10));
        var first = run.Controller.Node.GetInChildren<TruckController>()!;
        var crossing = first.Node.GetInChildren<Explode>()!;
        var start = first.Node.Position;
        var far = start;
        // The position is copied while the truck lives, so that far holds its last place once the
        // node is gone.
        Assert.True(run.Game.RunUntil(() => { far = first.IsAlive() ? first.Node.Position : far; return !first.IsAlive(); }, 70));
        Assert.False(crossing.isDestroyed);
        Assert.InRange(Vector3.Distance(start, far), 2 * BoardPlan.TruckRoadOverrun, float.MaxValue);

        // Nobody sends the first plane on, so it waits at the hold before the road.
        var hold = run.Board.RoadOf(run.Board.Plan.Tiles.Single(tile => tile.Kind == TileKind.Hold));
        // The pattern also fails while no plane is waiting, so no separate null check is needed.
        Assert.True(run.Game.RunUntil(() => hold._airplaneWaiting is { speed: < 0.01f }, 60));
        var plane = hold._airplaneWaiting!;
        var gate = run.Controller.onboardingsPlaces[0];
        // Two trucks go to each place, so the six also overlap one another, besides the spawner,
        // the waiting passengers and a spot 40 units from the plane.
        var harmless = new[] { spawner.Node.Position, gate.spawnArea.Position, plane.Node.Position + new Vector3(0, 0, 40) }
            .SelectMany(place => new[] { DropTruck(run, place), DropTruck(run, place) }).ToList();
        var waiting = gate.activePassengers.Count;
        run.Game.Step(5);
        Assert.All(harmless, truck => Assert.False(truck.isDestroyed));
        Assert.Equal(waiting, gate.activePassengers.Count);
        Assert.False(run.Data.gameOver);

        var hit = DropTruck(run, plane.Node.Position);
        run.Game.Step(3);
        Assert.True(hit.isDestroyed);
        // The crash volume sits on a child node, so its parent shows whether the whole truck is
        // gone.
        Assert.False(hit.Node.Parent.IsAlive());
        Assert.True(plane.destroyed);
        Assert.True(run.Data.gameOver);
        Assert.Empty(run.Game.Errors);
    }

    /// <summary>Puts a truck down where the test says, facing north; returns its crash volume.</summary>
    static Explode DropTruck(LevelRun run, Vector3 place)
    {
        var truck = TruckTemplates.Truck()();
        run.Controller.Node.Add(truck);
        truck.Position = place;
        return truck.GetInChildren<Explode>()!;
    }
}
