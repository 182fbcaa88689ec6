namespace Aerolune.Game.Foundation;

/// <summary>The menu stays locked while the highest unlocked airport is below <paramref name="UnlockAtAirport"/>.</summary>
public sealed record UnlockMenuData(ScrollMenuType MenuType, int UnlockAtAirport);
