/*
 * Plans a batch of monkey runs, plays them in parallel and prints their results. Run checks its
 * options first, then builds one MonkeyPlan for each run, and MonkeyResult.Play carries it out.
 * Progress lines go to standard error as runs finish, while the rows go to standard output in plan
 * order once all have ended. The exit code is 0 without faults, 1 with some and 2 for unusable
 * options.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using Aerolune.Playtest.Campaign;

namespace Aerolune.Playtest.Monkey;

/// <summary>Random fingers over the whole window, on many seeds, airports and remote configurations, checking as it goes.</summary>
public sealed class MonkeyVerb : IVerb
{
    /// <summary>
    /// With "all", the run's index picks from this list in turn, so its order decides which seed
    /// gets which configuration.
    /// </summary>
    static readonly string[] Configurations = ["shipped", "empty", "mix"];

    static readonly Option<float> MinutesOption = new("--minutes")
    {
        Description = "Game time of each run.", DefaultValueFactory = _ => 10,
    };

    static readonly Option<int> RunsOption = new("--runs")
    {
        Description = "Runs, seeded from --seed on.", DefaultValueFactory = _ => 1,
    };

    static readonly Option<string> AirportsOption = new("--airports")
    {
        Description = "The airports the saves have reached, as A-B; the runs take them in turn.", DefaultValueFactory = _ => "1",
    };

    static readonly Option<string> ConfigOption = new("--config")
    {
        Description = "shipped, empty ({}), mix (random flags) or all (in turn). --remote-config overrides it.",
        DefaultValueFactory = _ => "all",
    };

    public Command Describe()
    {
        var command = new Command("monkey", "Random taps and drags over the whole window, checking that nothing is lost or paid twice.")
        {
            MinutesOption, RunsOption, AirportsOption, ConfigOption,
        };
        command.SetAction(result => Run(CommonOptions.From(result), result));
        return command;
    }

    static int Run(CommonOptions options, ParseResult result)
    {
        var (minutes, runs, config) = (result.GetValue(MinutesOption), result.GetValue(RunsOption), result.GetValue(ConfigOption)!);
        // These tests must pass before planning: the airport range is a divisor below, and the
        // configuration names are matched exactly, in lower case.
        if (!Span.TryParse(result.GetValue(AirportsOption)!, out var airports) || minutes <= 0 || runs < 1
            || config is not ("all" or "shipped" or "empty" or "mix"))
        {
            Console.Error.WriteLine("monkey wants --minutes above 0, --runs of 1 or more, --airports A-B and --config shipped|empty|mix|all.");
            return 2;
        }

        // With seed 1, 5 runs, airports 2-4 and "all", the seeds are 1 to 5, the airports 2, 3, 4,
        // 2, 3 and the configurations shipped, empty, mix, shipped, empty. A given remote
        // configuration marks all plans as "given" instead.
        var plans = Enumerable.Range(0, runs).Select(index => new MonkeyPlan(
            options.Seed + index,
            airports.First + index % (airports.Last - airports.First + 1),
            options.RemoteConfig is not null ? "given" : config == "all" ? Configurations[index % Configurations.Length] : config))
            .ToList();

        // Runs finish in any order and on several threads; the seed serves as the key because it
        // differs from plan to plan.
        var results = new ConcurrentDictionary<int, MonkeyResult>();
        var parallel = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
        Parallel.ForEach(plans, parallel, plan =>
        {
            // The option counts minutes, and Play takes seconds.
            var outcome = MonkeyResult.Play(options, plan, minutes * 60);
            results[plan.Seed] = outcome;
            Console.Error.WriteLine($"seed {plan.Seed} airport {plan.Airport} {plan.Config}: {outcome.Faults.Count} faults, " +
                $"{outcome.Taps} taps, {outcome.Restarts} restarts, {outcome.Levels} levels");
        });

        var failed = false;
        foreach (var outcome in plans.Select(plan => results[plan.Seed]))
        {
            Rows.Print(outcome.Row);
            foreach (var fault in outcome.Faults) Console.Error.WriteLine($"seed {outcome.Plan.Seed}: {fault}");
            // The loop goes on after a fault, so that the rows of the later runs are printed too.
            failed |= outcome.Faults.Count > 0;
        }

        var hours = results.Values.Sum(outcome => outcome.Seconds) / 3600;
        Console.Error.WriteLine($"{runs} runs, {hours:0.00} h of game time, {results.Values.Sum(outcome => outcome.Faults.Count)} faults.");
        return failed ? 1 : 0;
    }
}
