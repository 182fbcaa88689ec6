/*
 * Assembles the shop's list for three uses and hands the manager references to what it must fill,
 * filter or scroll to. Build creates the column, the scroll view and the manager, then adds
 * sections from top to bottom according to the kind. Each section method passes the manager's buy
 * methods to ShopTiles and stores the price items it gets back on the manager. Coins, gems and
 * skip-its are in every kind; the catalogue's deals are the exception to the binding, as their
 * tiles are not stored on the manager.
 */
using Aerolune.Game.UI.Kit;

namespace Aerolune.Game.UI;

/// <summary>Fills a shop's scrolling column with its sections and binds their tiles to a shop manager.</summary>
public static class ShopContent
{
    public enum Kind
    {
        /// <summary>Everything: offers, ad-free, coins, gems, skip-its, the catalogue's deals and the restore button.</summary>
        Full,

        /// <summary>The usual packs: coins and gems.</summary>
        Small,

        /// <summary>A popup's list, which the manager filters to one section.</summary>
        Popup,
    }

    /// <summary>A scroll view over the sections, with its shop manager on it.</summary>
    /// <param name="above">Room kept clear above the first section, such as for a title floating over the list.</param>
    public static (ScrollView View, MyIAPManager Shop) Build(Kind kind, Widget? header = null, float above = 0)
    {
        // The extra room is part of the scrolled column's padding, not of the view: the first
        // section starts Theme.Gap + above down, yet tiles can still scroll up through that space.
        var column = new Column(Theme.GapLarge, new Insets(0, Theme.Gap + above, 0, Theme.GapLarge)) { Name = "Sections",
            Alignment = Anchor.Top };
        var view = new ScrollView(column) { Name = $"{kind} shop" };
        var shop = new MyIAPManager { isMiniShop = kind == Kind.Small, scrollRect = view };
        view.Add(shop);
        if (header is not null) column.Add(header);
        // A small shop gets no offers, so its specialOffersSection and three offer items are not
        // set here. Likewise itemNoAds is set for the full kind alone, so manager code that runs
        // for every kind must allow for both.
        if (kind != Kind.Small) shop.specialOffersSection = column.Add(Offers(shop));
        if (kind == Kind.Full)
        {
            column.Add(ShopTiles.NoAds(shop.BuyNoAds, out var noAds));
            shop.itemNoAds = noAds;
        }

        shop.coinSection = column.Add(Coins(shop));
        shop.gemSection = column.Add(Gems(shop));
        shop.skipitSection = column.Add(SkipIts(shop));
        if (kind == Kind.Full)
        {
            column.Add(Deals());
            column.Add(Buttons.Primary(Texts.Of("Shop_Restore"), MyIAPManager.RestorePurchases, HangarIcons.Restore)
                .Named("Restore")
                .Sized(560, Theme.Sizes.ButtonHeight));
        }

        return (view, shop);
    }

    static Widget Offers(MyIAPManager shop)
    {
        var section = new Column(Theme.Gap) { Name = "Special offers" };
        section.Add(ShopTiles.Offer(0, shop.BuySpecialOffer1, out var first));
        section.Add(ShopTiles.Offer(1, shop.BuySpecialOffer2, out var second));
        section.Add(ShopTiles.Offer(2, shop.BuySpecialOffer3, out var third));
        (shop.smallAchievementPack, shop.achievementPack, shop.greatachievementPack) = (first, second, third);
        return section;
    }

    static Widget Coins(MyIAPManager shop)
    {
        // Items come back in the order of the packs listed here, so items[0] belongs to the
        // starter pack. Reordering the list without the assignment below would put one pack's
        // price on another's tile.
        var section = Packs("Coins section", Icons.Coin, "Coins", out var items,
            ("Starter pack", shop.BuyCoinsStarterPack), ("Medium pack", shop.BuyCoinsMediumPack),
            ("Big pack", shop.BuyCoinsBigPack), ("Enormous pack", shop.BuyCoinsEnormousPack));
        (shop.itemStarterPack, shop.itemMediumPack, shop.itemBigPack, shop.itemEnormousPack) = (items[0], items[1], items[2],
            items[3]);
        return section;
    }

    static Widget Gems(MyIAPManager shop)
    {
        var section = Packs("Gems section", Icons.Gem, "Gems", out var items,
            ("Gems pack 1", shop.BuyGemPack1), ("Gems pack 2", shop.BuyGemsPack2), ("Gems pack 3", shop.BuyGemsPack3),
            ("Gems pack 4", shop.BuyGemsPack4));
        (shop.gemsPack1, shop.gemsPack2, shop.gemsPack3, shop.gemsPack4) = (items[0], items[1], items[2], items[3]);
        return section;
    }

    static Widget SkipIts(MyIAPManager shop)
    {
        var section = Packs("Skip-its section", Icons.SkipIt, "Skip its", out var items,
            ("Skip-its pack 1", shop.BuySkipIts1), ("Skip-its pack 2", shop.BuySkipIts2), ("Skip-its pack 3", shop.BuySkipIts3),
            ("Skip-its pack 4", shop.BuySkipIts4));
        (shop.skipItPack1, shop.skipItPack2, shop.skipItPack3, shop.skipItPack4) = (items[0], items[1], items[2], items[3]);
        return section;
    }

    /// <summary>A section of one currency's packs in a grid, in the order given.</summary>
    static Widget Packs(string name, string icon, string titleKey, out KVBuyItem[] items,
        params (string Name, Action Buy)[] packs)
    {
        var grid = Grid();
        // One slot per pack, filled by position. The callers read items[0] to items[3], so a
        // section passing fewer than four packs would fail with an index out of range.
        items = new KVBuyItem[packs.Length];
        foreach (var (index, pack) in packs.Index())
        {
            grid.Add(ShopTiles.Pack(pack.Name, icon, pack.Buy, out var item));
            items[index] = item;
        }

        return Section(name, icon, titleKey, grid);
    }

    static Widget Deals()
    {
        var grid = Grid(ShopTiles.DealHeight);
        // One tile per catalogue item, each configured from its own PurchaseConfig. An empty
        // catalogue still leaves the heading, over an empty grid.
        foreach (var item in PurchaseCatalogue.Instance.Items) grid.Add(ShopTiles.Deal(item));
        return Section("Deals section", Icons.Star, "Shop_Deals", grid);
    }

    static Widget Section(string name, string icon, string titleKey, Widget body) =>
        new Column(Theme.Gap) { Name = name }.With(ShopTiles.Heading(icon, Texts.Of(titleKey)), body);

    /// <summary>
    /// Two columns whose spacing is what the tiles leave of the full width: 984 - 2 × 480 = 24, so
    /// a row lines up with the wide tiles. Deals pass their own height, 400 instead of 340.
    /// </summary>
    static Grid Grid(float height = ShopTiles.PackHeight) =>
        new(2, new Vector2(ShopTiles.PackWidth, height), ShopTiles.WideWidth - 2 * ShopTiles.PackWidth) { Name = "Tiles" };
}
