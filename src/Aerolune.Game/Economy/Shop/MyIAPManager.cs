using Aerolune.Sdk.Purchases;

namespace Aerolune.Game.Economy;

/// <summary>
/// The game's own shop: its store products, the buy operations of its buttons and the grants when the store reports a
/// payment. Several shop components may live at once; they share one purchase in process and each payment is granted once.
/// </summary>
public sealed partial class MyIAPManager : Component, IPurchaseDelegateWithInfo
{
    /// <summary>A shop purchase was started.</summary>
    public static readonly AppEvent OnPurchase = new();

    /// <summary>The store reported the running purchase complete (true) or failed.</summary>
    public static readonly AppEvent<bool> OnPurchaseEnded = new();

    static readonly AppLocal<SharedState> Shared = new(() => new());

    /// <summary>Whether a purchase started by a shop is waiting for the store.</summary>
    public static bool purchaseInProcess => Shared.Value.Running is not null;

    /// <summary>Where the fly-in of a product's coins, gems or skip-its starts.</summary>
    public static Dictionary<string, Vector2> currencyOrigin => Shared.Value.Origins;

    /// <summary>Where the skip-it fly-in of a special offer starts.</summary>
    public static Dictionary<string, Vector2> currencyOrigin2 => Shared.Value.Origins2;

    public bool isMiniShop { get; set; }
    public string environment { get; set; } = "production";
    public bool isInit { get; private set; }

    protected override void OnAwake()
    {
        QuarrowZunda.RegisterPurchaseDelegate(this);
        Listen(ShopEvents.OnFilterShopCategory, FilterCategory);
        Listen(ShopEvents.OnScrollShopCategory, ScrollTo);
        Listen(EventBus.OnExitGameplay, Setup);
    }

    protected override void OnDestroy() => QuarrowZunda.UnregisterPurchaseDelegate(this);

    public static void RestorePurchases() => QuarrowZunda.RestorePurchases();

    /// <returns>True for a product of this shop, granted now or earlier; false for any other, which is not this shop's.</returns>
    public bool OnPurchaseComplete(ProductReceivedInfo product, PurchaseOrigin origin)
    {
        var id = product.ProductId;
        if (!AllProductIds.Contains(id)) return false;

        var ended = EndPurchase(id);

        // Whatever was lost since, a restore brings the ad-free purchase back.
        var restoresAdFree = origin == PurchaseOrigin.Restored && NoAdsIds.Contains(id) && !KVPlayerData.IsPremium();
        if (restoresAdFree || !GrantedTransactions.Contains(product.TransactionID))
        {
            Log.Info("MyIAPManager: OnPurchaseComplete " + id);
            Grant(id);
            GrantedTransactions.Add(product.TransactionID);
        }

        if (ended) OnPurchaseEnded.Raise(true);
        EventBus.RefreshOffersAndBadges.Raise();
        return true;
    }

    public void OnPurchaseFailure(PurchaseFailureReason reason, ProductReceivedInfo product, string description)
    {
        if (!EndPurchase(product.ProductId)) return;
        Log.Info("MyIAPManager: Purchase failed - Product: '" + product.ProductId + "', description: " + description);
        OnPurchaseEnded.Raise(false);
    }

    public void OnInitializeSuccess()
    {
        Log.Info("MyIAPManager: OnInitializeSuccess");
        isInit = true;
        Setup();
    }

    public void OnInitializeFailure(InitializationFailureReason reason) =>
        Log.Info("MyIAPManager: OnInitializeFailure: " + reason);

    /// <summary>Ends the running purchase when it is of this product.</summary>
    static bool EndPurchase(string productId)
    {
        if (Shared.Value.Running != productId) return false;
        Shared.Value.Running = null;
        return true;
    }

    void Grant(string id)
    {
        var origin = currencyOrigin.GetValueOrDefault(id);
        if (Array.IndexOf(SpecialOfferIds, id) is var offer and >= 0)
        {
            AddBoughtCoins(GetCoinsOfPack(id), origin);
            AddSkipIts(GetNumSkipItsFromId(id), currencyOrigin2.GetValueOrDefault(id));
            SpecialOfferHelper.SetIsPurchased(offer);
            After(3, Setup);
        }
        else if (CoinPackIds.Contains(id)) AddBoughtCoins(GetCoinsOfPack(id), origin);
        else if (GemPackIds.Contains(id)) AddBoughtGems(GetGemsOfPack(id), origin);
        else if (SkipItPackIds.Contains(id)) AddSkipIts(GetNumSkipItsFromId(id), origin);
        else if (NoAdsIds.Contains(id)) AddNoAds();
    }

    public void AddBoughtCoins(int amount, Vector2 origin)
    {
        SkellanIAPManager.EarnSoft(amount, Shop, IAP, true, origin);
        var name = MonetizationConfig.GetConfig().coinsInShopDynamic ? "BoughtCoinsDynamic" : "BoughtCoins";
        QuarrowZunda.TrackCustomEvent(name + amount);
    }

    public void AddBoughtGems(int amount, Vector2 origin) => SkellanIAPManager.EarnHard(amount, Shop, IAP, true, origin);

    public void AddSkipIts(int amount, Vector2 origin) => DataManager.AddSkipIts(amount, Shop, IAP, true, origin);

    public void AddNoAds()
    {
        EventBus.OnNoAdsPurchased.Raise();
        KVPlayerData.EnablePremium();
        // Only the first shop to hear the store grants; every open shop drops the offer, the one on screen included.
        foreach (var shop in SceneManager.FindAll<MyIAPManager>(includeInactive: true)) shop.Setup();
        QuarrowZunda.TrackCustomEvent("NoAdsPackBoughtOrRestore");
    }

    const AnalyticsHelper.PlacementEnum Shop = AnalyticsHelper.PlacementEnum.Shop;
    const AnalyticsHelper.CurrencyTransactionType IAP = AnalyticsHelper.CurrencyTransactionType.IAP;

    sealed class SharedState
    {
        /// <summary>The product of the purchase in process, if any.</summary>
        public string? Running { get; set; }
        public Dictionary<string, Vector2> Origins { get; } = [];
        public Dictionary<string, Vector2> Origins2 { get; } = [];
    }
}
