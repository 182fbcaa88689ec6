using System.Diagnostics;
using Aerolune.Engine.UI;
using Aerolune.Game.Flow;
using Aerolune.Harness;

namespace Aerolune.Playtest.Bench;

/// <summary>
/// How long the game takes to be ready for the player: from the process's start to the end of the first frame after
/// which a button of the main scene, on screen and uncovered, would take a tap. Headless, so the window and the GL
/// are not counted; timed waits on the manual clock pass as fast as the frames are stepped.
/// </summary>
public static class Startup
{
    public static (double Milliseconds, float GameSeconds) Measure(GameSession game)
    {
        var frames = 0;
        if (!game.RunUntil(() => ++frames > 0 && TakesTap(), seconds: 60))
            throw new InvalidOperationException($"No button took a tap within a minute. {string.Join('\n', game.Errors)}");
        var elapsed = DateTime.Now - Process.GetCurrentProcess().StartTime;
        return (elapsed.TotalMilliseconds, (frames - 1) * game.StepSeconds);
    }

    static bool TakesTap()
    {
        if (SceneManager.ActiveScene.Name != MainScene.Name) return false;
        var ui = UiSystem.Current;
        return ui.FindAll<Button>().Any(ui.CanTap);
    }
}
