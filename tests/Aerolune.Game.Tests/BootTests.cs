/*
 * Checks that the boot scene is still present after 0.9 seconds and gone after FinishBoot, on a
 * first start and on a restart.
 */
using Aerolune.Harness;

namespace Aerolune.Game.Tests;

public sealed class BootTests
{
    [Fact]
    public void The_boot_screen_stays_until_the_main_scene_has_settled_and_again_after_a_restart()
    {
        using var game = new GameSession();
        // The loop's step restarts the game, so the second pass checks a restarted session.
        for (var run = 0; run < 2; run++, game.Restart())
        {
            game.Run(0.9f);
            Assert.Contains(SceneManager.Roots, root => root.Name == BootScene.Name);

            game.FinishBoot();
            Assert.DoesNotContain(SceneManager.Roots, root => root.Name == BootScene.Name);
        }

        Assert.Empty(game.Errors);
    }
}
