namespace Aerolune.Game.Foundation;

/// <summary>The screens that the navigation switches between.</summary>
public enum ScrollMenuType
{
    None = -1,
    Shop = 0,
    Hangar = 1,
    HomeScreen = 2,
    Gameplay = 5,
    Survival = 6,
}
