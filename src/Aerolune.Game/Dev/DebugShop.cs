namespace Aerolune.Game.Dev;

/// <summary>Shows and hides the shop's view from a developer's button, as the shop menu does.</summary>
public sealed class DebugShop : Component
{
    public bool _shopShown { get; private set; }

    public void ToggleShopView()
    {
        _shopShown = !_shopShown;
        ShopEvents.OnShopView.Raise(_shopShown);
    }
}
