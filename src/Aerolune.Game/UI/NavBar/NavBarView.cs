namespace Aerolune.Game.UI;

/// <summary>The bar of tabs: opens the start menu as it starts, and keeps tabs, badges and locks up to date.</summary>
public sealed class NavBarView : Component
{
    /// <summary>Entering the hangar clears the badge of this tab.</summary>
    const int HangarButtonIndex = 3;

    public required List<NavBarButton> buttons { get; init; }

    /// <summary>Set for a menu once it has been opened in this run.</summary>
    public Dictionary<ScrollMenuType, bool> hasSeenBadgeInThisSession { get; } = [];

    public void StatusRefresh()
    {
        foreach (var button in buttons)
        {
            button.SetLocked(MenuHelper.IsMenuLocked(button.ScrollMenuType));
            button.SetNotification(NavBarManager.Instance.NotifiedButtons.Contains(button.ScrollMenuType));
        }
    }

    public void ScrollFromTo(ScrollMenuType from, ScrollMenuType to)
    {
        foreach (var button in buttons) button.ScrollFromTo(from, to);
        hasSeenBadgeInThisSession[to] = true;
        SetupNotificationBadges();
        StatusRefresh();
        if (to != ScrollMenuType.Hangar) return;
        NavBarManager.Instance.SetNotification(ScrollMenuType.Hangar, false);
        buttons[HangarButtonIndex].SetNotification(false);
    }

    /// <summary>The shop's badge: free coins are due, the shop sells no coins in this test group, and it was not opened yet.
    /// </summary>
    public void SetupNotificationBadges(ScrollMenuType from = ScrollMenuType.None, ScrollMenuType to = ScrollMenuType.None)
    {
        var due = (DateText.Parse(PlayerPrefsData.NextFreeCoinsTime) ?? Time.Now) - Time.Now <= TimeSpan.Zero;
        var monetization = MonetizationConfig.GetConfig();
        var wanted = due && !monetization.coinsInShopDynamic && !monetization.coinsInShopStatic
            && !hasSeenBadgeInThisSession.GetValueOrDefault(ScrollMenuType.Shop);
        NavBarManager.Instance.SetNotification(ScrollMenuType.Shop, wanted);
    }

    /// <summary>Taps the tab of a menu, as the shop's other entry points do.</summary>
    public void ClickTab(ScrollMenuType type) => buttons.Find(button => button.ScrollMenuType == type)?.OnClick();

    protected override void OnAwake()
    {
        foreach (var type in Enum.GetValues<ScrollMenuType>()) hasSeenBadgeInThisSession[type] = false;
        foreach (var button in buttons) button.Init();
        Listen(NavBarEvents.OnNavBarStatus, StatusRefresh);
        Listen(NavBarEvents.OnMenuChange, ScrollFromTo);
        Listen(NavBarEvents.OnMenuChange, SetupNotificationBadges);
    }

    // Every screen exists by now, so each hears the first menu change.
    protected override void OnStart()
    {
        NavBarManager.Instance.InitMenu();
        StatusRefresh();
    }
}
