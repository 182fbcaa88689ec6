/*
 * Runs the menus inside a whole game session, from launch into a level and from the home screen
 * into the next one. Launch writes saved progress for the session, and the tests then boot it and
 * wait until LevelManager holds a live level. After that they compare the current menu, the menu
 * canvas and the gameplay screen, which must agree on who is visible.
 */
using Aerolune.Engine.UI;
using Aerolune.Game.Flow;
using Aerolune.Game.Foundation;
using Aerolune.Game.UI;
using Aerolune.Harness;
using static Aerolune.Game.Foundation.JsonClasses;

namespace Aerolune.Game.Tests.UI;

/// <summary>The menus in the whole game, from the launch into a level and from the home screen into the next.</summary>
public sealed class MenuFlowTests
{
    /// <summary>
    /// Airports below the given one are saved at their last level and the given one at the chosen
    /// level. For airport 2 and level 3, airport 1 stands at LevelCount and airport 2 at 3.
    /// </summary>
    static GameSession Launch(int airport, int level) => new(prepare: _ =>
    {
        for (var number = 1; number <= airport; number++) SaveData.AddAirport(number, new AirportProgressData());
        for (var number = 1; number < airport; number++) SaveData.SetHighestUnlockedAirportLevel(number, AirportData.LevelCount);
        SaveData.SetHighestUnlockedAirportLevel(airport, level);
    });

    /// <summary>
    /// A missing controller gives null, which the comparison with true turns into false, so this
    /// can be polled before any level exists.
    /// </summary>
    static bool LevelLoaded => LevelManager.Instance.data.levelController?.IsAlive() == true;
    /// <summary>
    /// Inactive canvases are included because the menus are hidden during play, just when the tests
    /// need to find them.
    /// </summary>
    static Node Menus => SceneManager.FindAll<MenusCanvas>(includeInactive: true)[0].Node;

    [Fact]
    public void A_launch_into_a_level_keeps_the_gameplay_screens_up_under_a_bar_in_game_mode()
    {
        using var game = Launch(airport: 1, level: 1);
        game.FinishBoot();
        Assert.True(game.RunUntil(() => LevelLoaded));
        game.Run(0.5f);

        Assert.Equal(ScrollMenuType.Gameplay, NavBarManager.Instance.CurrentMenuType);
        Assert.True(GameScreenController.instance!.Node.ActiveInHierarchy);
        Assert.False(Menus.ActiveInHierarchy);
        Assert.True(TopBarManager.Instance.animatedSoftCounter.isVisibleOnlyDuringUpdate);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Play_starts_the_day_picked_on_the_home_screen_under_the_gameplay_screens()
    {
        using var game = Launch(airport: 2, level: 3);
        game.FinishBoot();
        Assert.True(game.RunUntil(() => LevelLoaded));

        // As the game leaves a level for the menus.
        TopBarManager.Instance.ActivateMenuMode(true);
        // The old level has to go first; if it were still loaded, the wait after the Play tap
        // would end at once.
        LevelManager.Instance.CleanupInstances();
        EventBus.OnExitGameplay.Raise();
        NavBarManager.Instance.OpenMenu(ScrollMenuType.HomeScreen);
        game.Run(0.5f);
        Assert.True(Menus.ActiveInHierarchy);

        var picker = SceneManager.FindAll<LevelPickerView>()[0];
        // Index 1 is day 2, while the saved progress stands at day 3. The board name checked below
        // therefore shows that the picked day was started, not the one reached.
        game.Tap(picker.levelToggles[1].levelToggle);
        game.Tap(SceneManager.FindAll<HomeScreenController>()[0].playAgain);
        Assert.True(game.RunUntil(() => LevelLoaded));

        Assert.EndsWith("sandpiper-dunes/2.board", LevelManager.Instance.data.levelController!.Node.Name);
        Assert.Equal(ScrollMenuType.Gameplay, NavBarManager.Instance.CurrentMenuType);
        Assert.False(Menus.ActiveInHierarchy);
        Assert.True(GameScreenController.instance!.Node.ActiveInHierarchy);
        Assert.Empty(game.Errors);
    }
}
