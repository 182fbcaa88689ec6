/*
 * Plays the survival airports in parallel and reports them in order. Run checks the options, asks
 * AirportCount how many airports there are, then has Play do one run for each index and keeps what
 * it returns. Rows and errors are printed only after the last run has ended. A crash is a normal
 * end; the exit code is 1 only when a run was stuck or had errors, and 2 for bad options.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using Aerolune.Game.Foundation;
using Aerolune.Harness;
using Aerolune.Harness.Pilots;

namespace Aerolune.Playtest.Survival;

/// <summary>One run at each survival airport of a variant, to its crash or half an hour.</summary>
public sealed class SurvivalVerb : IVerb
{
    const float Longest = 1800;

    static readonly Option<string> PilotOption = new("--pilot")
    {
        Description = "careful or reckless.", DefaultValueFactory = _ => "careful",
    };

    static readonly Option<string> VariantOption = new("--variant")
    {
        Description = "passenger or refuel.", DefaultValueFactory = _ => "passenger",
    };

    public Command Describe()
    {
        var command = new Command("survival", "Plays one run at each survival airport, to its crash or 30 minutes.")
        {
            PilotOption, VariantOption,
        };
        command.SetAction(result => Run(CommonOptions.From(result), result));
        return command;
    }

    static int Run(CommonOptions options, ParseResult result)
    {
        var (pilot, variant) = (result.GetValue(PilotOption)!, result.GetValue(VariantOption)!);
        if (pilot is not ("careful" or "reckless") || variant is not ("passenger" or "refuel"))
        {
            Console.Error.WriteLine("--pilot is careful or reckless; --variant is passenger or refuel.");
            return 2;
        }

        // The count comes from a game of its own, which is closed again before the parallel runs
        // start.
        var count = AirportCount(options, variant == "passenger");
        // Runs end in any order, so results are kept by airport index and the loop below can print
        // them from the first airport to the last.
        var rows = new ConcurrentDictionary<int, (object Row, string Outcome, IReadOnlyList<string> Errors)>();
        Parallel.For(0, count, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, index =>
        {
            rows[index] = Play(options, index, variant == "passenger", pilot);
            Console.Error.WriteLine($"survival airport {index + 1}: {rows[index].Outcome}");
        });

        var failed = false;
        for (var index = 0; index < count; index++)
        {
            Rows.Print(rows[index].Row);
            foreach (var error in rows[index].Errors) Console.Error.WriteLine($"survival airport {index + 1}: {error}");
            failed |= rows[index].Outcome == "stuck" || rows[index].Errors.Count > 0;
        }

        return failed ? 1 : 0;
    }

    /// <summary>
    /// The airport settings are read while a run at the first airport is open; the count is taken
    /// before the run is disposed.
    /// </summary>
    static int AirportCount(CommonOptions options, bool passengers)
    {
        using var run = new SurvivalRun(0, passengers, options.Configure);
        return AirportSettings.Instance.GetSurvivalAirportData().Count;
    }

    static (object Row, string Outcome, IReadOnlyList<string> Errors) Play(CommonOptions options, int index, bool passengers,
        string name)
    {
        // Runs at the same time must not share saved data, so each gets a subfolder: index 2 uses
        // survival-2, though messages call it airport 3. An empty data folder is passed on as it
        // is.
        var own = options.DataFolder.Length == 0
            ? options
            : options with { DataFolder = Directory.CreateDirectory(Path.Combine(options.DataFolder,
                $"survival-{index}")).FullName };
        // A failure is turned into a result here, so one airport's exception doesn't end the
        // parallel loop and lose the other rows.
        try
        {
            using var run = new SurvivalRun(index, passengers, own.Configure);
            IPilot pilot = name == "reckless" ? new RecklessPilot(run.Game, run.Board) : new CarefulPilot(run.Game, run.Board);
            var outcome = run.Play(pilot, Longest);
            var row = new
            {
                airport = index + 1, board = run.BoardName, outcome, takeoffs = run.Data.takeoffsInCurrentLevel,
                seconds = MathF.Round(run.Manager.GetElapsedLevelTime, 1), refuels = run.Refuels,
            };
            // Copied into a list of its own, which outlives the run and can take the fuel check's
            // message.
            var errors = run.Game.Errors.Select(error => error.Message).ToList();

            // The refuelling variant is played at its fuel stops: a run that lasted and never refuelled has lost them.
            if (!passengers && run.Refuels == 0 && run.Manager.GetElapsedLevelTime > 60)
                errors.Add("No plane refuelled in a run of more than a minute.");
            return (row, outcome, errors);
        }
        catch (Exception exception)
        {
            // Has the same fields as a normal row, so the printed rows keep one shape. The "stuck"
            // outcome alone already fails the verb; the exception's full text is printed as its
            // error.
            return (new { airport = index + 1, board = "", outcome = "stuck", takeoffs = 0, seconds = 0f, refuels = 0 }, "stuck",
                [exception.ToString()]);
        }
    }
}
