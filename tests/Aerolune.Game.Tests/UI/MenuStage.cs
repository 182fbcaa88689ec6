/*
 * Hosts the menu screens and a popup manager for tests that need tabs, days or the home screen.
 * The constructor writes config and save data first, then registers and loads the scene, so the
 * screens come up already matching the requested airport and level. The lookups search the loaded
 * scene afresh on each call, inactive nodes included.
 */
using Aerolune.Engine.UI;
using Aerolune.Game.Foundation;
using Aerolune.Game.UI;
using Aerolune.Game.UI.Popups;
using Aerolune.Game.UI.Utility;
using static Aerolune.Game.Foundation.JsonClasses;

namespace Aerolune.Game.Tests.UI;

/// <summary>A bare app with the menu screens and a popup manager, for a player who has reached a day of an airport.</summary>
sealed class MenuStage : HeadlessHost
{
    public MenuStage(
        int airport = 1, int level = 1, ScrollMenuType startMenu = ScrollMenuType.HomeScreen, bool dailyDue = false,
        bool gems = false, Vector2? screen = null)
        : base(options => screen is { } size ? options with { ScreenSize = size } : options)
    {
        Kovrin.ABTest.GameplayConfigB.GetConfig().gemsInShop = gems;
        if (dailyDue) PlayerPrefsData.NextDaily = DateText.Format(new DateTime(2026, 3, 1, 6, 0, 0, DateTimeKind.Local));
        for (var number = 1; number <= airport; number++) SaveData.AddAirport(number, new AirportProgressData());
        // Earlier airports get their full level count: with airport 3 and level 2, airports 1 and
        // 2 are complete and the third is open up to level 2.
        for (var number = 1; number < airport; number++) SaveData.SetHighestUnlockedAirportLevel(number, AirportData.LevelCount);
        SaveData.SetHighestUnlockedAirportLevel(airport, level);
        SceneManager.Register("menus", () => new Node("Stage")
        {
            new Node("Popups")
            {
                new PopupManager(PopupStage.DefaultCollection().Add(DailyRewardPopup.Build<DailyRewardPopupNewUI>)),
            },
            MenuScreens.Build(startMenu),
        });
        SceneManager.Load("menus");
        Step(2);
    }

    public LevelPickerView Picker => SceneManager.FindAll<LevelPickerView>(true)[0];
    public NavBarView NavBar => SceneManager.FindAll<NavBarView>(true)[0];

    public NavBarButton Tab(ScrollMenuType type) => NavBar.buttons.Find(button => button.ScrollMenuType == type)!;

    /// <summary>
    /// Climbs three parents above the home screen's node before searching, so widgets outside that
    /// screen are found too. The first match in tree order wins, and no match throws.
    /// </summary>
    public T Named<T>(string name) where T : Widget =>
        SceneManager.FindAll<HomeScreenController>(true)[0].Node.Parent!.Parent!.Parent!.SelfAndDescendants().OfType<T>()
            .First(widget => widget.Name == name);

    public void Tap(Widget widget) => Tap(widget.ScreenCenter);
}
