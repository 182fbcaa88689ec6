namespace Aerolune.Game.UI;

/// <summary>Owns the current menu and the sets of tabs that are locked or carry a badge.</summary>
public sealed class NavBarManager : SingleInstance<NavBarManager>
{
    /// <summary>The menu opened when the navigation starts.</summary>
    public ScrollMenuType InitialIndex { get; set; } = ScrollMenuType.HomeScreen;

    /// <summary>Replaces <see cref="InitialIndex"/> for the next start only.</summary>
    public ScrollMenuType NextInitialIndex { get; set; } = ScrollMenuType.None;

    public ScrollMenuType CurrentMenuType { get; private set; } = ScrollMenuType.None;
    public HashSet<ScrollMenuType> LockedButtons { get; } = [];
    public HashSet<ScrollMenuType> NotifiedButtons { get; } = [];

    public void OpenMenu(ScrollMenuType type)
    {
        var previous = CurrentMenuType;
        CurrentMenuType = type;
        NavBarEvents.OnMenuChange.Raise(previous, type);

        // A listener may have switched the menu meanwhile.
        if (CurrentMenuType == ScrollMenuType.Shop) ShopEvents.OnShopView.Raise(true);
        else if (previous == ScrollMenuType.Shop) ShopEvents.OnShopView.Raise(false);
    }

    /// <summary>Opens the start menu; the navigation view calls it as it starts.</summary>
    public void InitMenu()
    {
        var start = NextInitialIndex != ScrollMenuType.None ? NextInitialIndex : InitialIndex;
        NextInitialIndex = ScrollMenuType.None;
        CurrentMenuType = start;
        NavBarEvents.OnMenuChange.Raise(ScrollMenuType.None, start);
    }

    public void SetNotification(ScrollMenuType type, bool enable)
    {
        if (enable) NotifiedButtons.Add(type);
        else NotifiedButtons.Remove(type);
        NavBarEvents.OnNavBarStatus.Raise();
    }

    public void SetLocked(ScrollMenuType type, bool locked)
    {
        if (locked) LockedButtons.Add(type);
        else LockedButtons.Remove(type);
        NavBarEvents.OnNavBarStatus.Raise();
    }
}
