namespace Aerolune.Game.UI;

/// <summary>A shop menu screen that only shows and hides with its menu, for a shop that sets itself up.</summary>
public sealed class ShopMenuController : ScreenController;
