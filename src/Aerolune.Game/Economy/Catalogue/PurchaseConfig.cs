using System.Text.Json.Serialization;
using static Aerolune.Game.Foundation.AnalyticsHelper;

namespace Aerolune.Game.Economy;

/// <summary>One item of the purchase catalogue: what it costs is up to its kind, what it grants is written here.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
[JsonDerivedType(typeof(FreePurchaseConfig), "Free")]
[JsonDerivedType(typeof(SoftPurchaseConfig), "Soft")]
[JsonDerivedType(typeof(HardPurchaseConfig), "Hard")]
[JsonDerivedType(typeof(IAPPurchaseConfig), "IAP")]
[JsonDerivedType(typeof(RVPurchaseConfig), "RV")]
public abstract class PurchaseConfig
{
    /// <summary>For an in-app item, the store's product id.</summary>
    public string ID { get; set; } = "";
    public bool OnlyOnce { get; set; }

    /// <summary>Where the bought flag is kept; without a key the item never counts as bought.</summary>
    public string PlayerPref { get; set; } = "";
    public int SoftQuantity { get; set; }
    public int HardQuantity { get; set; }
    public int SkipItQuantity { get; set; }
    public bool HasNoAds { get; set; }

    /// <summary>The text key of the tile's label.</summary>
    public string Title { get; set; } = "";
    public Sprite? Icon { get; set; }
    public int PercentOff { get; set; }

    [JsonIgnore]
    public bool AlreadyBought
    {
        get => PlayerPref.Length > 0 && Preferences.GetInt(PlayerPref) == 1;
        set
        {
            if (PlayerPref.Length > 0) Preferences.SetInt(PlayerPref, value ? 1 : 0);
        }
    }

    [JsonIgnore]
    public string TitleText => LocalizationDatabaseUtility.GetLocalizedValue(Title, Title);

    public bool CanRepeatPurchase() => !OnlyOnce || !AlreadyBought;

    /// <param name="callback">Called once the item is paid for; in-app items are granted by the manager instead.</param>
    /// <param name="onStep">Called when a part of the price has been paid, such as one of several videos.</param>
    public virtual void DoPurchase(Action? callback, Action? onStep, PlacementEnum placement) { }

    public virtual bool CanPurchase() => true;

    public virtual string GetPrice() => "";

    public virtual string GetOldPrice() => "";

    public virtual Sprite? GetPriceIcon() => null;

    public virtual void BackToCorrectShop() { }

    public virtual CurrencyTransactionType TransactionType() => CurrencyTransactionType.Gameplay;

    /// <summary>Whether the store grants it, so that a tile waits for the store's answer.</summary>
    public virtual bool RegisterOnIAP() => false;
}
