/*
 * Starts store purchases from the shop's tiles. The public methods pair a product id with its tile
 * and pass both to Buy, the offers by way of BuyOffer. Buy lets one purchase run at a time, marks
 * the product as running, notes where its fly-in starts, calls the store and raises OnPurchase, on
 * which the enabled tiles switch their buttons off. The tiles come back when OnPurchaseEnded is
 * raised.
 */
namespace Aerolune.Game.Economy;

public sealed partial class MyIAPManager
{
    public KVBuyItem? itemNoAds { get; set; }
    public KVBuyItem? itemStarterPack { get; set; }
    public KVBuyItem? itemMediumPack { get; set; }
    public KVBuyItem? itemBigPack { get; set; }
    public KVBuyItem? itemEnormousPack { get; set; }
    public KVBuyItem? gemsPack1 { get; set; }
    public KVBuyItem? gemsPack2 { get; set; }
    public KVBuyItem? gemsPack3 { get; set; }
    public KVBuyItem? gemsPack4 { get; set; }
    public KVBuyItem? skipItPack1 { get; set; }
    public KVBuyItem? skipItPack2 { get; set; }
    public KVBuyItem? skipItPack3 { get; set; }
    public KVBuyItem? skipItPack4 { get; set; }
    public KVBuyOfferItem? smallAchievementPack { get; set; }
    public KVBuyOfferItem? achievementPack { get; set; }
    public KVBuyOfferItem? greatachievementPack { get; set; }

    /// <summary>
    /// Ad removal grants nothing that flies in, so no origin is recorded.
    /// </summary>
    public void BuyNoAds() => Buy(noAdsProductId, itemNoAds, "NoAdsBuyClicked", needsInit: false, recordsOrigin: false);

    /// <summary>The ad-free purchase of the popup, which has no shop button.</summary>
    public static void BuyNoAdsFromPopup() =>
        Buy(noAdsProductId, null, "NoAdsBuyClicked", needsInit: false, recordsOrigin: false);

    public void BuySpecialOffer1() => BuyOffer(specialOffer1_ProductId, smallAchievementPack, "SmallAchievementPackClicked");
    public void BuySpecialOffer2() => BuyOffer(specialOffer2_ProductId, achievementPack, "AchievementPackClicked");
    public void BuySpecialOffer3() => BuyOffer(specialOffer3_ProductId, greatachievementPack, "GreatAchievementPackClicked");

    public void BuyCoinsStarterPack() => Buy(starterPackProductId, itemStarterPack, "StartedPackBuyClicked", needsInit: true);
    public void BuyCoinsMediumPack() => Buy(mediumPackProductId, itemMediumPack, "MediumPackBuyClicked");
    public void BuyCoinsBigPack() => Buy(bigPackProductId, itemBigPack, "BigPackBuyClicked");
    public void BuyCoinsEnormousPack() => Buy(enormousPackProductId, itemEnormousPack, "EnormousPackBuyClicked");

    /// <summary>
    /// Gem and skip-it packs pass no click event, so Buy tracks none for them.
    /// </summary>
    public void BuyGemPack1() => Buy(gemsPack1ProductId, gemsPack1);
    public void BuyGemsPack2() => Buy(gemsPack2ProductId, gemsPack2);
    public void BuyGemsPack3() => Buy(gemsPack3ProductId, gemsPack3);
    public void BuyGemsPack4() => Buy(gemsPack4ProductId, gemsPack4);

    public void BuySkipIts1() => Buy(skipIt1ProductId, skipItPack1);
    public void BuySkipIts2() => Buy(skipIt2ProductId, skipItPack2);
    public void BuySkipIts3() => Buy(skipIt3ProductId, skipItPack3);
    public void BuySkipIts4() => Buy(skipIt4ProductId, skipItPack4);

    static void BuyOffer(string productId, KVBuyOfferItem? button, string clickEvent)
    {
        // Buy repeats these checks, but they must also pass here first, or a press during another
        // purchase would overwrite the stored skip-it origin.
        if (purchaseInProcess || !CanStart(needsInit: true)) return;
        if (button?.skipitsIcon is { } icon) currencyOrigin2[productId] = icon.ScreenCenter;
        Buy(productId, button, clickEvent, needsInit: true);
    }

    static void Buy(
        string productId, KVBuyItem? button, string? clickEvent = null, bool needsInit = false, bool recordsOrigin = true)
    {
        if (purchaseInProcess || !CanStart(needsInit)) return;
        // Set before the store is called, so the running product is already known when the store
        // answers.
        Shared.Value.Running = productId;
        // The position is read at the press. Without a tile or icon, an earlier origin for this
        // product stays as it is.
        if (recordsOrigin && button?.currencyIcon is { } icon) currencyOrigin[productId] = icon.ScreenCenter;
        if (clickEvent is not null) QuarrowZunda.TrackCustomEvent(clickEvent);
        QuarrowZunda.Purchase(productId);
        button?.StartSpinner();
        OnPurchase.Raise();
    }

    /// <summary>
    /// Purchases that do not need the initialisation pass without a look at it; the others are
    /// refused with a logged error, before any state changes.
    /// </summary>
    static bool CanStart(bool needsInit)
    {
        if (!needsInit || QuarrowZunda.IsInitFinished) return true;
        Log.Error("Please start from loader scene!");
        return false;
    }
}
