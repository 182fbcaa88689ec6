namespace Aerolune.Game.Foundation;

/// <summary>The events of the shop and of the purchase flow.</summary>
public static class ShopEvents
{
    /// <summary>The shop is to show (true) or hide.</summary>
    public static readonly AppEvent<bool> OnShopView = new();

    /// <summary>The section to scroll to, and whether to animate.</summary>
    public static readonly AppEvent<ShopView.Category, bool> OnScrollShopCategory = new();

    /// <summary>The only section to show.</summary>
    public static readonly AppEvent<ShopView.Category> OnFilterShopCategory = new();

    /// <summary>How many coin icons fly into the counter.</summary>
    public static readonly AppEvent<int> OnSoftAnim = new();

    /// <summary>How many gem icons fly into the counters.</summary>
    public static readonly AppEvent<int> OnHardAnim = new();

    public static readonly AppEvent OnIAPLoaded = new();

    /// <summary>The identifier of the catalogue item that was just granted.</summary>
    public static readonly AppEvent<string> OnDealBought = new();

    public static readonly AppEvent IAPStart = new();

    /// <summary>The store purchase ended, with success or without.</summary>
    public static readonly AppEvent<bool> IAPDone = new();
}
