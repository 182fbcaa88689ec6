/*
 * Plays one MonkeyPlan in a fresh MonkeyRun and gathers its counts, its faults and the row to
 * print. Play gives the run its own seed, data folder and, if the plan asks for one, a temporary
 * configuration file. The inner try turns a crash during play into a fault, so the counts up to
 * then are kept; the outer one removes the file.
 */
using Aerolune.Harness.Monkey;
using Aerolune.Sdk.RemoteConfig;

namespace Aerolune.Playtest.Monkey;

/// <summary>What one monkey run saw.</summary>
public sealed record MonkeyResult(MonkeyPlan Plan, float Seconds, int Taps, int Restarts, int Levels, IReadOnlyList<string> Faults, object Row)
{
    public static MonkeyResult Play(CommonOptions options, MonkeyPlan plan, float seconds)
    {
        var own = options with { Seed = plan.Seed };
        // Runs can go on at the same time, so each saves in its own folder, such as seed-3 below
        // the one given.
        if (options.DataFolder.Length > 0)
            own = own with { DataFolder = Directory.CreateDirectory(Path.Combine(options.DataFolder, $"seed-{plan.Seed}")).FullName };
        var configFile = ConfigFile(plan);
        try
        {
            // The run is declared inside the outer try, so it is disposed before the finally block
            // deletes its configuration file.
            using var run = new MonkeyRun(plan.Seed, plan.Airport, own.Configure, app =>
            {
                own.Provide(app);
                if (configFile is not null) app.Provide(new RemoteConfigSource(configFile));
            });
            List<string> faults;
            try
            {
                run.Play(seconds);
                faults = run.Faults;
            }
            catch (Exception exception)
            {
                faults = [.. run.Faults, $"{run.Seconds:0.0} s: the monkey stopped: {exception}"];
            }

            var row = new
            {
                seed = plan.Seed, airport = plan.Airport, config = plan.Config, minutes = MathF.Round(run.Seconds / 60, 1),
                taps = run.Taps, restarts = run.Restarts, levels = run.Levels, grants = run.Grants,
                screens = run.Screens.Order(StringComparer.Ordinal).ToArray(), errors = faults.Count, faults,
            };
            return new MonkeyResult(plan, run.Seconds, run.Taps, run.Restarts, run.Levels, faults, row);
        }
        finally
        {
            if (configFile is not null) File.Delete(configFile);
        }
    }

    /// <summary>A file for the empty and the mixed configurations; the shipped one needs none.</summary>
    static string? ConfigFile(MonkeyPlan plan)
    {
        // "shipped" and "given" both fall to null: the first needs no replacement, and for the
        // second own.Provide has already supplied the source.
        var text = plan.Config switch
        {
            "empty" => "{}",
            "mix" => RemoteFlags.Mix(new Rng(plan.Seed * 7919)),
            _ => null,
        };
        if (text is null) return null;
        // The process id separates tools that run side by side, and the seed separates the runs
        // within one.
        var path = Path.Combine(Path.GetTempPath(), $"aerolune-monkey-{Environment.ProcessId}-{plan.Seed}.json");
        File.WriteAllText(path, text);
        return path;
    }
}
