/*
 * Runs purchases from the press of a buy button to the change in the wallet, including cancelled,
 * declined, interrupted and restored ones. ShopSession holds the game, a shop and the local store;
 * Buy presses and answers the sheet, while Answer alone allows checks between the two. Restart
 * keeps the stored data, which lets tests follow a payment from one start to the next. Amounts are
 * compared with a wallet read beforehand, so starting balances do not matter.
 */
using Aerolune.Sdk.Purchases;
using Aerolune.StandIns.Store;

namespace Aerolune.Game.Tests;

public sealed class ShopPurchaseTests
{
    /// <summary>Coins of the starter, medium, big and enormous packs, then of the three special offers.</summary>
    [Theory]
    [InlineData("dynamic higher", "3000 15000 80000 300000 15000 80000 150000")]
    [InlineData("dynamic", "30 170 800 3000 170 800 1700")]
    [InlineData("hybrid", "2000 10000 50000 200000 10000 50000 100000")]
    [InlineData("static", "1000 7000 25000 100000 7000 25000 50000")]
    [InlineData("", "50 300 1200 5000 300 1200 2400")]
    public void EveryProductGrantsWhatItSellsUnderEachPricingMode(string mode, string coins)
    {
        using var session = new ShopSession();
        // The mode text sets four switches. "dynamic higher" turns on two of them because it
        // contains both words, "hybrid" and "static" turn on one each, and the empty text leaves
        // all four off.
        var config = MonetizationConfig.GetConfig();
        (config.coinsInShopDynamic, config.higherInflation) = (mode.Contains("dynamic"), mode.Contains("higher"));
        (config.hybridInflation, config.coinsInShopStatic) = (mode == "hybrid", mode == "static");
        // The multiplier and the passenger count are pinned, so the expected amounts do not hang
        // on the defaults of either.
        GameEconomyConfig.GetConfig().coinsInShopMultiplier = 1.5f;
        AirportHelper.GetHighestUnlockedAirportInfo().AirportData.totalPassengers = 100;
        var shop = session.Shop;
        var packs = coins.Split(' ').Select(int.Parse).ToArray();
        (Action Press, (int Soft, int Hard, int SkipIts) Grant)[] products =
        [
            (shop.BuyCoinsStarterPack, (packs[0], 0, 0)), (shop.BuyCoinsMediumPack, (packs[1], 0, 0)),
            (shop.BuyCoinsBigPack, (packs[2], 0, 0)), (shop.BuyCoinsEnormousPack, (packs[3], 0, 0)),
            (shop.BuySpecialOffer1, (packs[4], 0, 10)), (shop.BuySpecialOffer2, (packs[5], 0, 30)),
            (shop.BuySpecialOffer3, (packs[6], 0, 100)),
            (shop.BuyGemPack1, (0, 100, 0)), (shop.BuyGemsPack2, (0, 400, 0)), (shop.BuyGemsPack3, (0, 1000, 0)),
            (shop.BuyGemsPack4, (0, 2000, 0)),
            (shop.BuySkipIts1, (0, 0, 10)), (shop.BuySkipIts2, (0, 0, 30)), (shop.BuySkipIts3, (0, 0, 100)),
            (shop.BuySkipIts4, (0, 0, 300)),
        ];

        // The products are bought one after another in one session, so each grant is the
        // difference between the wallets around it. The index names the product that failed.
        foreach (var (index, (press, grant)) in products.Index())
        {
            var before = session.Wallet;
            session.Buy(press);
            var after = session.Wallet;
            var granted = (after.Soft - before.Soft, after.Hard - before.Hard, after.SkipIts - before.SkipIts);
            Assert.True(grant == granted, $"product {index} granted {granted}");
            // The purchase must be over before the loop presses the next button.
            Assert.False(MyIAPManager.purchaseInProcess);
        }

        // Checked after all fifteen products, so this shows that none of them grants premium as a
        // side effect.
        Assert.False(KVPlayerData.IsPremium());
        session.Buy(shop.BuyNoAds);
        Assert.True(KVPlayerData.IsPremium());
        var offers = SaveData.OneTimeEvents;
        Assert.True(offers.specialOffer1.isPurchased && offers.specialOffer2.isPurchased && offers.specialOffer3.isPurchased);
        Assert.Empty(session.Game.Errors);
    }

    [Fact]
    public void ACancelledOrDeclinedPurchaseGrantsNothingAndFreesEveryButton()
    {
        using var session = new ShopSession();
        // Two separate tiles are spawned, but only the first becomes the medium pack's item. Its
        // spinner replaces the price, while the buttons of both have to lock.
        var (pressed, other) = (Tile(session.Shop, out var spinner), Tile(session.Shop, out _));
        var ended = new List<bool>();
        MyIAPManager.OnPurchaseEnded.Subscribe(ended.Add);
        var before = session.Wallet;

        session.Shop.itemMediumPack = pressed;
        session.Shop.BuyCoinsMediumPack();
        Assert.True(spinner.Active && !pressed.priceLabel!.Active);
        Assert.False(Button(pressed).Interactable || Button(other).Interactable);
        // Cancelling answers the first purchase. The second is confirmed but declined by the
        // store, so the list of endings holds false twice.
        session.Answer(ShopSession.Cancel);
        ((LocalStore)App.Current.Find<IStore>()!).DeclinesPayments = true;
        session.Buy(session.Shop.BuyGemPack1);

        Assert.Equal([false, false], ended);
        Assert.Equal(before, session.Wallet);
        Assert.True(Button(pressed).Interactable && Button(other).Interactable);
        Assert.True(!spinner.Active && pressed.priceLabel.Active);
        Assert.False(MyIAPManager.purchaseInProcess);
    }

    [Fact]
    public void TwoQuickPressesBuyOnce()
    {
        using var session = new ShopSession();
        var second = session.AddShop();
        var before = session.Wallet;
        // Three presses on two shop components come before the sheet is answered. Only the first
        // counts: the gems rise by 400, not by the 1000 of the other pack, and no second sheet is
        // waiting after the answer.
        session.Shop.BuyGemsPack2();
        second.BuyGemsPack3();
        session.Shop.BuyGemsPack2();
        session.Answer(ShopSession.Confirm);

        Assert.False(session.SheetShown);
        Assert.Equal(before.Hard + 400, DataManager.Hard);
        Assert.Empty(session.Game.Errors);
    }

    [Fact]
    public void APaymentCutOffFromItsGrantIsGrantedOnceAtTheNextStart()
    {
        using var session = new ShopSession();
        var before = session.Wallet;
        session.Shop.BuySkipIts2();
        // With zero frames the confirmation is tapped but the game does not run on, so the payment
        // exists while the wallet is still unchanged. Any frame here could let the grant arrive
        // and spoil the case.
        session.Answer(ShopSession.Confirm, frames: 0);
        Assert.Equal(before, session.Wallet);

        session.Restart();
        // The restart has already spawned a shop, so this is a second one, and the payment must
        // still be granted only once.
        session.AddShop();
        Assert.Equal(before.SkipIts + 30, DataManager.SkipIts);

        // A kill after the grant but before the store heard of it: the store offers the payment again.
        var ledger = SafeFile.Open("store-ledger.json", _ => true);
        // Makes sure the text to be replaced is really in the ledger; without it the next step
        // would change nothing and the test would pass for no reason.
        Assert.Contains("\"isFinished\":true", ledger.Text);
        ledger.Write(ledger.Text!.Replace("\"isFinished\":true", "\"isFinished\":false"));
        session.Restart();
        // The first restart meets the reopened payment and the second shows that it stays settled.
        // The balance must remain at plus 30, and the ledger must hold no unfinished entry.
        session.Restart();
        Assert.Equal(before.SkipIts + 30, DataManager.SkipIts);
        Assert.DoesNotContain("\"isFinished\":false", SafeFile.Open("store-ledger.json", _ => true).Text);
        Assert.Empty(session.Game.Errors);
    }

    [Fact]
    public void RestoreBringsBackTheAdFreePurchaseOnAFreshInstall()
    {
        using var session = new ShopSession();
        MyIAPManager.BuyNoAdsFromPopup();
        session.Answer(ShopSession.Confirm);
        Assert.True(KVPlayerData.IsPremium());

        // Wiping the preferences and switching premium off leaves only the store's own record of
        // the purchase. The restart alone must not bring premium back; that takes the restore
        // call.
        Preferences.DeleteAll();
        QuarrowZunda.DisablePremium();
        session.Restart();
        Assert.False(KVPlayerData.IsPremium());
        MyIAPManager.RestorePurchases();
        session.Game.Step(2);
        Assert.True(KVPlayerData.IsPremium());

        // Repeats the restore within the same run, after clearing the flag and premium but without
        // a restart.
        PlayerPrefsData.NoAds = false;
        QuarrowZunda.DisablePremium();
        MyIAPManager.RestorePurchases();
        session.Game.Step(2);
        Assert.True(KVPlayerData.IsPremium());
        Assert.Empty(session.Game.Errors);
    }

    static KVBuyItem Tile(MyIAPManager shop, out Widget spinner)
    {
        var price = new Label("$4.99");
        spinner = new Widget("spinner");
        var item = new KVBuyItem { priceLabel = price, spinner = spinner };
        var area = new Widget("price") { item, price, spinner };
        SceneManager.Spawn(new Button { area });
        return item;
    }

    /// <summary>
    /// The item sits in the "price" widget, and that widget's parent is the button. The cast holds
    /// only for the nesting that Tile builds.
    /// </summary>
    static Button Button(KVBuyItem item) => (Button)item.Node.Parent!;
}
