/*
 * Measures how much a level allocates on the game thread once it is under way. A careful pilot
 * keeps the traffic moving through a warm-up that is not measured, then through the frames that
 * are.
 */
using Aerolune.Harness;
using Aerolune.Harness.Pilots;

namespace Aerolune.Game.Tests.Performance;

public sealed class SteadyFrameTests
{
    /// <summary>A whole level's frames may allocate for what happens in them, such as a plane that arrives.</summary>
    const long MostBytesPerFrame = 1024;

    [Theory]
    [InlineData(1, 8)]
    [InlineData(2, 7)]
    public void A_running_level_allocates_under_a_kilobyte_a_frame_on_the_game_thread(int airport, int level)
    {
        using var run = new LevelRun(airport, level, options => options with { ScreenSize = new Vector2(540, 960) });
        var pilot = new CarefulPilot(run.Game, run.Board);
        Play(run, pilot, frames: 40 * 60);

        var (frames, bytes) = (0, 0L);
        for (; frames < 20 * 60 && run.Outcome == "playing"; frames++)
        {
            pilot.Play();
            // Read after the pilot has played, so that its own allocations are left out.
            var before = GC.GetAllocatedBytesForCurrentThread();
            run.Game.Step();
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // A level that ended early would stop the loop short, so this also keeps the division
        // below from meeting zero frames.
        Assert.Equal(20 * 60, frames);
        // The limit holds for the average, so a single frame may exceed it.
        Assert.True(bytes / frames < MostBytesPerFrame, $"{bytes / frames} bytes a frame");
        Assert.NotEmpty(run.Data.activePlanes);
        Assert.Empty(run.Game.Errors);
    }

    static void Play(LevelRun run, IPilot pilot, int frames)
    {
        for (var i = 0; i < frames && run.Outcome == "playing"; i++)
        {
            pilot.Play();
            run.Game.Step();
        }
    }
}
