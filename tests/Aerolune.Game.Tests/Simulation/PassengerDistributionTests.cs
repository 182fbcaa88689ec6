/*
 * Checks how a level's passengers are shared out among its gates. Each test builds a board with
 * three gates, calls Setup on the level controller with a number of passengers and boarding
 * places, and reads the gates' lists and counters. The passenger pool has to be spawned before
 * Setup, which Stage takes care of. Together the tests cover the split into groups, its
 * repeatability, and crowds large enough to wait inside a terminal.
 */
using Aerolune.Game.Simulation;
using Aerolune.Game.Tests.UI;

namespace Aerolune.Game.Tests.Simulation;

public sealed class PassengerDistributionTests
{
    /// <summary>Three gates in a row along one taxiway, and no tower.</summary>
    const string ThreeGates = """
        Lv  .   T^
        v   .   ^
        v   p   G^
        v   .   ^
        v   p   G^
        v   .   ^
        v   p   G^
        >   >   ^
        """;

    /// <summary>
    /// The group column is the expected group size and the last column the number of gates in use,
    /// which cannot exceed the three on the board: five boarding places still use 3. With 45
    /// passengers and one place, the first gate takes four groups of 10 and the remaining 5.
    /// </summary>
    [Theory]
    [InlineData(7, 3, 1, 3)]
    [InlineData(45, 1, 10, 1)]
    [InlineData(40, 5, 5, 3)]
    [InlineData(90, 2, 10, 2)]
    public void Every_passenger_goes_to_exactly_one_used_gate_in_groups_with_the_rest_at_the_first(
        int passengers, int boardingPlaces, int group, int used)
    {
        using var stage = Stage();
        var controller = stage.Level.Get<LevelController>()!;
        controller.Setup(new AirportDataBase.LevelConfig { passengers = passengers, boardingPlaces = boardingPlaces });
        stage.Host.Step();

        var gates = controller.onboardingsPlaces;
        Assert.Equal(3, gates.Count);
        var counts = gates.Select(gate => gate.activePassengers.Count).ToArray();
        Assert.Equal(passengers, counts.Sum());
        Assert.Equal(counts, gates.Select(gate => gate.passagerCountController.remaining));
        Assert.All(gates, gate => Assert.Equal(0, gate.passengerCount));
        Assert.All(gates.SelectMany(gate => gate.activePassengers), passenger => Assert.NotNull(passenger));
        // Counting distinct passengers shows that none stands in two gates' lists, which the sum
        // alone would not reveal.
        Assert.Equal(passengers, gates.SelectMany(gate => gate.activePassengers).Distinct().Count());

        // Each used gate has at least one group; beyond the first, gates hold whole groups; unused gates are shut.
        Assert.All(counts.Take(used), count => Assert.True(count >= Math.Min(group, passengers)));
        // The first gate is left out because it also takes the remainder that fills no whole
        // group.
        Assert.All(counts.Skip(1).Take(used - 1), count => Assert.Equal(0, count % group));
        Assert.All(gates.Skip(used), gate => Assert.False(gate.passagerCountController.Node.Parent!.Active));
        Assert.All(gates.Take(used), gate => Assert.True(gate.passagerCountController.Node.Parent!.Active));
    }

    [Fact]
    public void The_same_airport_and_level_always_stand_the_crowd_the_same_way_and_leave_the_game_s_chance_alone()
    {
        // Builds a new stage for each call and draws the next value of the rules' random source
        // last, so that the value shows whether Setup used that source.
        static (int[] Counts, Vector3[] Places, float Next) Distribute(bool setup)
        {
            using var stage = Stage();
            var controller = stage.Level.Get<LevelController>()!;
            if (setup)
                controller.Setup(new AirportDataBase.LevelConfig { passengers = 23, boardingPlaces = 3 });
            var gates = controller.onboardingsPlaces;
            return ([.. gates.Select(gate => gate.activePassengers.Count)],
                [.. gates.SelectMany(gate => gate.activePassengers).Select(passenger => passenger!.Node.Position)],
                Rng.Rules.Value);
        }

        var first = Distribute(setup: true);
        var second = Distribute(setup: true);
        Assert.Equal(first.Counts, second.Counts);
        Assert.Equal(first.Places, second.Places);
        // Guards the comparison above: 23 passengers all standing on one spot would also match
        // from run to run.
        Assert.Equal(23, first.Places.Distinct().Count());
        // The run without Setup gives the reference: an equal next value means that sharing out
        // the crowd drew nothing from the rules' random source.
        Assert.Equal(Distribute(setup: false).Next, first.Next);
    }

    [Fact]
    public void Over_a_hundred_a_gate_wait_inside_a_terminal_and_no_passenger_exists_until_an_aircraft_boards()
    {
        using var stage = Stage();
        var controller = stage.Level.Get<LevelController>()!;
        // 333 passengers at three gates make 111 for each on average, over the limit of one
        // hundred.
        controller.Setup(new AirportDataBase.LevelConfig { passengers = 333, boardingPlaces = 3 });
        stage.Host.Step();

        var gates = controller.onboardingsPlaces;
        Assert.All(gates, gate => Assert.True(gate.hasTerminalBuilding));
        // The lists hold one empty entry for each passenger, so the counts below are right
        // although no passenger object exists yet.
        Assert.All(gates.SelectMany(gate => gate.activePassengers), passenger => Assert.Null(passenger));
        Assert.Equal(333, gates.Sum(gate => gate.activePassengers.Count));
        Assert.Equal(333, gates.Sum(gate => gate.passagerCountController.remaining));
    }

    static OverlayStage Stage()
    {
        var stage = new OverlayStage(ThreeGates);
        SceneManager.Spawn(new Node("Passenger pool") { new PassengerPoolController() });
        return stage;
    }
}
