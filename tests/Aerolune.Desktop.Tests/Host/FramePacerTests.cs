/*
 * Feeds FramePacer made-up clock times and checks how many game steps it asks for on each turn of
 * the main loop. No test sleeps or reads a real clock, so the results don't depend on the
 * machine's speed.
 */
using Aerolune.Desktop.Host;

namespace Aerolune.Desktop.Tests.Host;

public sealed class FramePacerTests
{
    /// <summary>Calls the pacer at the given real times; the steps it takes at each.</summary>
    static List<int> Turns(FramePacer pacer, int frameRate, params double[] times) =>
        [.. times.Select(time => pacer.StepsFor(time, frameRate))];

    [Theory]
    [InlineData(144, 60)]
    [InlineData(60, 60)]
    [InlineData(60, 30)]
    [InlineData(75, 30)]
    public void StepsAtTheGamesRateWhateverTheScreenDoes(int screenRate, int frameRate)
    {
        var pacer = new FramePacer();
        var times = Enumerable.Range(0, screenRate * 10 + 1).Select(turn => turn / (double)screenRate).ToArray();
        var steps = Turns(pacer, frameRate, times);
        // The first turn, at time zero, already takes a step, so ten seconds at 60 may give 601.
        Assert.InRange(steps.Sum(), frameRate * 10, frameRate * 10 + 1);
        Assert.All(steps, count => Assert.InRange(count, 0, 1));
    }

    [Fact]
    public void CatchesUpASlowTurnAndDropsAStall()
    {
        var pacer = new FramePacer();
        // The third turn comes three sixtieths after the second and takes three steps at once.
        Assert.Equal([1, 1, 3, 1], Turns(pacer, 60, 0, 1 / 60.0, 4 / 60.0, 5 / 60.0));
        // The jump to 5.0 is worth 295 steps but is cut to the cap. The rest is forgotten, so half
        // a frame later nothing is due.
        Assert.Equal([FramePacer.MostStepsATurn, 0, 1], Turns(pacer, 60, 5.0, 5.0 + 0.5 / 60, 5.0 + 1 / 60.0));
    }

    [Fact]
    public void SleepsUntilTheNextStepIsDueAndStartsAfreshAfterARestart()
    {
        var pacer = new FramePacer();
        pacer.StepsFor(0, 30);
        pacer.StepsFor(0.01, 30);
        // The step at 0 makes the next one due at 1/30; the call at 0.01 takes none and leaves
        // about 0.0233 seconds.
        Assert.Equal(1 / 30.0 - 0.01, pacer.SecondsToNext(30), 9);

        pacer.Restart();
        // Without the restart, the jump to 100 would count as a stall and take several steps.
        Assert.Equal(1, pacer.StepsFor(100, 30));
        Assert.Equal(1 / 30.0, pacer.SecondsToNext(30), 9);
    }
}
