/*
 * Binds a catalogue item to optional widgets. SetConfig stores the item and Refresh redraws the
 * tile from it, again on currency changes while enabled and after each paid step. OnClick hands
 * the purchase to the item: one that settles in the game calls back OnPurchaseDone, which marks,
 * grants and redraws, whereas a store item is granted by SkellanIAPManager and the tile waits for
 * IAPDone to play its effect. That wait is a single subscription, dropped on the answer, a new
 * press or destruction.
 */
using System.Globalization;
using static Aerolune.Game.Foundation.AnalyticsHelper;

namespace Aerolune.Game.Economy;

/// <summary>A shop tile bound to one catalogue item: it shows the item and runs its purchase. Every widget is optional.</summary>
public sealed class PurchaseElement : Component
{
    static readonly NumberFormatInfo Thousands = new() { NumberGroupSeparator = " ", NumberGroupSizes = [3] };
    /// <summary>
    /// Follows CanPurchase rather than a balance, so it also tints the countdown of a locked video
    /// item.
    /// </summary>
    static readonly Color Unaffordable = new(1, 0, 0, 1);

    /// <summary>
    /// True exactly while PlayFX is subscribed to IAPDone, which keeps subscribing and
    /// unsubscribing in pairs.
    /// </summary>
    bool waitsForStore;

    public PurchaseConfig? Config { get; private set; }
    public PlacementEnum Placement { get; set; } = PlacementEnum.Shop;
    public Label? Price { get; set; }
    public Label? Title { get; set; }
    public Label? HardCurrencyQuantity { get; set; }
    public Label? SoftCurrencyQuantity { get; set; }
    public Label? SkipItCurrencyQuantity { get; set; }
    public Image[] Icon { get; set; } = [];
    public Button? PurchaseButton { get; set; }
    public ParticleEmitter? FX { get; set; }
    public bool BackToShopWhenNotEnough { get; set; }
    public Label? PercentOff { get; set; }
    public Label? OldPrice { get; set; }
    public Image? CurrencyIcon { get; set; }
    public Node[] PurchasedParent { get; set; } = [];
    public Node[] NonPurchasedParent { get; set; } = [];
    public Color _initialColor { get; private set; } = Color.White;

    protected override void OnAwake()
    {
        // Taken before the first RefreshPrice, which may turn the label red; a later reading could
        // keep that red as the normal colour.
        if (Price is not null) _initialColor = Price.Color with { A = 1 };
        Listen(ShopEvents.OnIAPLoaded, OnInitializeSuccess);
    }

    protected override void OnEnable()
    {
        ListenWhileEnabled(DataManager.OnSoftChanged, Refresh);
        ListenWhileEnabled(DataManager.OnHardChanged, Refresh);
    }

    protected override void OnStart() => Refresh();

    protected override void OnDestroy() => StopWaiting();

    public void SetConfig(PurchaseConfig config)
    {
        Config = config;
        Refresh();
    }

    public void Refresh()
    {
        if (Config is not { } config) return;
        Title?.Text = config.TitleText;
        ShowQuantities(config);
        foreach (var image in Icon) image.Sprite = config.Icon;
        PercentOff?.Text = string.Format(CultureInfo.InvariantCulture, "{0}%", -config.PercentOff);
        RefreshPrice();
        // With BackToShopWhenNotEnough the button stays pressable at too low a balance, because
        // OnClick needs that press to lead the player to the shop.
        PurchaseButton?.Interactable = BackToShopWhenNotEnough || config.CanPurchase();
        if (CurrencyIcon is not null)
        {
            CurrencyIcon.Sprite = config.GetPriceIcon();
            CurrencyIcon.Active = CurrencyIcon.Sprite is not null;
        }

        // Runs after the general button rule so that a bought one-time item ends up disabled even
        // where that rule enabled it.
        if (!config.OnlyOnce) return;
        var bought = config.AlreadyBought;
        foreach (var node in PurchasedParent) node.Active = bought;
        foreach (var node in NonPurchasedParent) node.Active = !bought;
        if (bought) PurchaseButton?.Interactable = false;
    }

    public void RefreshPrice()
    {
        if (Config is not { } config) return;
        if (Price is not null)
        {
            Price.Text = config.GetPrice();
            Price.Color = config.CanPurchase() ? _initialColor : Unaffordable;
        }

        OldPrice?.Text = config.GetOldPrice();
    }

    public void OnClick()
    {
        if (Config is not { } config) return;
        if (config.CanPurchase())
        {
            // Subscribes before the purchase starts, so that an answer raised during DoPurchase is
            // not missed.
            if (config.RegisterOnIAP()) WaitForStore();
            config.DoPurchase(OnPurchaseDone, OnSingleRVDone, Placement);
        }
        else if (BackToShopWhenNotEnough) config.BackToCorrectShop();
    }

    /// <summary>The item was paid for; in-app items are granted by the catalogue manager instead.</summary>
    public void OnPurchaseDone()
    {
        if (Config is not { } config) return;
        // Set before the rewards, because GiveRewards raises OnDealBought and HideWhenPurchased
        // reads this flag in response.
        if (config.OnlyOnce) config.AlreadyBought = true;
        PlayFX(true);
        SkellanIAPManager.Instance?.SetPlacement(Placement);
        SkellanIAPManager.GiveRewards(config, Placement);

        Refresh();
    }

    public void OnSingleRVDone()
    {
        PlayFX(true);
        Refresh();
    }

    /// <summary>
    /// As the IAPDone handler it ends the wait on failure too, without the effect. The event names
    /// no product, so whichever purchase finishes first ends it.
    /// </summary>
    public void PlayFX(bool success)
    {
        if (success) FX?.Play();
        StopWaiting();
    }

    public void OnInitializeSuccess() => RefreshPrice();

    /// <summary>One subscription, however often the tile is pressed before the store answers.</summary>
    void WaitForStore()
    {
        StopWaiting();
        ShopEvents.IAPDone.Subscribe(PlayFX);
        waitsForStore = true;
    }

    void StopWaiting()
    {
        if (!waitsForStore) return;
        ShopEvents.IAPDone.Unsubscribe(PlayFX);
        waitsForStore = false;
    }

    void ShowQuantities(PurchaseConfig config)
    {
        // One label may serve both currencies. Then a zero quantity must not blank it: 50 gems and
        // 0 coins would otherwise lose the +50 in the coin step. With both above zero, the coins
        // are written last and stay.
        var shared = HardCurrencyQuantity is not null && HardCurrencyQuantity == SoftCurrencyQuantity;
        if (config.HardQuantity > 0) HardCurrencyQuantity?.Text = "+" + Format(config.HardQuantity);
        else if (!shared) HardCurrencyQuantity?.Text = "";
        if (config.SoftQuantity > 0) SoftCurrencyQuantity?.Text = "+" + Format(config.SoftQuantity);
        else if (!shared) SoftCurrencyQuantity?.Text = "";
        if (config.SkipItQuantity > 0)
            SkipItCurrencyQuantity?.Text = "+" + config.SkipItQuantity.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>12500 as 12 500.</summary>
    public static string Format(int quantity) => quantity.ToString("#,0", Thousands);
}
