/*
 * Drives purchase tiles and the groups around them without a screen. Each test opens a
 * HeadlessHost before touching the static balances, events and scene, then gives a tile its config
 * or spawns a group. Clicks and raised shop events are the input, and labels, buttons, node
 * visibility, handler counts and balances are the result. The Tile helper spawns the tile beside
 * its own price label and button and returns these for the assertions.
 */
namespace Aerolune.Game.Tests;

public sealed class PurchaseElementTests
{
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void ATileThatCannotBePaidShowsItsPriceInRedAndMayLeadToTheShop(bool backToShop, bool interactable)
    {
        using var host = new HeadlessHost();
        // A balance of 300 is 200 short of the price of 500. The 200 added later make it exactly
        // 500, so the test also fixes that a balance equal to the price is enough.
        DataManager.AddSoft(300, default, default);
        var (tile, price, button) = Tile(backToShop);
        var opened = new List<string>();
        // Both events write to one list, so the later comparison also checks their order: the shop
        // opens before it scrolls to a category.
        ShopEvents.OnShopView.Subscribe(show => opened.Add($"shop {show}"));
        ShopEvents.OnScrollShopCategory.Subscribe((category, _) => opened.Add($"{category}"));
        tile.SetConfig(new SoftPurchaseConfig { Price = 500, SoftQuantity = 12500, HardQuantity = 0 });
        tile.OnClick();

        Assert.Equal(("500", new Color(1, 0, 0), interactable), (price.Text, price.Color, button.Interactable));
        Assert.Equal(backToShop ? ["shop True", "Soft"] : [], opened);
        Assert.Equal(300, DataManager.Soft);
        // The tile gets no second SetConfig, so it has to notice the new balance by itself.
        DataManager.AddSoft(200, default, default);
        Assert.Equal((Color.White, true), (price.Color, button.Interactable));
    }

    [Fact]
    public void ABoughtOneTimeItemSwapsItsGroupsAndDisablesItsButton()
    {
        using var host = new HeadlessHost();
        var (tile, _, button) = Tile(backToShop: false);
        var (bought, forSale) = (new Node("bought"), new Node("for sale"));
        (tile.PurchasedParent, tile.NonPurchasedParent, tile.SoftCurrencyQuantity) = ([bought], [forSale], new Label());
        var deals = new List<string>();
        ShopEvents.OnDealBought.Subscribe(deals.Add);
        var gift = new FreePurchaseConfig { ID = "gift", OnlyOnce = true, PlayerPref = "gift", SoftQuantity = 12500 };
        tile.SetConfig(gift);
        Assert.True(button.Interactable && forSale.Active && !bought.Active);

        tile.OnClick();
        Assert.True(!button.Interactable && !forSale.Active && bought.Active);
        Assert.Equal(12500, DataManager.Soft);
        Assert.Equal(["gift"], deals);
        Assert.Equal("+12 500", tile.SoftCurrencyQuantity.Text);
    }

    [Fact]
    public void PressingAnInAppTileTwiceLeavesOneWaitForTheStore()
    {
        using var host = new HeadlessHost();
        var (tile, _, _) = Tile(backToShop: false);
        tile.SetConfig(new IAPPurchaseConfig { ID = "crate" });
        // Counted after SetConfig, so that the difference below comes from the clicks alone.
        var listeners = ShopEvents.IAPDone.HandlerCount;
        tile.OnClick();
        tile.OnClick();
        Assert.Equal(listeners + 1, ShopEvents.IAPDone.HandlerCount);
        // Even a failed purchase has to release the waiting handler.
        ShopEvents.IAPDone.Raise(false);
        Assert.Equal(listeners, ShopEvents.IAPDone.HandlerCount);
    }

    [Fact]
    public void AGroupHidesWhenItsLastOneTimeItemIsBought()
    {
        using var host = new HeadlessHost();
        PurchaseConfig[] items =
            [.. Enumerable.Range(0, 3).Select(i => new FreePurchaseConfig { ID = $"{i}", OnlyOnce = true, PlayerPref = $"{i}" })];
        var group = new Node("group") { new HideWhenPurchased { Configs = [.. items] } };
        SceneManager.Spawn(group);
        foreach (var item in items)
        {
            Assert.True(group.Active);
            // The flag is set before the event, so a listener that reads it on the event finds the
            // item bought. The check at the top of the loop covers zero, one and two bought items.
            item.AlreadyBought = true;
            ShopEvents.OnDealBought.Raise(item.ID);
        }

        Assert.False(group.Active);
    }

    static (PurchaseElement Tile, Label Price, Button Button) Tile(bool backToShop)
    {
        var price = new Label();
        var button = new Button();
        var tile = new PurchaseElement { Price = price, PurchaseButton = button, BackToShopWhenNotEnough = backToShop };
        SceneManager.Spawn(new Widget("tile") { tile, price, button });
        return (tile, price, button);
    }
}
