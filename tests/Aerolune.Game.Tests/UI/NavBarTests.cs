/*
 * Checks how the tab bar switches menus, locks tabs and shows badges. A MenuStage supplies the
 * screens and the menu manager; where a test needs chosen tabs to be ready, it spawns a further
 * bar from NavBarLayout on its own canvas and taps that one. Taps and OpenMenu calls both change
 * the current menu held by NavBarManager, and the tests read the result from there, from the tabs
 * or from the raised events. Time.Scale and the stage clock are moved by hand to tell game time
 * from real time.
 */
using Aerolune.Engine.UI;
using Aerolune.Game.Foundation;
using Aerolune.Game.UI;
namespace Aerolune.Game.Tests.UI;

public sealed class NavBarTests
{
    [Fact]
    public void Tapping_tabs_switches_the_menu_animates_the_tabs_on_game_time_and_tells_the_shop()
    {
        using var stage = new MenuStage(airport: 3, level: 2);
        var bar = NavBarLayout.Build(new HashSet<ScrollMenuType> { ScrollMenuType.Shop, ScrollMenuType.HomeScreen });
        SceneManager.Spawn(new Canvas("Ready tabs", 40).With(bar));
        stage.Step();
        var view = bar.Get<NavBarView>()!;
        NavBarButton Tab(ScrollMenuType type) => view.buttons.Find(button => button.ScrollMenuType == type)!;
        var (changes, shopViews) = (new List<(ScrollMenuType, ScrollMenuType)>(), new List<bool>());
        NavBarEvents.OnMenuChange.Subscribe((from, to) => changes.Add((from, to)));
        ShopEvents.OnShopView.Subscribe(shopViews.Add);
        var home = Tab(ScrollMenuType.HomeScreen);
        // A selected tab has a flex of 1.7 and an unselected one a flex of 1, the two ends of the
        // animation measured below.
        Assert.Equal(1.7f, home.Layout.Flex);

        // Tapping the tab that is already current must raise no change event.
        stage.Tap(home.Layout);
        Assert.Empty(changes);

        stage.Tap(Tab(ScrollMenuType.Shop).Layout);
        Assert.Equal([(ScrollMenuType.HomeScreen, ScrollMenuType.Shop)], changes);
        Assert.Equal([true], shopViews);
        Assert.False(SceneManager.FindAll<HomeScreenController>(true)[0].Node.ActiveInHierarchy);
        // Read right after the tap, while the home tab is still shrinking from 1.7 to 1. A second
        // at zero time scale must leave it at exactly this value.
        var midway = home.Layout.Flex;
        Time.Scale = 0;
        stage.Run(1);
        Assert.InRange(midway, 1.01f, 1.69f);
        Assert.Equal(midway, home.Layout.Flex);
        Time.Scale = 1;
        stage.Run(NavBarButton.SelectionSeconds + 0.05f);
        Assert.Equal((1f, 1.7f), (home.Layout.Flex, Tab(ScrollMenuType.Shop).Layout.Flex));
        Assert.True(Tab(ScrollMenuType.Shop).SelectedPanel.Active);
        Assert.False(Tab(ScrollMenuType.Shop).Notification.Active);

        stage.Tap(home.Layout);
        Assert.Equal((ScrollMenuType.Shop, ScrollMenuType.HomeScreen), changes[^1]);
        Assert.Equal([true, false], shopViews);
        Assert.True(SceneManager.FindAll<HomeScreenController>(true)[0].Node.Active);
        Assert.Empty(stage.Errors);
    }

    [Fact]
    public void The_shop_badge_waits_for_the_free_coins_and_goes_for_the_run_once_the_shop_was_opened()
    {
        using var stage = new MenuStage(airport: 3, level: 2);
        var ready = new HashSet<ScrollMenuType> { ScrollMenuType.Shop, ScrollMenuType.HomeScreen, ScrollMenuType.Hangar };
        var bar = NavBarLayout.Build(ready);
        SceneManager.Spawn(new Canvas("Ready tabs", 40).With(bar));
        stage.Step();
        var view = bar.Get<NavBarView>()!;
        var (shop, home, hangar) = (view.buttons[0], view.buttons[2], view.buttons[3]);
        // Free coins fall due 90 seconds ahead, so the badge is off now and on once the clock has
        // moved 91 seconds. OpenMenu is called again before each check, even for the menu already
        // open, to bring the badges up to date.
        PlayerPrefsData.NextFreeCoinsTime = DateText.Format(Time.Now.AddSeconds(90));
        NavBarManager.Instance.OpenMenu(ScrollMenuType.HomeScreen);
        Assert.False(shop.Notification.Active);

        stage.Clock.Advance(TimeSpan.FromSeconds(91));
        NavBarManager.Instance.OpenMenu(ScrollMenuType.HomeScreen);
        Assert.True(shop.Notification.Active);
        // A bar whose shop tab is not ready shows no badge there, although the free coins are due
        // by now.
        var comingSoon = NavBarLayout.Build(new HashSet<ScrollMenuType> { ScrollMenuType.HomeScreen });
        SceneManager.Spawn(new Canvas("Coming-soon tabs", 10).With(comingSoon));
        stage.Step();
        NavBarManager.Instance.OpenMenu(ScrollMenuType.HomeScreen);
        var notReady = comingSoon.Get<NavBarView>()!.buttons[0];
        Assert.False(notReady.Notification.Active);
        comingSoon.Canvas!.Destroy();
        stage.Step();

        // Visiting the shop clears the badge, and it stays off back home although the due time set
        // above has already passed.
        stage.Tap(shop.Layout);
        Assert.Equal(ScrollMenuType.Shop, NavBarManager.Instance.CurrentMenuType);
        stage.Tap(home.Layout);
        Assert.Equal(ScrollMenuType.HomeScreen, NavBarManager.Instance.CurrentMenuType);
        Assert.False(shop.Notification.Active);

        NavBarManager.Instance.SetNotification(ScrollMenuType.Hangar, true);
        Assert.True(hangar.Notification.Active);
        stage.Tap(hangar.Layout);
        // The joined condition fails if either the visible badge or the manager's entry outlives
        // the visit.
        Assert.False(hangar.Notification.Active || NavBarManager.Instance.NotifiedButtons.Contains(ScrollMenuType.Hangar));
    }

    [Fact]
    public void A_locked_tab_keeps_the_menu_and_shows_its_tooltip_for_three_real_seconds_even_while_paused()
    {
        using var stage = new MenuStage(airport: 1, level: 2);
        var hangar = stage.Tab(ScrollMenuType.Survival);
        Assert.True(hangar.IsLocked && hangar.LockedPanel.Active && !hangar.AvailablePanel.Active);
        // Game time stands still from here, so only a countdown in real time can end the tooltip.
        Time.Scale = 0;

        stage.Tap(hangar.Layout);
        Assert.Equal(ScrollMenuType.HomeScreen, NavBarManager.Instance.CurrentMenuType);
        Assert.True(hangar.LockedTooltipPanel.Active);
        stage.Run(2);
        // The second tap restarts the three seconds. Two seconds later about four have passed
        // since the first tap and the tooltip is still up; 1.1 more take the new countdown past
        // its end.
        stage.Tap(hangar.Layout);
        stage.Run(2);
        Assert.True(hangar.LockedTooltipPanel.Active);
        stage.Run(1.1f);
        Assert.False(hangar.LockedTooltipPanel.Active);
    }

    /// <summary>
    /// Hangar and Survival are locked at airport 1 and open at airport 2, while Shop has no unlock
    /// entry and is open from the start.
    /// </summary>
    [Theory]
    [InlineData(1, ScrollMenuType.Hangar, true)]
    [InlineData(2, ScrollMenuType.Hangar, false)]
    [InlineData(1, ScrollMenuType.Survival, true)]
    [InlineData(2, ScrollMenuType.Survival, false)]
    [InlineData(1, ScrollMenuType.Shop, false)]
    public void A_menu_unlocks_at_its_airport_and_one_without_an_entry_never_locks(int airport, ScrollMenuType menu, bool locked)
    {
        using var stage = new MenuStage(airport);
        Assert.Equal(locked, MenuHelper.IsMenuLocked(menu));
    }

    [Fact]
    public void Starting_in_a_level_leaves_the_gameplay_screens_alone_and_hides_the_menus()
    {
        using var stage = new MenuStage(startMenu: ScrollMenuType.Gameplay);
        Assert.Equal(ScrollMenuType.Gameplay, NavBarManager.Instance.CurrentMenuType);
        Assert.False(SceneManager.FindAll<MenusCanvas>(true)[0].Node.Active);
        Assert.True(TopBarManager.Instance.animatedSoftCounter.isVisibleOnlyDuringUpdate);
        Assert.False(TopBarManager.Instance.Interactable && TopBarManager.Instance.background.Active);
    }

    [Fact]
    public void A_gameplay_toggle_hides_its_object_for_a_level_and_still_hears_the_way_back_while_hidden()
    {
        using var stage = new MenuStage(airport: 2);
        var marker = SceneManager.Spawn(new Node("Menu only") { new GameplayStartToggle() });
        stage.Step();

        // The toggle sits on the very node it hides, so the exit event below reaches it only if
        // its subscription outlives deactivation.
        EventBus.OnGameplayEnter.Raise();
        Assert.False(marker.Active);
        EventBus.OnExitGameplay.Raise();
        Assert.True(marker.Active);
    }
}
