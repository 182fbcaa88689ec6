/*
 * Plays each requested pairing of airport and level in its own game session, several at once, and
 * reports them in the order asked for. Problem checks the options first, because Run then parses
 * the spans again without looking at the answer. Each worker calls LevelResult.Play, which turns a
 * run, or an exception from it, into one result; the results meet in a concurrent dictionary. Rows
 * are printed and the exit code settled after the last level ends: 0, 1 for errors or a stuck
 * level, 2 for bad options.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using Aerolune.Harness;
using Aerolune.Harness.Pilots;

namespace Aerolune.Playtest.Campaign;

/// <summary>Plays each campaign level alone, from a save that stands at it, to its win or its first crash.</summary>
public sealed class CampaignVerb : IVerb
{
    static readonly Option<string> AirportsOption = new("--airports") { Description = "Airports, as A-B.", Required = true };

    static readonly Option<string> LevelsOption = new("--levels")
    {
        Description = "Levels of each airport, as a-b.", DefaultValueFactory = _ => "1-8",
    };

    static readonly Option<string> PilotOption = new("--pilot")
    {
        Description = "careful or reckless.", DefaultValueFactory = _ => "careful",
    };

    static readonly Option<int> FpsOption = new("--fps") { Description = "Steps a second.", DefaultValueFactory = _ => 60 };

    public Command Describe()
    {
        var command = new Command("campaign", "Plays each campaign level alone, to its win or first crash.")
        {
            AirportsOption, LevelsOption, PilotOption, FpsOption,
        };
        command.SetAction(result => Run(CommonOptions.From(result), result));
        return command;
    }

    static int Run(CommonOptions options, ParseResult result)
    {
        if (Problem(result) is { } problem)
        {
            Console.Error.WriteLine(problem);
            return 2;
        }

        Span.TryParse(result.GetValue(AirportsOption)!, out var airports);
        Span.TryParse(result.GetValue(LevelsOption)!, out var levels);
        var (pilot, fps) = (result.GetValue(PilotOption)!, result.GetValue(FpsOption));
        // Goes through the levels of one airport before the next: airports 1-2 with levels 1-3
        // give (1,1), (1,2), (1,3), (2,1) and so on. The rows are printed in this order, whichever
        // level ends first.
        var levelsToPlay = airports.All.SelectMany(airport => levels.All.Select(level => (airport, level))).ToList();

        var rows = new ConcurrentDictionary<(int, int), LevelResult>();
        var parallel = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
        Parallel.ForEach(levelsToPlay, parallel, level =>
        {
            var row = LevelResult.Play(options, level.airport, level.level, pilot, fps);
            rows[level] = row;
            Console.Error.WriteLine($"airport {row.Airport} level {row.Level}: {row.Outcome} after {row.Seconds} s");
        });

        var failed = false;
        foreach (var row in levelsToPlay.Select(level => rows[level]))
        {
            Rows.Print(row.Row);
            foreach (var error in row.Errors) Console.Error.WriteLine($"airport {row.Airport} level {row.Level}: {error}");
            // A crash is a result and not a failure: only logged errors or a stuck level make the
            // exit code 1.
            failed |= row.Errors.Count > 0 || row.Outcome == "stuck";
        }

        var outcomes = rows.Values.GroupBy(row => row.Outcome).Select(group => $"{group.Count()} {group.Key}");
        // Sorted as text, so "10 won" comes before "2 crashed".
        Console.Error.WriteLine($"{rows.Count} levels: {string.Join(", ", outcomes.Order())}.");
        return failed ? 1 : 0;
    }

    static string? Problem(ParseResult result)
    {
        // A missing value becomes empty text, which Span refuses, so it gets the same message as a
        // malformed one.
        if (!Span.TryParse(result.GetValue(AirportsOption) ?? "", out _)) return "--airports wants A-B, such as 1-3.";
        if (!Span.TryParse(result.GetValue(LevelsOption) ?? "", out var levels) || levels.Last > 8)
            return "--levels wants a-b within 1-8.";
        if (result.GetValue(PilotOption) is not ("careful" or "reckless")) return "--pilot is careful or reckless.";
        if (result.GetValue(FpsOption) is not (30 or 60)) return "--fps is 30 or 60.";
        return null;
    }

    /// <summary>What one level came to, and the errors it logged.</summary>
    sealed record LevelResult(int Airport, int Level, string Outcome, float Seconds, object Row, IReadOnlyList<string> Errors)
    {
        /// <summary>Each level plays from a save of its own.</summary>
        static string OwnFolder(CommonOptions options, int airport, int level) =>
            Directory.CreateDirectory(Path.Combine(options.DataFolder, $"airport-{airport}-level-{level}")).FullName;

        public static LevelResult Play(CommonOptions options, int airport, int level, string pilotName, int fps)
        {
            // With an empty data folder the options pass through unchanged; otherwise the level
            // gets a subfolder such as airport-2-level-3, so that parallel runs do not share a
            // save.
            var own = options.DataFolder.Length == 0 ? options : options with { DataFolder = OwnFolder(options, airport, level) };

            try
            {
                using var run = new LevelRun(airport, level, own.Configure);
                run.Game.FrameRate = fps;
                IPilot pilot = pilotName == "reckless"
                    ? new RecklessPilot(run.Game, run.Board)
                    : new CarefulPilot(run.Game, run.Board);
                var outcome = run.Play(pilot);
                var seconds = MathF.Round(run.Manager.GetElapsedLevelTime, 1);
                var row = new
                {
                    airport, level, board = run.BoardName, outcome, seconds, taps = pilot.Taps,
                    passengers = run.Data.currentLevelConfig!.passengers, departed = run.Data.passengersDeparted,
                };
                // Copied to a list of strings before the using disposes the run, so the result
                // does not depend on a live session.
                var errors = run.Game.Errors.Select(error => error.Message).ToList();
                return new LevelResult(airport, level, outcome, seconds, row, errors);
            }
            catch (Exception exception)
            {
                // Has the same fields as a finished level's row, so readers of the rows need no
                // special case. Catching here gives a failed run an entry for the lookup in Run
                // and lets the other levels play on; the exception text counts as an error.
                var row = new
                {
                    airport, level, board = "", outcome = "stuck", seconds = 0f, taps = 0, passengers = 0, departed = 0,
                };
                return new LevelResult(airport, level, "stuck", 0, row, [exception.ToString()]);
            }
        }
    }
}
