/*
 * Pictures the menus for players at different points of the game. Each shot calls Home, which
 * writes progress and money into the save, boots, and checks that the home screen came up; the
 * shot may then tap a widget and run the session for a fraction of a second to catch the answer.
 * The save and the config records are shared static state, so what a shot wants changed before the
 * start has to be set before Home is called. Widgets are looked up after it, when the menus exist.
 */
using Aerolune.Engine.UI;
using Aerolune.Game.Flow;
using Aerolune.Game.Foundation;
using Aerolune.Game.UI;
using Aerolune.Harness;
using static Aerolune.Playtest.Shots.ShownWidgets;

namespace Aerolune.Playtest.Shots;

/// <summary>The menus: the home screen in its states, the navigation bar's answers and the top bar's counters.</summary>
public sealed class MenuShots : IShotSet
{
    public IEnumerable<Shot> Shots(ShotOptions options) =>
    [
        new("home", session => Home(session, airport: 3, level: 4)),
        new("home-with-gems", session =>
        {
            // Set ahead of Home, since Home boots the game and the menus are built with the flag
            // already on.
            Kovrin.ABTest.GameplayConfigB.GetConfig().gemsInShop = true;
            Home(session, airport: 3, level: 4);
        }),
        new("home-first-airport", session => Home(session, airport: 1, level: 3)),
        new("home-earlier-airport", session =>
        {
            Home(session, airport: 3, level: 2);
            session.Tap(Find<Widget>("Previous airport")!);
            session.Run(0.5f);
        }),
        new("home-day-picked", session =>
        {
            Home(session, airport: 2, level: 6);
            // Picks a day below the highest unlocked one, which is 6 here, so the tapped toggle
            // belongs to a day the player has reached.
            session.Tap(Day(3));
            session.Run(0.3f);
        }),
        new("home-daily-due", session => Home(session, airport: 1, level: 3, dailyDue: true)),
        new("home-daily-offered", session => Home(session, airport: 3, level: 4, dailyDue: true)),
        new("home-daily-tapped", session => Tapped(session, "Daily reward")),
        new("nav-locked-tab", session =>
        {
            Home(session, airport: 3, level: 4);
            session.Tap(Find<Widget>("Hangar tab")!);
            session.Run(0.4f);
        }),
        new("topbar-coins-flying", session =>
        {
            Home(session, airport: 3, level: 4);
            // The coins start from the middle of the screen: on a screen of 1000 by 2000 that is
            // the point (500, 1000). The picture follows 0.7 seconds later.
            DataManager.AddSoft(250, AnalyticsHelper.PlacementEnum.Victory, AnalyticsHelper.CurrencyTransactionType.Gameplay,
                showAnimation: true, animationScreenPoint: App.Current.ScreenSize / 2);
            session.Run(0.7f);
        }),
        new("home-play", session =>
        {
            Home(session, airport: 3, level: 4);
            session.Tap(Find<Widget>("Play")!);
            LevelRun.StartLevel(session);
            // The controller may still be null while the level loads; comparing with true makes
            // null count as not ready.
            session.RunUntil(() => LevelManager.Instance.data.levelController?.IsAlive() == true);
            session.Run(1);
        }),
    ];

    /// <summary>Boots a player who has reached the day of the airport, with some money: such a player starts at home.</summary>
    static void Home(GameSession session, int airport, int level, bool dailyDue = false)
    {
        // Written only when asked for; otherwise NextDaily keeps the value it has. It goes through
        // DateText.Format because the preference holds text.
        if (dailyDue) PlayerPrefsData.NextDaily = DateText.Format(new DateTime(2026, 3, 1, 6, 0, 0, DateTimeKind.Local));
        for (var number = 1; number <= airport; number++) SaveData.AddAirport(number, new JsonClasses.AirportProgressData());
        SaveData.SetHighestUnlockedAirportLevel(airport, level);
        // Earlier airports are marked as played to their last level. For airport 3 and level 4,
        // airports 1 to 3 are added, 3 gets level 4, and 1 and 2 get LevelCount.
        for (var number = 1; number < airport; number++) SaveData.SetHighestUnlockedAirportLevel(number, AirportData.LevelCount);
        // The amounts are added to what the save holds rather than set, and this happens before
        // the boot, so the counters start with them.
        DataManager.AddSoft(12450, AnalyticsHelper.PlacementEnum.Victory, AnalyticsHelper.CurrencyTransactionType.Gameplay);
        DataManager.AddHard(50, AnalyticsHelper.PlacementEnum.Victory, AnalyticsHelper.CurrencyTransactionType.Gameplay);
        DataManager.AddSkipIts(3, AnalyticsHelper.PlacementEnum.Victory, AnalyticsHelper.CurrencyTransactionType.Gameplay);
        session.FinishBoot();
        session.Run(0.5f);
        // Guards against a picture of the wrong screen, for example if the saved progress made the
        // game start somewhere else.
        if (NavBarManager.Instance.CurrentMenuType != ScrollMenuType.HomeScreen)
            throw new InvalidOperationException($"The menu is {NavBarManager.Instance.CurrentMenuType}, not the home screen.");
    }

    static void Tapped(GameSession session, string button)
    {
        Home(session, airport: 3, level: 4);
        session.Tap(Find<Widget>(button)!);
        session.Run(0.6f);
    }

    /// <summary>
    /// Days count from 1 and the list from 0, so day 3 is the toggle at index 2.
    /// </summary>
    static Widget Day(int day) => LevelToggles()[day - 1].levelToggle;

    /// <summary>
    /// Uses the first picker in the scene. Without one the list is empty, and indexing it in Day
    /// throws.
    /// </summary>
    static List<LevelToggle> LevelToggles() =>
        SceneManager.FindAll<LevelPickerView>() is [var picker, ..] ? picker.levelToggles : [];
}
