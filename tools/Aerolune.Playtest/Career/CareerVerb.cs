/*
 * Drives one game session with a CareerPilot until the wanted airport is done, the attempt limit
 * is reached or the pilot gets stuck. After each step Run prints the attempts that have joined the
 * pilot's Finished list; the number printed so far is both the place to resume from and the count
 * for the limit. After the loop come the pilot's stop, a last print, one summary row an airport
 * and the diagnostics. Reaching the limit is not a failure, whereas being stuck, seat faults or
 * logged errors give exit code 1.
 */
using System.CommandLine;
using Aerolune.Game.Flow;
using Aerolune.Game.Foundation;
using Aerolune.Harness.Career;

namespace Aerolune.Playtest.Career;

/// <summary>Plays the campaign from launch, through the real screens, until an airport is finished, from the save.</summary>
public sealed class CareerVerb : IVerb
{
    static readonly Option<int> AirportsOption = new("--airports")
    {
        Description = "The last airport to finish.", Required = true,
    };

    /// <summary>
    /// Without the option the value is 0, and Run treats 0 or less as no limit.
    /// </summary>
    static readonly Option<int> StopAfterOption = new("--stop-after")
    {
        Description = "Stops after this many attempts, as a player who closes the game.",
    };

    public Command Describe()
    {
        var command = new Command("career", "Plays from launch, through the screens, until an airport is finished.")
        {
            AirportsOption, StopAfterOption,
        };
        command.SetAction(result =>
            Run(CommonOptions.From(result), result.GetValue(AirportsOption), result.GetValue(StopAfterOption)));
        return command;
    }

    static int Run(CommonOptions options, int airports, int stopAfter)
    {
        if (airports < 1)
        {
            Console.Error.WriteLine("--airports wants the number of the last airport to finish, 1 or more.");
            return 2;
        }

        using var game = options.Launch();
        var pilot = new CareerPilot(game);
        var printed = 0;
        var stuck = false;
        // Both the goal and the limit are looked at between steps, so neither halts the pilot in
        // the middle of one.
        while (!Done(pilot, airports) && (stopAfter <= 0 || printed < stopAfter))
        {
            pilot.Step();
            printed = PrintNew(pilot, printed);
            if (pilot.Stuck)
            {
                stuck = true;
                break;
            }
        }

        pilot.Stop();
        // Picks up attempts added to Finished by the time the pilot has stopped; with none new it
        // prints nothing.
        PrintNew(pilot, printed);
        PrintCurve(pilot.Finished);
        if (stuck) Console.Error.WriteLine($"Stuck on {pilot.Screen} after {pilot.Now:0} s of game time. {pilot.Describe()}");
        if (stuck) foreach (var entry in game.Logged.TakeLast(15)) Console.Error.WriteLine(entry);
        foreach (var popup in pilot.Unanswered) Console.Error.WriteLine($"No answer for {popup}.");
        foreach (var fault in pilot.SeatFaults) Console.Error.WriteLine($"Seat fault: {fault}");
        var won = pilot.Finished.Count(attempt => attempt.Outcome == "won");
        Console.Error.WriteLine(
            $"{pilot.Finished.Count} attempts, {won} won, {DataManager.Soft} coins, {pilot.Now:0} s of game time.");
        // PrintErrors stands first because || stops at the first true operand, and the errors must
        // be printed even when the pilot is stuck.
        return Rows.PrintErrors(game) || stuck || pilot.SeatFaults.Count > 0 ? 1 : 0;
    }

    /// <summary>The airport is finished once a later one is open and its closing popups are gone.</summary>
    static bool Done(CareerPilot pilot, int airports) =>
        AirportHelper.HighestUnlockedAirport > airports && pilot.Screen == "home";

    /// <summary>One row an airport: what the player brought, earned and spent there, and the fleet it left with.</summary>
    static void PrintCurve(List<Attempt> attempts)
    {
        // Relies on Finished being in order of play: First and Last then give the coins and fleet
        // on arrival and on leaving.
        foreach (var airport in attempts.GroupBy(attempt => attempt.Airport))
        {
            var (first, last) = (airport.First(), airport.Last());
            // Rewards and spending are summed over lost attempts too, but take-offs and their
            // goals only over won ones.
            var won = airport.Where(attempt => attempt.Outcome == "won").ToList();
            Rows.Print(new
            {
                curve = airport.Key, coinsIn = first.CoinsBefore, earned = airport.Sum(attempt => attempt.Reward),
                spent = airport.Sum(attempt => attempt.Spent), coinsOut = last.Coins, tries = airport.Count(),
                takeoffs = won.Sum(attempt => attempt.TakeOffs), takeoffGoals = won.Sum(attempt => attempt.TakeOffGoal),
                fleetAtStart = first.Fleet, fleetAtEnd = last.Fleet,
            });
        }
    }

    /// <summary>
    /// Expects Finished only to grow. With 3 printed and 5 finished, it skips 3, prints the fourth
    /// and fifth and returns 5 for the next call.
    /// </summary>
    static int PrintNew(CareerPilot pilot, int printed)
    {
        foreach (var attempt in pilot.Finished.Skip(printed))
        {
            Rows.Print(new
            {
                airport = attempt.Airport, level = attempt.Level, board = attempt.Board, outcome = attempt.Outcome,
                seconds = attempt.Seconds, taps = attempt.Taps, passengers = attempt.Passengers, departed = attempt.Departed,
                reward = attempt.Reward, coinsBefore = attempt.CoinsBefore, spent = attempt.Spent, coins = attempt.Coins,
                takeoffs = attempt.TakeOffs, takeoffGoal = attempt.TakeOffGoal, fleet = attempt.Fleet,
                checkedLandings = attempt.PlanesChecked,
            });
            Console.Error.WriteLine(
                $"airport {attempt.Airport} level {attempt.Level}: {attempt.Outcome} after {attempt.Seconds} s");
        }

        return pilot.Finished.Count;
    }
}
