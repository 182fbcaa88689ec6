using System.Diagnostics;
using Aerolune.Game.Flow;
using Aerolune.Game.UI;
using Aerolune.Harness;

namespace Aerolune.Playtest.Bench;

/// <summary>
/// How long the game takes to be ready for the player: from the process's start to the end of the first frame in which
/// the main scene runs a level that no loading cover hides, so that its board takes a tap as soon as a button shows.
/// A new player starts in the first level, whose first button shows only when the first plane waits. Headless, so the
/// window and the GL are not counted; timed waits on the manual clock pass as fast as the frames are stepped.
/// </summary>
public static class Startup
{
    public static (double Milliseconds, float GameSeconds) Measure(GameSession game)
    {
        var frames = 0;
        if (!game.RunUntil(() => ++frames > 0 && IsPlayable(), seconds: 60))
            throw new InvalidOperationException($"No level was ready within a minute. {string.Join('\n', game.Errors)}");
        var elapsed = DateTime.Now - Process.GetCurrentProcess().StartTime;
        return (elapsed.TotalMilliseconds, (frames - 1) * game.StepSeconds);
    }

    static bool IsPlayable() =>
        SceneManager.ActiveScene.Name == MainScene.Name
        && LevelManager.Instance.data.levelController is not null
        && SceneManager.FindAll<GameScreenController>().All(screen => screen.backgroundObject is not { ActiveInHierarchy: true });
}
