namespace Aerolune.Game.Foundation;

/// <summary>The events of the menu navigation.</summary>
public static class NavBarEvents
{
    /// <summary>The previous and the next menu; before the first menu there is <see cref="ScrollMenuType.None"/>.</summary>
    public static readonly AppEvent<ScrollMenuType, ScrollMenuType> OnMenuChange = new();

    /// <summary>An entry was locked, unlocked or badged.</summary>
    public static readonly AppEvent OnNavBarStatus = new();
}
