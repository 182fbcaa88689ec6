/*
 * Follows the looping music through whole runs: a campaign level with four endings, a survival run
 * that is quit, and a visit to the fleet popup. Each test waits out the fades, checks which theme
 * loops, leaves by tapping the buttons a player would, and ends in AssertOnlyTheMenuTheme. Playing
 * supplies the names of the looping clips, and At tells when the expected menu is back.
 */
using Aerolune.Game.Audio;
using Aerolune.Game.Flow;
using Aerolune.Game.UI;
using Aerolune.Game.UI.FlyAway;
using Aerolune.Game.UI.Outcome;
using Aerolune.Game.UI.Survival;
using Aerolune.Game.Tests.FlyAway;
using Aerolune.Harness;
using static Aerolune.Game.Tests.Flow.FlowStage;

namespace Aerolune.Game.Tests.Audio;

/// <summary>Whatever way a run ends, the player is left with the menu theme alone, at its full volume.</summary>
public sealed class MusicFlowTests
{
    static AudioManager Manager => AudioManager.Instance;

    /// <summary>The clips that are looping; a theme that is fading out still counts.</summary>
    static List<string> Playing() =>
        [.. Manager.audioSources.Where(source => source is { IsPlaying: true, Loop: true })
            .Select(source => source.Clip!.Name).Order()];

    /// <summary>
    /// Serves as the stopping condition for Interstitial, so the final check starts from the menu
    /// that the run should return to.
    /// </summary>
    static bool At(ScrollMenuType menu) => NavBarManager.Instance.CurrentMenuType == menu;

    [Theory]
    [InlineData("won")]
    [InlineData("quit")]
    [InlineData("gave up")]
    [InlineData("fly-away")]
    public void A_campaign_level_plays_its_theme_alone_and_leaves_only_the_menu_theme_behind(string ending)
    {
        // The flags have to be set while the session is prepared; the "fly-away" case needs them
        // on for its victory popup to be the one with the offer.
        using var run = new LevelRun(2, 2, prepare: ending == "fly-away" ? RemoteFlags.On : RemoteFlags.None);
        // A theme that is fading out still counts as playing, so the wait has to outlast the fade
        // before one name alone can be expected.
        run.Game.Run(AudioManager.FadeSeconds + 0.5f);
        Assert.Equal(["themes/level"], Playing());

        switch (ending)
        {
            case "won":
                Win(run);
                Assert.True(run.Game.RunUntil(() => Showing<VictoryPassengerPopup>(), 5));
                // The level theme has already stopped when the victory popup shows, and the menu
                // theme hasn't begun.
                Assert.Empty(Playing());
                run.Game.Tap(Top<VictoryPassengerPopup>().buttonCollect!);
                break;
            case "quit":
                run.Game.Tap(Shown("Pause"));
                run.Game.Run(0.4f);
                // Pausing doesn't stop the level theme; leaving the level does.
                Assert.Equal(["themes/level"], Playing());
                run.Game.Tap(Shown("Quit"));
                break;
            case "gave up":
                // A pilot that does nothing lets the planes crash, which brings up the revive
                // popup to decline.
                Assert.Equal("crashed", run.Play(new Aerolune.Game.Tests.Flow.IdlePilot()));
                Assert.True(run.Game.RunUntil(() => Showing<RevivePassengerPopup>(), 5));
                run.Game.Tap(Top<RevivePassengerPopup>().giveUpButton!);
                run.Game.Run(0.5f);
                // The fail popup may or may not follow giving up, so it is collected when it shows
                // and otherwise passed over.
                if (Showing<FailPassengerPopup>()) run.Game.Tap(Shown("Collect"));
                break;
            case "fly-away":
                Win(run);
                Assert.True(run.Game.RunUntil(() => Showing<VictoryFlyAwayPopup>(), 5));
                var offer = Top<VictoryFlyAwayPopup>();
                run.Game.Tap(offer.flyAwayButton!);
                // The level theme must be back, alone, before the fly-away run itself is started.
                run.Game.Run(AudioManager.FadeSeconds + 0.5f);
                Assert.Equal(["themes/level"], Playing());
                var scene = Assert.IsType<FlyScene>(offer.StartedScene);
                run.Game.Tap(scene.startButton!);
                // Nobody steers the run, so it is left to end in failure by itself, hence the far
                // longer limit than the 5 used elsewhere.
                Assert.True(run.Game.RunUntil(() => Showing<FailFlyPopup>(), 700));
                run.Game.Tap(Top<FailFlyPopup>().collectButton!);
                break;
        }

        Interstitial(run.Game, () => At(ScrollMenuType.HomeScreen));
        AssertOnlyTheMenuTheme(run.Game);
    }

    [Fact]
    public void A_survival_run_quit_from_the_pause_popup_leaves_only_the_menu_theme_behind()
    {
        using var run = new SurvivalRun(0, passengers: false);
        run.Game.Run(AudioManager.FadeSeconds + 0.5f);
        Assert.Equal(["themes/level"], Playing());

        run.Game.Tap(Shown("Pause"));
        run.Game.Run(0.4f);
        run.Game.Tap(Shown("Quit"));
        Assert.True(run.Game.RunUntil(() => Showing<VictoryNewSurvivalPopup>(), 5));
        run.Game.Tap(Shown("Collect"));
        // A survival run returns to the Survival menu, not to the home screen as a campaign level
        // does.
        Interstitial(run.Game, () => At(ScrollMenuType.Survival));
        AssertOnlyTheMenuTheme(run.Game);
    }

    [Fact]
    public void The_fleet_popup_plays_the_upgrade_theme_alone_and_its_back_button_leaves_only_the_menu_theme()
    {
        using var game = new GameSession(prepare: _ => LevelRun.Arrange(2, 2));
        game.FinishBoot();
        game.Run(AudioManager.FadeSeconds + 0.5f);
        Assert.Equal(["themes/menu"], Playing());

        // Starting the level from here brings up the fleet popup first, and its theme replaces the
        // menu's.
        KVGameManager.Instance.OnStartGameLevel(false);
        Assert.True(game.RunUntil(() => Showing<ManagePlanesPopup>(), 5));
        game.Run(AudioManager.FadeSeconds + 0.5f);
        Assert.Equal(["themes/upgrade"], Playing());

        game.Tap(Top<ManagePlanesPopup>().backButton);
        Interstitial(game, () => At(ScrollMenuType.HomeScreen));
        AssertOnlyTheMenuTheme(game);
    }

    /// <summary>Wins the level as if its last passengers had just departed.</summary>
    static void Win(LevelRun run)
    {
        // The count is set before LevelCompleted is called, so that the level's data agrees with a
        // win.
        run.Data.passengersDeparted = run.Data.currentLevelConfig!.passengers;
        KVGameManager.Instance.LevelCompleted();
    }

    /// <summary>
    /// Run after the menu is back. It waits longer than a fade, so a theme that was left looping by
    /// mistake shows up as a second name.
    /// </summary>
    static void AssertOnlyTheMenuTheme(GameSession game)
    {
        game.Run(AudioManager.FadeSeconds + 1);
        Assert.Equal(["themes/menu"], Playing());
        Assert.Same(Manager.menuMusic, Manager.currentPlayingMusic);
        // Assert.All passes on an empty list, but the check of Playing above has proved that one
        // source loops. A volume still on its way up would fail the exact comparison.
        Assert.All(Manager.audioSources.Where(source => source is { IsPlaying: true, Loop: true }),
            source => Assert.Equal(Manager.menuMusic!.minVolume, source.Volume));
        Assert.Empty(game.Errors);
    }
}
