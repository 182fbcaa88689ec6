using Aerolune.Game.Economy;

namespace Aerolune.Game.UI;

/// <summary>The shop menu's screen: each time it opens, its shop brings its products and prices up to date.</summary>
public sealed class ShopScreenController : ScreenController
{
    public required MyIAPManager horribleMessIAPManager { get; init; }

    public override void Setup() => horribleMessIAPManager.Setup();
}
