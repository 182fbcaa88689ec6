namespace Aerolune.Game.Flow;

/// <summary>
/// Switches the current menu for the game flow. Every screen shows itself when the new menu is its own.
/// </summary>
// PENDING(NavBarManager): forward to NavBarManager.OpenMenu once the navigation bar is in the main scene.
public static class MenuSwitch
{
    static readonly AppLocal<Holder> Current = new(() => new Holder());

    public static ScrollMenuType CurrentMenu => Current.Value.Menu;

    public static void OpenMenu(ScrollMenuType menu)
    {
        var previous = Current.Value.Menu;
        Current.Value.Menu = menu;
        NavBarEvents.OnMenuChange.Raise(previous, menu);
    }

    sealed class Holder
    {
        public ScrollMenuType Menu { get; set; } = ScrollMenuType.None;
    }
}
