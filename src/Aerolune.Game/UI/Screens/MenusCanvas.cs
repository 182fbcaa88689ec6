namespace Aerolune.Game.UI;

/// <summary>Puts the menus' canvas away, sky and navigation bar with it, while the gameplay menu is current.</summary>
public sealed class MenusCanvas : Component
{
    protected override void OnAwake() => Listen(NavBarEvents.OnMenuChange, Follow);

    void Follow(ScrollMenuType from, ScrollMenuType to) => Node.Active = to != ScrollMenuType.Gameplay;
}
