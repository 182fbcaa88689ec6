using static Aerolune.Game.Foundation.AnalyticsHelper;

namespace Aerolune.Game.Economy;

/// <summary>
/// The game's one way to read, earn and spend coins and gems; as a component, the runner of the purchase catalogue, whose
/// in-app items it grants when the store reports them paid.
/// </summary>
public sealed partial class SkellanIAPManager : Component
{
    /// <summary>The price number of any product while there is no store to ask.</summary>
    public const double PriceWithoutStore = 0.01;

    static readonly AppLocal<SkellanIAPManager?> _instance = new();

    PlacementEnum _lastPlacement;
    SkellanIAPAdapter? _iapAdapter;

    /// <summary>The in-app items, looked up by product id when the store reports a payment.</summary>
    public List<IAPPurchaseConfig> PurchaseConfigs { get; set; } = [];
    public Sprite? SoftIcon { get; set; }
    public Sprite? HardIcon { get; set; }
    public Sprite? RVIcon { get; set; }

    /// <summary>The registered manager or, failing that, the first one in the loaded scenes.</summary>
    public static SkellanIAPManager? Instance =>
        _instance.Value.OrNull() ?? (_instance.Value = SceneManager.FindAll<SkellanIAPManager>().FirstOrDefault());

    /// <summary>A manager over the shipped catalogue.</summary>
    public static SkellanIAPManager FromCatalogue(PurchaseCatalogue catalogue) => new()
    {
        PurchaseConfigs = [.. catalogue.Items.OfType<IAPPurchaseConfig>()],
        SoftIcon = catalogue.SoftIcon,
        HardIcon = catalogue.HardIcon,
        RVIcon = catalogue.RVIcon,
    };

    public PlacementEnum LastPlacement => _lastPlacement;

    public void SetPlacement(PlacementEnum placement) => _lastPlacement = placement;

    protected override void OnStart()
    {
        if (_instance.Value.OrNull() is { } other && other != this)
        {
            Node.Destroy();
            return;
        }

        _instance.Value = this;
        _iapAdapter = new SkellanIAPAdapter(this);
        _iapAdapter.Init();
    }

    protected override void OnDestroy() => _iapAdapter?.Destroy();

    public void StartPurchase(IAPPurchaseConfig config, PlacementEnum placement)
    {
        Log.Info("Buy" + config.ID + " from " + placement);
        _lastPlacement = placement;
        ShopEvents.IAPStart.Raise();
        QuarrowZunda.Purchase(config.ID);
    }

    /// <summary>Grants a reported payment once, by its transaction.</summary>
    /// <returns>Whether the product is an item of this catalogue, granted now or before.</returns>
    public bool OnPurchaseSucceed(string productId, string? transactionId = null)
    {
        if (PurchaseConfigs.Find(config => config.ID == productId) is not { } config)
        {
            ShopEvents.IAPDone.Raise(false);
            return false;
        }

        if (!GrantedTransactions.Contains(transactionId) && !(config.OnlyOnce && config.AlreadyBought))
        {
            config.AlreadyBought = true;
            LogInAppEvent(config);
            GiveRewards(config);
        }

        GrantedTransactions.Add(transactionId);
        _lastPlacement = PlacementEnum.Default;
        ShopEvents.IAPDone.Raise(true);
        return true;
    }

    public void OnPurchaseFailed() => ShopEvents.IAPDone.Raise(false);

    public void OnInitializeSuccess() => ShopEvents.OnIAPLoaded.Raise();

    public void LogInAppEvent(IAPPurchaseConfig config)
    {
        var record = new Dictionary<string, object?>
        {
            ["source"] = _lastPlacement.ToString(),
            ["level"] = GetCurrentGameplayLevel(),
            ["playerLevel"] = GetCurrentLevel(),
            ["type"] = config.ID,
        };
        if (config.ID.Length > 0) SkellanPackagesZundaBridge.TrackCustomEvent("PurchaseDone", record);
        var price = (int)(QuarrowZunda.GetLocalizedProductPriceInfo(config.ID)?.price ?? -1);
        SkellanPackagesZundaBridge.OnIAPPurchase("USD", price, config.ID, _lastPlacement);
    }

    /// <summary>Grants what the item holds, at the last placement.</summary>
    public void GiveRewards(PurchaseConfig config) => GiveRewards(config, _lastPlacement);

    /// <summary>Grants what the item holds, also while no manager is in the scene: what was paid for is never lost.</summary>
    public static void GiveRewards(PurchaseConfig config, PlacementEnum placement)
    {
        var type = config.TransactionType();
        if (config.SoftQuantity > 0)
        {
            EarnSoft(config.SoftQuantity, placement, type, false, Vector2.Zero);
            ShopEvents.OnSoftAnim.Raise(SoftFlyCount(config.SoftQuantity));
        }

        if (config.HardQuantity > 0)
        {
            EarnHard(config.HardQuantity, placement, type, false, Vector2.Zero);
            ShopEvents.OnHardAnim.Raise(config.HardQuantity > 100 ? 50 : Math.Min(config.HardQuantity, 25));
        }

        if (config.SkipItQuantity > 0) DataManager.AddSkipIts(config.SkipItQuantity, placement, type);
        if (config.HasNoAds) SkellanPackagesZundaBridge.EnablePremium();
        ShopEvents.OnDealBought.Raise(config.ID);
    }

    public int GetCurrentGameplayLevel() => DataManager.GameplayLevel.Value;

    public int GetCurrentLevel() => DataManager.PlayerLevel.Value;

    public void RestorePurchase() => QuarrowZunda.RestorePurchases();

    /// <returns><see cref="PriceWithoutStore"/> before the store is asked; -1 when it has no price.</returns>
    public double GetLocalizedProductPriceDouble(string productId) =>
        _iapAdapter?.GetLocalizedProductPriceDouble(productId) ?? PriceWithoutStore;

    public string? GetLocalizedProductPriceString(string productId) => _iapAdapter?.GetLocalizedProductPriceString(productId);

    public void DoVibrate() { }

    public void DoCollectSound() { }

    static int SoftFlyCount(int quantity) => quantity switch
    {
        > 10000 => 70,
        > 1000 => 50,
        > 500 => 30,
        _ => Math.Min(quantity, 20),
    };
}
