/*
 * Decides which shop sections are visible and fills their tiles with store prices and amounts.
 * Setup applies the remote configuration to the whole shop, while FilterCategory narrows it to one
 * category afterwards and ScrollTo only moves the view. Tiles and product ids are paired by
 * position, so the tile arrays here must keep the order of the id lists. Amounts come from the
 * same GetCoinsOfPack, GetGemsOfPack and GetNumSkipItsFromId lookups that define the packs.
 */
using Kovrin.Extensions;

namespace Aerolune.Game.Economy;

public sealed partial class MyIAPManager
{
    static string OfferReduction => LocalizationDatabaseUtility.GetLocalizedValue("OfferReduction", "70%\nOFF");
    static string LargeOfferReduction => LocalizationDatabaseUtility.GetLocalizedValue("OfferReductionLarge", "73%\nOFF");

    public Label? headerLabel { get; set; }
    public ScrollView? scrollRect { get; set; }

    /// <summary>Its children are the offer tiles, in offer order.</summary>
    public Widget? specialOffersSection { get; set; }
    public Widget? coinSection { get; set; }
    public Widget? gemSection { get; set; }
    public Widget? skipitSection { get; set; }

    /// <summary>"coin packs on": the shop sells coins, dynamically priced or not.</summary>
    static bool CoinPacksOn =>
        MonetizationConfig.GetConfig() is var config && (config.coinsInShopDynamic || config.coinsInShopStatic);

    /// <summary>Shows the sections that the remote configuration allows and puts the store's prices on the buttons.</summary>
    public void Setup()
    {
        // Ad removal is hidden from premium players, and in the mini shop whenever coin packs are
        // on.
        if (itemNoAds is not null) itemNoAds.Node.Active = !KVPlayerData.IsPremium() && !(isMiniShop && CoinPacksOn);
        SetupSpecialOffer();
        coinSection?.Active = CoinPacksOn;
        SetupSkipits();
        SetupGems();
        // Until isInit is set, the sections are already shown or hidden, but the ad-removal price,
        // the coin tiles and the header keep their former content.
        if (!isInit) return;

        if (itemNoAds is { Node.ActiveInHierarchy: true })
            itemNoAds.UpdatePrice(QuarrowZunda.GetLocalizedProductPrice(noAdsProductId));
        SetupCoins();
        headerLabel?.Text = LocalizationDatabaseUtility.GetLocalizedValue("Shop", "Shop");
    }

    public void SetupSkipits()
    {
        skipitSection?.Active = true;
        foreach (var (button, id) in SkipItButtons())
        {
            if (button is { Node.ActiveInHierarchy: true })
                button.UpdatePriceAndTitle(QuarrowZunda.GetLocalizedProductPrice(id), GetNumSkipItsFromId(id).ToString());
        }
    }

    /// <summary>
    /// Overrides the visibility that Setup chose, so it has to run after Setup: gems, for instance,
    /// appear here even if the configuration leaves them out. Special offers still need a current
    /// offer.
    /// </summary>
    public void FilterCategory(ShopView.Category category)
    {
        gemSection?.Active = category == ShopView.Category.Hard;
        specialOffersSection?.Active =
            category == ShopView.Category.SpecialOffer && SpecialOfferHelper.GetSpecialOffer() is not null;
        coinSection?.Active = category == ShopView.Category.Soft;

        // A shop opened for want of coins shows their packs with prices and amounts, even where its own set-up hid them.
        if (category == ShopView.Category.Soft) SetupCoins();
        skipitSection?.Active = category == ShopView.Category.SkipIts;
        var header = category switch
        {
            ShopView.Category.Hard => LocalizationDatabaseUtility.GetLocalizedValue("Gems", "Gems"),
            ShopView.Category.Soft => LocalizationDatabaseUtility.GetLocalizedValue("Coins", "Coins"),
            ShopView.Category.SkipIts => LocalizationDatabaseUtility.GetLocalizedValue("Skip its", "Skip its"),
            _ => null,
        };
        // Special offers have no header of their own, so the label keeps its text.
        if (header is not null) headerLabel?.Text = header;
    }

    /// <summary>Brings the skip-it, coin or gem section into view; the flag is not used.</summary>
    public void ScrollTo(ShopView.Category category, bool animate)
    {
        var section = category switch
        {
            ShopView.Category.SkipIts => skipitSection,
            ShopView.Category.Soft => coinSection,
            ShopView.Category.Hard => gemSection,
            _ => null,
        };
        // A category without a section here, such as special offers, leaves the scroll position
        // alone.
        if (section is not null) scrollRect?.ScrollToTarget(section);
    }

    /// <summary>
    /// Tiles inactive in the hierarchy are skipped, so the coin section must be made active before
    /// this call, as Setup and FilterCategory both do.
    /// </summary>
    void SetupCoins()
    {
        foreach (var (button, id) in CoinButtons())
        {
            if (button is { Node.ActiveInHierarchy: true })
                button.UpdatePriceAndTitle(QuarrowZunda.GetLocalizedProductPrice(id), GetCoinsOfPack(id).ToCoinString());
        }
    }

    void SetupSpecialOffer()
    {
        if (specialOffersSection is null) return;
        var offer = SpecialOfferHelper.GetSpecialOffer();
        specialOffersSection.Active = offer is not null;
        if (offer is null) return;

        // The offer's index selects the child tile, the button and the product id alike, so the
        // three orders must agree. Index 1 shows the second child and fills achievementPack.
        foreach (var (position, tile) in specialOffersSection.Children.Index()) tile.Active = position == offer.index;
        // The index must lie from 0 to 2, since the array access throws outside that range.
        var button = new[] { smallAchievementPack, achievementPack, greatachievementPack }[offer.index];
        var id = SpecialOfferIds[offer.index];
        // The third offer, index 2, gets the larger reduction text, 73% by default instead of 70%.
        button?.UpdateSpecialOffer(
            QuarrowZunda.GetLocalizedProductPrice(id), GetCoinsOfPack(id).ToCoinString(), GetNumSkipItsFromId(id).ToString(),
            offer.index == 2 ? LargeOfferReduction : OfferReduction);
    }

    void SetupGems()
    {
        if (gemSection is null) return;
        gemSection.Active = GameplayConfigB.GetConfig().gemsInShop || ReviveConfig.GetConfig().gemsInShop;
        // Unlike coins and skip-its, gem tiles are filled even while their section is hidden, so
        // FilterCategory can reveal them without another set-up.
        foreach (var (button, id) in new[] { gemsPack1, gemsPack2, gemsPack3, gemsPack4 }.Zip(GemPackIds))
            button?.UpdatePriceAndTitle(QuarrowZunda.GetLocalizedProductPrice(id), GetGemsOfPack(id).ToCoinString());
    }

    /// <summary>
    /// Zip pairs the first tile with the first id and so on, null tiles included, which is why
    /// callers test the button.
    /// </summary>
    IEnumerable<(KVBuyItem? Button, string Id)> CoinButtons() =>
        new[] { itemStarterPack, itemMediumPack, itemBigPack, itemEnormousPack }.Zip(CoinPackIds);

    IEnumerable<(KVBuyItem? Button, string Id)> SkipItButtons() =>
        new[] { skipItPack1, skipItPack2, skipItPack3, skipItPack4 }.Zip(SkipItPackIds);
}
