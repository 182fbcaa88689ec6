/*
 * Tests the shop's items: a store purchase with its grant and restore, the icon flights of a
 * reward, prices in coins and gems, and items paid for by watching videos. The purchase test runs
 * in a ShopSession, whose Answer stands for the player's reply to the store dialog. The others
 * need only a headless host and call the configs directly. Flights are collected by subscribing
 * one list to both animation events, so their order shows too.
 */
using System.Globalization;
using Aerolune.Sdk.Purchases;

namespace Aerolune.Game.Tests;

public sealed class CatalogueTests
{
    const string Crate = "com.kovrin.aerolune.pilotcrate";

    [Fact]
    public void TheInAppItemIsGrantedOnceWhileTheManagerLeavesOtherProductsAlone()
    {
        using var session = new ShopSession();
        var crate = (IAPPurchaseConfig)PurchaseCatalogue.Instance.Find(Crate)!;
        var waiting = new Widget("waiting");
        var wait = new IAPWaitView { _content = waiting };
        var tile = new PurchaseElement();
        // The tile and the waiting view share a scene, so a click on the tile can show the view
        // and the answer can hide it.
        SceneManager.Spawn(new Node("tile") { tile, wait, waiting });
        tile.SetConfig(crate);
        var flights = new List<int>();
        ShopEvents.OnSoftAnim.Subscribe(flights.Add);
        ShopEvents.OnHardAnim.Subscribe(flights.Add);
        var before = session.Wallet;

        Assert.Equal(9.99.ToString("C2", CultureInfo.CurrentCulture), crate.GetOldPrice());
        tile.OnClick();
        // Cancelling comes first, to show that it costs nothing, grants nothing and leaves the
        // item open for another try.
        session.Answer(ShopSession.Cancel);
        Assert.False(wait.IsShown || crate.AlreadyBought);
        Assert.Equal(before, session.Wallet);

        tile.OnClick();
        Assert.True(wait.IsShown);
        session.Answer(ShopSession.Confirm);
        Assert.False(wait.IsShown);
        Assert.Equal((before.Soft + 15000, before.Hard + 120, before.SkipIts + 30, true), session.Wallet);
        // The coin flight is announced before the gem flight.
        Assert.Equal([70, 50], flights);
        Assert.True(crate.AlreadyBought);

        // Restoring reports the owned item again, and the wallet must not grow a second time.
        QuarrowZunda.RestorePurchases();
        session.Game.Step(2);
        Assert.Equal((before.Soft + 15000, before.Hard + 120, before.SkipIts + 30, true), session.Wallet);
        var shopPayment = new ProductReceivedInfo { ProductId = MyIAPManager.gemsPack1ProductId, TransactionID = "paid" };
        // False tells the caller that this adapter did not handle the product, which leaves it to
        // others.
        Assert.False(new SkellanIAPAdapter(SkellanIAPManager.Instance!).OnPurchaseComplete(shopPayment, PurchaseOrigin.Pending));
        Assert.Empty(session.Game.Errors);
    }

    /// <summary>
    /// Small amounts fly one icon per unit, as 12 coins or 10 gems do, while larger ones fly a
    /// fixed number: 800 coins give 30 and 1001 give 50.
    /// </summary>
    [Theory]
    [InlineData(15000, 0, "70")]
    [InlineData(800, 0, "30")]
    [InlineData(12, 0, "12")]
    [InlineData(0, 120, "50")]
    [InlineData(0, 10, "10")]
    [InlineData(1001, 101, "50 50")]
    public void GrantsFlyAsManyIconsAsTheirSize(int coins, int gems, string icons)
    {
        using var host = new HeadlessHost();
        var flights = new List<int>();
        ShopEvents.OnSoftAnim.Subscribe(flights.Add);
        ShopEvents.OnHardAnim.Subscribe(flights.Add);
        new SkellanIAPManager().GiveRewards(new FreePurchaseConfig { SoftQuantity = coins, HardQuantity = gems });
        Assert.Equal(icons, string.Join(' ', flights));
        // A new player already owns some gems, so the starting amount is subtracted to leave just
        // the grant.
        Assert.Equal((coins, gems), (DataManager.Soft, DataManager.Hard - GameplayConfigB.GetConfig().gemsFromStart));
    }

    [Fact]
    public void PricesOfCoinAndGemItems()
    {
        using var host = new HeadlessHost();
        var coins = new SoftPurchaseConfig { Price = 200, PercentOff = 20 };
        var gems = new HardPurchaseConfig { Price = 80, PercentOff = 100 };
        // The old price is worked back from the discount: 200 at 20 percent off was 200 / 0.8 =
        // 250. At 100 percent that would divide by zero, so the plain price is shown, as it is
        // without a discount.
        Assert.Equal(("200", "250", "80", "80", "80"),
            (coins.GetPrice(), coins.GetOldPrice(), gems.GetOldPrice(), new HardPurchaseConfig { Price = 80 }.GetOldPrice(),
                gems.GetPrice()));

        // One coin short refuses the purchase; exactly 200 allows it and leaves zero.
        DataManager.AddSoft(199, default, default);
        Assert.False(coins.CanPurchase());
        DataManager.AddSoft(1, default, default);
        coins.DoPurchase(null, null, AnalyticsHelper.PlacementEnum.Shop);
        Assert.Equal(0, DataManager.Soft);

        // The item has no ID, and the bought flag reads back as false even after being set, so it
        // can be taken again.
        var unkept = new FreePurchaseConfig { OnlyOnce = true, AlreadyBought = true };
        Assert.True(!unkept.AlreadyBought && unkept.CanRepeatPurchase());
    }

    [Fact]
    public void AVideoItemCountsItsVideosThenLocksForItsDelay()
    {
        using var host = new HeadlessHost();
        var videos = VideoAdapter.Install();
        var item = new RVPurchaseConfig { ID = "three", RVCount = 3, HoursDelay = 4 };
        var (steps, done) = (0, 0);
        Assert.Equal("0/3", item.GetPrice());

        // The second video fails and the count stays at 1/3. The other successes bring it to 2/3
        // and then complete the item, so the step callback runs twice and the completion callback
        // once.
        foreach (var outcome in new[] { true, false, true, true })
        {
            videos.Outcomes.Enqueue(outcome);
            item.DoPurchase(() => done++, () => steps++, AnalyticsHelper.PlacementEnum.Shop);
            if (done == 0) Assert.Equal(outcome ? $"{steps}/3" : "1/3", item.GetPrice());
        }

        Assert.Equal((2, 1), (steps, done));
        Assert.Equal("RVPurchasethree", videos.Placements[0]);
        Assert.False(item.CanPurchase());
        // The clock moves only when advanced, so the full delay is still left. Once it has passed,
        // the count starts over at 0/3.
        Assert.Equal("4h 00min", item.GetPrice());
        host.Clock.Advance(TimeSpan.FromHours(4));
        Assert.Equal("0/3", item.GetPrice());
        // An item that needs a single video shows a word instead of 0/1.
        Assert.Equal("FREE!", new RVPurchaseConfig { ID = "one", RVCount = 1 }.GetPrice());
    }

    /// <summary>
    /// The smaller unit is padded to two digits, as in "3h 07min", and below one minute the seconds
    /// stand alone.
    /// </summary>
    [Theory]
    [InlineData(2, 5, 0, 0, "2d 05h")]
    [InlineData(0, 3, 7, 0, "3h 07min")]
    [InlineData(0, 0, 4, 9, "4min 09s")]
    [InlineData(0, 0, 0, 42, "42s")]
    public void CountdownsShowTheirTwoLargestUnits(int days, int hours, int minutes, int seconds, string text)
    {
        using var host = new HeadlessHost();
        Assert.Equal(text, RVPurchaseConfig.ToTimerString(new TimeSpan(days, hours, minutes, seconds), ignoreSeconds: false));
    }
}
