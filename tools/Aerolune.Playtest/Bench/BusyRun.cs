using System.Diagnostics;
using Aerolune.Harness;
using Aerolune.Harness.Pilots;
using Aerolune.Sdk.RemoteConfig;
using Aerolune.Game.Simulation;

namespace Aerolune.Playtest.Bench;

/// <summary>The busiest level, played by the careful pilot, measured a stretch of frames at a time.</summary>
public sealed class BusyRun : IDisposable
{
    readonly LevelRun run;
    readonly CarefulPilot pilot;

    /// <summary>While the board fills, the pilot plays for this many seconds of every ten and looks away the rest.</summary>
    const float AttentiveSeconds = 5;

    public BusyRun(CommonOptions options, BusiestLevel level, Vector2 size)
    {
        run = new LevelRun(level.Airport, level.Level, app => options.Configure(app) with { ScreenSize = size }, app =>
        {
            if (options.RemoteConfig is not null) app.Provide(new RemoteConfigSource(options.RemoteConfig));
        });
        pilot = new CarefulPilot(run.Game, run.Board);
    }

    public GameSession Game => run.Game;
    public float StepSeconds => run.Game.StepSeconds;
    public string Outcome => run.Outcome;
    public float LevelSeconds => run.Manager.GetElapsedLevelTime;

    /// <summary>Planes on the board that have neither crashed nor left.</summary>
    public int Planes => run.Data.activePlanes.Count(plane => plane.IsAlive() && !plane.takeOffRegistered);

    /// <summary>Passengers waiting at the gates or in their terminals.</summary>
    public int Waiting => run.Census().Waiting;

    /// <summary>
    /// Lets the pilot play, half distracted so that planes gather, until the board holds that many; false when the level
    /// ended or the time ran out first. The pilot still taps only what it sees, and only when the way is clear.
    /// </summary>
    public bool PlayUntil(int planes, float longest)
    {
        while (Outcome == "playing" && LevelSeconds < longest)
        {
            if (Planes >= planes) return true;
            if (LevelSeconds % 10 < AttentiveSeconds) pilot.Play();
            run.Game.Step();
        }

        return false;
    }

    /// <summary>
    /// Measures frames while the pilot plays on. A frame is the game's step and then <paramref name="draw"/>; the pilot's
    /// looking and the frames that its taps step are left out, since they are the player's and not the game's.
    /// </summary>
    public Stretch Measure(int frames, Func<int>? draw = null, bool play = true)
    {
        var stretch = new Stretch();
        for (var i = 0; i < frames && Outcome == "playing"; i++)
        {
            if (play) pilot.Play();
            var planes = Planes;
            var bytes = GC.GetAllocatedBytesForCurrentThread();
            var start = Stopwatch.GetTimestamp();
            run.Game.Step();
            var calls = draw?.Invoke() ?? 0;
            var elapsed = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            stretch.Add(elapsed, GC.GetAllocatedBytesForCurrentThread() - bytes, planes, calls);
        }

        return stretch;
    }

    /// <summary>The level's first explosion, as a crash sets it off: a blast at each of two planes that meet.</summary>
    public void Detonate()
    {
        var plane = run.Data.activePlanes.First(plane => plane.IsAlive() && !plane.takeOffRegistered);
        var explosives = plane.Node.GetInChildren<Explode>()!.explosives!;
        foreach (var offset in new[] { Vector3.Zero, new Vector3(6, 0, 0) })
        {
            var blast = explosives();
            blast.Position = plane.Node.Position + offset;
            SceneManager.Spawn(blast);
        }
    }

    /// <summary>
    /// Turns off everything but the ground, the cameras and the sun: what is left is the bare ground, drawn by the same
    /// renderer at the same size and quality.
    /// </summary>
    public void StripToGround()
    {
        var keep = new HashSet<Node>();
        foreach (var root in SceneManager.Roots)
        {
            foreach (var node in root.SelfAndDescendants(includeInactive: false))
            {
                if (node.Name == "Ground" || node.Get<Camera>() is not null || node.Get<DirectionalLight>() is not null)
                    for (var kept = node; kept is not null && keep.Add(kept); kept = kept.Parent) { }
            }
        }

        foreach (var root in SceneManager.Roots) Strip(root, keep);
    }

    public void Dispose() => run.Dispose();

    static void Strip(Node node, HashSet<Node> keep)
    {
        foreach (var child in node.Children.ToList())
        {
            if (!keep.Contains(child)) child.Active = false;
            else if (child.Name != "Ground") Strip(child, keep);
        }
    }
}
