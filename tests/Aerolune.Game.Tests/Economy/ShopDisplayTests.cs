/*
 * Checks what the shop shows: its sections, prices, ad-free tile and video countdown. A
 * ShopSession supplies the running game and a shop component. Tests either assign small widgets to
 * the component's fields or build a whole shop with ShopContent, spawn them, and then call Setup
 * or raise a filter event. Purchases go through session.Buy, which presses the button and confirms
 * the store's sheet, and the results are read from Active flags and label texts.
 */
namespace Aerolune.Game.Tests;

public sealed class ShopDisplayTests
{
    [Fact]
    public void ABoughtOfferLeavesTheShopThreeSecondsLater()
    {
        using var session = new ShopSession();
        MonetizationConfig.GetConfig().specialOffers = true;
        // Reaching airport 3 makes the first special offer the current one, which is why only the
        // first child is active after Setup.
        for (var airport = 1; airport <= 3; airport++) AirportHelper.SetAirportAndLevel(airport, 1);
        var shop = session.Shop;
        var offers = new Widget("offers") { new Widget("offer 1"), new Widget("offer 2"), new Widget("offer 3") };
        var price = new Label();
        shop.specialOffersSection = offers;
        shop.smallAchievementPack = new KVBuyOfferItem { priceLabel = price };
        SceneManager.Spawn(new Widget("shop") { offers, new Widget("tile") { shop.smallAchievementPack, price } });
        shop.Setup();
        Assert.Equal("True False False", string.Join(' ', offers.Children.Select(tile => tile.Active)));
        Assert.Equal("$1.99", price.Text);

        session.Buy(shop.BuySpecialOffer1);
        // The section outlives the purchase itself and goes only after the three seconds run
        // below. No other offer follows at airport 3, so the current offer is then null.
        Assert.True(offers.Active);
        session.Game.Run(3);
        Assert.False(offers.Active);
        Assert.Null(SpecialOfferHelper.GetSpecialOffer());
    }

    /// <summary>
    /// Two things hide the tile: premium, or a mini shop together with dynamic coins. A mini shop
    /// alone or dynamic coins alone leave it shown.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, true)]
    [InlineData(true, false, false, true)]
    [InlineData(true, false, true, false)]
    [InlineData(false, false, true, true)]
    [InlineData(false, true, false, false)]
    public void TheAdFreeTileLeavesTheMiniShopWhenCoinsAreSoldAndEveryShopOncePremium(
        bool miniShop, bool premium, bool dynamicCoins, bool shown)
    {
        using var session = new ShopSession();
        MonetizationConfig.GetConfig().coinsInShopDynamic = dynamicCoins;
        // Premium and the pricing switch are set before Setup, which is the call that decides
        // whether the tile is shown.
        if (premium) KVPlayerData.EnablePremium();
        var shop = session.AddShop();
        var noAds = new KVBuyItem();
        (shop.isMiniShop, shop.itemNoAds) = (miniShop, noAds);
        SceneManager.Spawn(new Widget("no ads") { noAds });
        shop.Setup();
        Assert.Equal(shown, noAds.Node.Active);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void ThePremiumPlayersFullShopHasNoAdFreeTileAtAllNotAnEmptyButton(bool premium, bool shown)
    {
        using var session = new ShopSession();
        if (premium) KVPlayerData.EnablePremium();
        var (view, shop) = global::Aerolune.Game.UI.ShopContent.Build(global::Aerolune.Game.UI.ShopContent.Kind.Full);
        SceneManager.Spawn(view);
        session.Game.Step(2);
        shop.Setup();
        var tile = (Widget)view.Find("No ads tile")!;
        // Both the surrounding tile and the node of the item inside it are compared, so hiding
        // only the item and leaving an empty frame would fail.
        Assert.Equal((shown, shown), (tile.ActiveInHierarchy, shop.itemNoAds!.Node.ActiveInHierarchy));
    }

    [Fact]
    public void BuyingTheAdFreePurchaseTakesItsTileOutOfEveryLiveShopAtOnce()
    {
        using var session = new ShopSession();
        var (small, _) = global::Aerolune.Game.UI.ShopContent.Build(global::Aerolune.Game.UI.ShopContent.Kind.Small);
        var (full, fullShop) = global::Aerolune.Game.UI.ShopContent.Build(global::Aerolune.Game.UI.ShopContent.Kind.Full);
        SceneManager.Spawn(small);
        SceneManager.Spawn(full);
        session.Game.Step(2);
        var tile = (Widget)full.Find("No ads tile")!;
        // Shows that the tile was visible before the purchase; otherwise its absence afterwards
        // would prove nothing.
        Assert.True(tile.ActiveInHierarchy);

        session.Buy(fullShop.BuyNoAds);
        Assert.True(session.Wallet.Premium);
        // Setup is not called again, so the purchase itself has to take the tile out of a shop
        // that is already open.
        Assert.False(tile.ActiveInHierarchy);
    }

    [Fact]
    public void FilteringShowsOneSectionAndNamesIt()
    {
        using var session = new ShopSession();
        var shop = session.Shop;
        var (header, gems, coins, skipIts) = (new Label(), new Widget("gems"), new Widget("coins"), new Widget("skip-its"));
        (shop.headerLabel, shop.gemSection, shop.coinSection, shop.skipitSection) = (header, gems, coins, skipIts);
        SceneManager.Spawn(new Widget("shop") { header, gems, coins, skipIts });

        // Sections are matched to the category by the event alone, without a Setup call.
        ShopEvents.OnFilterShopCategory.Raise(global::Aerolune.Game.UI.ShopView.Category.Soft);
        Assert.Equal(("Coins", false, true, false), (header.Text, gems.Active, coins.Active, skipIts.Active));
        ShopEvents.OnFilterShopCategory.Raise(global::Aerolune.Game.UI.ShopView.Category.Chests);
        // None of the three assigned sections belongs to this category, so all of them hide, while
        // the header keeps the text of the previous filter.
        Assert.Equal(("Coins", false, false, false), (header.Text, gems.Active, coins.Active, skipIts.Active));
    }

    [Fact]
    public void TheFreeCoinsTileCountsDownToItsVideo()
    {
        using var session = new ShopSession();
        // The end of the wait is stored as text 90 seconds ahead. One frame later slightly less
        // than 90 seconds remain, and the whole seconds are 89, shown as "01:29".
        PlayerPrefsData.NextFreeCoinsTime = DateText.Format(Time.Now.AddSeconds(90));
        var (timer, video) = (new Label(), new Widget("video"));
        var tile = new KVBuyItemForRV { timerLabel = timer, rvIcon = video };
        SceneManager.Spawn(new Widget("free coins") { tile, timer, video });

        tile.Setup("Free coins");
        session.Game.Step();
        Assert.Equal((true, false), (tile.isCooldown, video.Active));
        Assert.Equal("01:29", timer.Text);
        // This carries the clock past the stored time, and the tile has to leave its cooldown
        // without another Setup.
        session.Game.Run(90);
        Assert.Equal((false, true, "Free"), (tile.isCooldown, video.Active, timer.Text));
        Assert.Empty(session.Game.Errors);
    }
}
