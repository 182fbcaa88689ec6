using Aerolune.Game.Boards;
using Aerolune.Game.Simulation;
using Aerolune.Harness;
using Aerolune.Harness.Pilots;

namespace Aerolune.Game.Tests.Pilots;

public sealed class RecklessPilotTests
{
    /// <summary>
    /// Reef Key's last board has a ladder of forks whose first rung holds the only gates with passengers: a plane that
    /// goes down there meets the second fork too. Every fork has to send its planes both ways in turn.
    /// </summary>
    [Fact]
    public void Each_fork_sends_its_planes_each_way_in_turn_even_when_a_plane_meets_two_forks()
    {
        using var run = new LevelRun(7, 7, options => options with { Seed = 11 });
        var pilot = new RecklessPilot(run.Game, run.Board);
        var forks = run.Board.Plan.Tiles.Where(tile => tile.IsFork).ToList();
        var sent = forks.ToDictionary(fork => fork, _ => new List<int>());
        var seen = new HashSet<(BoardTile, PlaneIA)>();

        var top = forks.MinBy(fork => fork.Cell.Row)!;
        run.Game.RunUntil(() =>
        {
            pilot.Play();
            foreach (var fork in forks)
            {
                var road = run.Board.RoadOf(fork);
                if (road._airplaneWaiting is { } plane && plane._greenLightRoadTile == road && seen.Add((fork, plane)))
                    sent[fork].Add(road.roadPaths.IndexOf(road.selectedRoadPath!));
            }
            return sent[top].Count == 4 || run.Outcome != "playing";
        }, seconds: 300);

        Assert.Equal([0, 1, 0, 1], sent[top]);
        Assert.All(forks, fork => Assert.All(sent[fork].Zip(sent[fork].Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second)));
    }
}
