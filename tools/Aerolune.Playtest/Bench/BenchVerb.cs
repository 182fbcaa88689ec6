/*
 * Finds the campaign level with the heaviest traffic and reports what it costs to start, simulate
 * and draw. Run launches one session for the start-up time and the choice of level, disposes it,
 * then takes a single BusyRun through filling, headless and drawn measurement. That run is shared
 * and keeps moving on, so the order matters: the explosions and the stripping to bare ground
 * change the scene and come last. A failed stretch sets a flag for the exit code without stopping
 * the later ones.
 */
using System.CommandLine;
using System.Diagnostics;
using Aerolune.Desktop.Frames;

namespace Aerolune.Playtest.Bench;

/// <summary>Measures the busiest level: how fast it simulates, how fast it draws, and what a frame allocates.</summary>
public sealed class BenchVerb : IVerb
{
    /// <summary>The portrait size at which frames are drawn.</summary>
    static readonly Vector2 Size = new(540, 960);

    /// <summary>The planes on the board from which the level counts as busy.</summary>
    const int BusyPlanes = 12;

    /// <summary>Game time within which the pilot must make the level busy.</summary>
    const float LongestWait = 600;

    /// <summary>
    /// Warm-up frames are stepped and their Stretch dropped, so first-time costs such as JIT
    /// compilation stay out of the figures. Report also takes MeasuredFrames as the length a
    /// stretch must reach to count as complete.
    /// </summary>
    const int WarmUpFrames = 120, MeasuredFrames = 600, ExplosionFrames = 120;

    public Command Describe()
    {
        var command = new Command("bench", """
            Measures the busiest level: of the campaign levels whose gates have terminals, the one whose waves bring the
            most planes a minute. The careful pilot plays it, looking away five seconds in every ten, until a dozen
            planes are on the board; then it plays attentively while frames are measured headless on one core (speedup,
            bytes a frame) and drawn offscreen at 540x960 and High quality (frame times without read-back, draw calls).
            Then the level's first two explosions go off, as a crash sets them, and the next frames are drawn
            (first_explosion_worst_ms, explosion_p50_ms). empty_frame_ms draws the same level stripped to its bare
            ground. startup_ms runs from the process's start until the first level runs uncovered. The pilot's looking
            is not timed.
            """);
        command.SetAction(result => Run(CommonOptions.From(result)));
        return command;
    }

    static int Run(CommonOptions options)
    {
        var failed = false;
        BusiestLevel level;
        using (var first = options.Launch(configure: app => app with { ScreenSize = Size }))
        {
            // Must come before other work, because the figure counts from the process's start and
            // whatever ran earlier would be added to it.
            var (startup, gameSeconds) = Startup.Measure(first);
            Print("startup_ms", startup, "ms");
            Console.Error.WriteLine($"The game takes its first tap after {gameSeconds:0.0} s of game time.");
            // Reads the airport settings of the running game, so it belongs inside this block; the
            // result is plain numbers and outlives the session.
            level = BusiestLevel.Find();
            failed |= Rows.PrintErrors(first);
        }

        Console.Error.WriteLine(
            $"Busiest level: airport {level.Airport} level {level.Level}, {level.PlanesPerMinute:0.0} planes a minute.");
        using var run = new BusyRun(options, level, Size);
        if (!run.PlayUntil(BusyPlanes, LongestWait))
        {
            Console.Error.WriteLine($"The level never held {BusyPlanes} planes: {run.Outcome} after {run.LevelSeconds:0} s.");
            return 1;
        }

        Console.Error.WriteLine($"Busy after {run.LevelSeconds:0} s: {run.Planes} planes, {run.Waiting} passengers waiting.");
        failed |= !MeasureHeadless(run);
        failed |= !MeasureDrawn(run);
        Print("peak_mb", Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024.0), "MB");
        // The single | evaluates both sides, so the run's errors are printed even when a stretch
        // has already failed.
        return failed | Rows.PrintErrors(run.Game) ? 1 : 0;
    }

    /// <summary>The game alone, its thread held to one core, with nothing drawn.</summary>
    static bool MeasureHeadless(BusyRun run)
    {
        var stretch = OnOneCore(() =>
        {
            run.Measure(WarmUpFrames);
            return run.Measure(MeasuredFrames);
        });

        // Game time over wall time: with steps of 1/60 s, 600 frames are 10,000 ms of play, and
        // 500 ms spent on them gives 20.
        Print("speedup", stretch.Frames * run.StepSeconds * 1000 / stretch.TotalMilliseconds, "x");
        Print("bytes_per_frame_headless", stretch.BytesPerFrame, "bytes");
        return Report("headless", stretch);
    }

    /// <summary>Holds the calling thread to the first core while the work runs, where the system allows it.</summary>
    static T OnOneCore<T>(Func<T> work)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsWindows()) return work();
        using var process = Process.GetCurrentProcess();
        var cores = process.ProcessorAffinity;
        // The value is a bit mask, so 1 picks logical processor 0; the finally block puts the
        // earlier mask back even when the work throws.
        process.ProcessorAffinity = 1;
        try
        {
            return work();
        }
        finally
        {
            process.ProcessorAffinity = cores;
        }
    }

    static bool MeasureDrawn(BusyRun run)
    {
        if (OffscreenTarget.TryCreate(out var problem) is not { } target)
        {
            Console.Error.WriteLine(problem);
            return false;
        }

        using var owned = target;
        var painter = target.PainterOf(run.Game.App);
        RenderWorld.Current.Quality = QualityLevel.High;
        // Runs inside the timed part of each frame, so drawing counts towards both its
        // milliseconds and its bytes.
        int Draw()
        {
            target.Draw();
            return painter.SceneDrawCalls;
        }

        run.Measure(WarmUpFrames, Draw);
        var busy = run.Measure(MeasuredFrames, Draw);
        Print("frame_p50_ms", busy.Percentile(0.5), "ms");
        Print("frame_p99_ms", busy.Percentile(0.99), "ms");
        Print("frame_worst_ms", busy.Worst, "ms");
        Print("draw_calls", busy.MostDrawCalls, "calls");
        Print("bytes_per_frame", busy.BytesPerFrame, "bytes");
        var complete = Report("drawn", busy);

        // No warm-up here, since the cost of a first blast is the thing measured. This stretch is
        // not passed to Report, so a level that ends during it does not fail the bench.
        run.Detonate();
        var blast = run.Measure(ExplosionFrames, Draw);
        Print("first_explosion_worst_ms", blast.Worst, "ms");
        Print("explosion_p50_ms", blast.Percentile(0.5), "ms");

        run.StripToGround();
        // Nobody plays the stripped scene, but Measure still stops once the level has ended, and a
        // stretch with no frames gives 0.
        run.Measure(WarmUpFrames, Draw, play: false);
        var empty = run.Measure(MeasuredFrames, Draw, play: false);
        Print("empty_frame_ms", empty.Percentile(0.5), "ms");
        Console.Error.WriteLine($"Bare ground: {empty.MostDrawCalls} draw calls, {empty.BytesPerFrame:0} bytes a frame.");
        return complete;
    }

    /// <summary>Says how busy the stretch was; false when the level ended before it was over.</summary>
    static bool Report(string name, Stretch stretch)
    {
        Console.Error.WriteLine($"The {name} stretch: {stretch.Frames} frames, at least {stretch.FewestPlanes} planes.");
        if (stretch.Frames >= MeasuredFrames) return true;
        Console.Error.WriteLine($"The level ended during the {name} stretch.");
        return false;
    }

    static void Print(string name, double value, string unit) => Rows.Print(new { name, value = Math.Round(value, 2), unit });
}
