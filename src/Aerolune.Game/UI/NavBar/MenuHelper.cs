namespace Aerolune.Game.UI;

/// <summary>Which menus the player has not reached yet.</summary>
public static class MenuHelper
{
    /// <summary>Locked while the highest unlocked airport is below the menu's first entry; a menu without one never is.
    /// </summary>
    public static bool IsMenuLocked(ScrollMenuType type)
    {
        var entry = Array.Find(GameSettings.Instance.LockedMenuDatas, data => data.MenuType == type);
        return entry is not null && AirportHelper.HighestUnlockedAirport < entry.UnlockAtAirport;
    }
}
