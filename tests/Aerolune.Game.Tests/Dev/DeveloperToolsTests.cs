/*
 * Exercises the tools that a developer's run adds: popup tester, test sounds, frame rate label,
 * mirror, shop toggle and designer commands. Most tests boot a session through Booted, fetch the
 * one component they need with Tool, and either call it directly or send keys through Press.
 * Results are read from the tool's own fields, from the game's managers and events, and from the
 * session's log. Much of that state is static, so a test that needs two sessions disposes the
 * first before it starts the second.
 */
using Aerolune.Engine.Rendering;
using Aerolune.Game.Audio;
using Aerolune.Game.Dev;
using Aerolune.Game.UI.Popups;
using Aerolune.Harness;
using Kovrin.Testing;

namespace Aerolune.Game.Tests.Dev;

public sealed class DeveloperToolsTests
{
    [Fact]
    public void The_popup_tester_opens_every_popup_of_the_collection_and_closes_them_all()
    {
        using var game = Developers();
        var tester = Tool<PopupManagerTester>();
        var templates = PopupManager.Instance.popups;
        // Each round opens one popup and closes it again, so a failure can be pinned to its index
        // and template type.
        for (var index = 0; index < templates.Count; index++)
        {
            tester.selectedPopupIndex = index;
            tester.OpenSelectedPopup();
            game.Run(0.4f);
            Assert.True(PopupManager.Instance.VisiblePopups.Count > 0, $"Popup {index} ({templates[index].GetType().Name}) did not show.");
            Assert.Empty(game.Errors);

            tester.CloseAllPopups();
            game.Step(2);
            // The canvas must be empty before the next round; a popup left over would make the
            // next visibility check pass by itself.
            Assert.Empty(PopupCanvas.Instance.Canvas.Children);
        }

        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Closing_all_removes_every_open_popup_and_a_bad_index_or_a_missing_manager_only_warns()
    {
        using var game = Developers();
        var tester = Tool<PopupManagerTester>();
        // The index is found by type, so the test still holds when the collection is reordered.
        var pause = PopupManager.Instance.popups.ToList().FindIndex(template => template is Aerolune.Game.UI.Utility.PausePopup);
        var before = PopupCanvas.Instance.Canvas.Children.Count;
        // The popups are opened without a step in between, so three copies stack up and closing
        // has more than the top one to remove.
        for (var shown = 0; shown < 3; shown++)
        {
            tester.selectedPopupIndex = pause;
            tester.OpenSelectedPopup();
        }

        game.Run(0.4f);
        Assert.Equal(before + 3, PopupCanvas.Instance.Canvas.Children.Count);
        // Subscribed after the popups were opened, so the list holds only what closing sends: a
        // single true, however many popups were open.
        var topBar = new List<bool>();
        PopupManager.OnTopBarInteractable.Subscribe(topBar.Add);
        tester.CloseAllPopups();
        game.Step();
        Assert.Empty(PopupCanvas.Instance.Canvas.Children);
        Assert.Empty(PopupManager.Instance.VisiblePopups);
        Assert.Equal([true], topBar);

        // The indexes -1 and Count are the nearest ones outside the valid range, and each must log
        // the same warning, hence two of them.
        tester.selectedPopupIndex = -1;
        tester.OpenSelectedPopup();
        tester.selectedPopupIndex = PopupManager.Instance.popups.Count;
        tester.OpenSelectedPopup();
        // This tester is created by hand and never joins a scene, so it has no popup manager to
        // work with.
        var unset = new PopupManagerTester();
        unset.OpenSelectedPopup();
        var warnings = game.Logged.Where(line => line.Level == LogLevel.Warning).Select(line => line.Message).ToList();
        Assert.Equal(2, warnings.Count(line => line == PopupManagerTester.OutOfRange));
        Assert.Contains(PopupManagerTester.NotSet, warnings);
        Assert.Empty(PopupManager.Instance.VisiblePopups);
    }

    [Fact]
    public void A_players_run_has_no_tools_and_Escape_quits_only_a_developers_run()
    {
        // The block ends the player's session before the developer's begins, as both are looked up
        // through the static SceneManager.
        using (var player = Booted(developer: false))
        {
            Assert.Empty(SceneManager.FindAll<DebugFunction>());
            Press(player, Key.Escape);
            Assert.False(player.App.QuitRequested);
        }

        using var developer = Booted(developer: true);
        Press(developer, Key.Escape);
        Assert.True(developer.App.QuitRequested);
    }

    [Fact]
    public void L_starts_and_stops_the_test_loop_except_in_a_survival_run_whose_own_L_ends_it()
    {
        using (var game = Developers())
        {
            var tester = Tool<AudioManagerTest>();
            Press(game, Key.L);
            Assert.True(tester.playingLoop);
            // The flag alone would not prove any sound, so a source must also be playing the
            // tester's first looping clip.
            Assert.Contains(AudioManager.Instance.audioSources,
                source => source is { IsPlaying: true, Loop: true } && source.Clip == tester.looping.clips[0]);
            Press(game, Key.L);
            Assert.False(tester.playingLoop);
            // With effects configured, the O key only has to run without logging an error.
            Press(game, Key.O);
            Assert.Empty(game.Errors);

            // An ordinary level does not take the L key away from the tester.
            LevelRun.StartLevel(game);
            Assert.True(game.RunUntil(() => LevelManager.Instance.data.levelController is not null, 5));
            Press(game, Key.L);
            Assert.True(tester.playingLoop);
        }

        // In a survival run the same key ends the run, and the loop must stay off.
        using var survival = new SurvivalRun(0, passengers: false, options => options with { IsDeveloperRun = true });
        Press(survival.Game, Key.L);
        Assert.False(Tool<AudioManagerTest>().playingLoop);
        Assert.True(survival.Data.gameOver || KVGameManager.Instance.LevelEnded);
    }

    [Fact]
    public void O_without_one_shot_effects_is_a_configuration_error()
    {
        using var game = Developers();
        var tools = SceneManager.FindAll<DebugFunction>().Single().Node;
        // The initializer runs before Add, while the scene still has one tester. Calling Tool
        // afterwards would throw, since Single would find two.
        tools.Add(new AudioManagerTest { looping = Tool<AudioManagerTest>().looping, oneShotEffects = [] });
        game.Step();
        Press(game, Key.O);
        Assert.Contains(game.Errors, line => line.Message.Contains("no one-shot effects", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(0, "Low")]
    [InlineData(1, "Medium")]
    [InlineData(2, "High")]
    public void The_frame_rate_label_names_the_quality_level(int level, string name)
    {
        Assert.Equal(name, MeasureFps.QualityName(QualityLevel.All[level]));
        // Changing one field of a known level gives a value that matches none of them, which
        // yields the fallback name.
        Assert.Equal("undefined", MeasureFps.QualityName(QualityLevel.High with { Samples = 3 }));
    }

    [Fact]
    public void The_frame_rate_label_shows_the_smoothed_rate_every_twentieth_frame_and_0_while_time_stands_still()
    {
        using var game = Developers();
        var label = Tool<MeasureFps>();
        // Forty frames cover two refreshes of the label, by which time the smoothed rate must
        // equal the target. A target of 60 would read "FPS: 60.0/60".
        game.Step(40);
        var quality = MeasureFps.QualityName(RenderWorld.Current.Quality);
        Assert.Equal($"FPS: {App.Current.TargetFrameRate}.0/{App.Current.TargetFrameRate}\nQuality:{quality}", label.output);

        Time.Scale = 0;
        // A single step is enough here, so the standstill text does not wait for the next
        // twentieth frame.
        game.Step();
        Assert.Equal("0", label.output);
    }

    [Fact]
    public void G_and_B_flip_the_mirror_and_both_in_one_frame_flip_both()
    {
        using var game = Developers();
        var mirror = Tool<MirrorScreenController>();
        Assert.Equal((0, 0, false), (mirror.material!.GetInt("_Horizontal_Flop"), mirror.material.GetInt("_Vertical_Flop"), mirror.fullScreenMirror.isActive));

        Press(game, Key.G);
        Assert.Equal((1, 0, true), (mirror.material.GetInt("_Horizontal_Flop"), mirror.material.GetInt("_Vertical_Flop"), mirror.fullScreenMirror.isActive));
        // Horizontal goes back from 1 to 0 while vertical goes from 0 to 1, so the log ends with
        // two horizontal lines and one vertical.
        Press(game, Key.G, Key.B);
        Assert.Equal((0, 1), (mirror.material.GetInt("_Horizontal_Flop"), mirror.material.GetInt("_Vertical_Flop")));
        Assert.Equal(2, game.Logged.Count(line => line.Message == "Horizontal Mirror Changed"));
        Assert.Equal(1, game.Logged.Count(line => line.Message == "Vertical Mirror Changed"));
    }

    [Fact]
    public void The_shop_toggle_shows_and_hides_the_shop_view()
    {
        using var game = Developers();
        var shown = new List<bool>();
        ShopEvents.OnShopView.Subscribe(shown.Add);
        var shop = Tool<DebugShop>();
        shop.ToggleShopView();
        shop.ToggleShopView();
        // Both the events and the tool's own flag are checked, because the flag decides what the
        // next toggle sends.
        Assert.Equal([true, false], shown);
        Assert.False(shop._shopShown);
    }

    [Fact]
    public void The_designer_commands_change_the_selected_airports_loaded_levels()
    {
        using var game = Developers();
        // The commands act on the selected airport, so the selection comes before the levels are
        // fetched and changed.
        AirportHelper.SetAirportAndLevel(2, 1);
        var levels = AirportHelper.GetCurrentAirportInfo().AirportData.LevelConfigs;
        // Both values are set to the opposite of what StandardWaves writes, so the command has to
        // change them: false to true and 3 to 0.
        levels[4].allowSimultaneousPlanes = false;
        levels[0].planesInFirstWave = 3;

        DesignerCommands.RemoveHeliPads();
        DesignerCommands.StandardWaves();

        Assert.All(levels, level => Assert.False(level.hasHelicopterPad));
        Assert.Equal((true, 0), (levels[4].allowSimultaneousPlanes, levels[0].planesInFirstWave));
        Assert.Contains(game.Logged, line => line.Message == "Airport 2: no level has a helicopter pad.");
        Assert.Empty(game.Errors);
    }

    static GameSession Developers() => Booted(developer: true);

    static GameSession Booted(bool developer)
    {
        var game = new GameSession(options => options with { IsDeveloperRun = developer });
        game.FinishBoot();
        game.Run(0.5f);
        return game;
    }

    /// <summary>
    /// Throws when the tool is missing or present twice, so each use also checks that there is
    /// exactly one.
    /// </summary>
    static T Tool<T>() where T : Component => SceneManager.FindAll<T>().Single();

    /// <summary>
    /// Sends all keys down before one step, so the game sees them in the same frame. They are
    /// released in the next step, which lets a later call with the same key count as a new press.
    /// </summary>
    static void Press(GameSession game, params Key[] keys)
    {
        foreach (var key in keys) game.App.Input.SendKey(key, down: true);
        game.Step();
        foreach (var key in keys) game.App.Input.SendKey(key, down: false);
        game.Step();
    }
}
