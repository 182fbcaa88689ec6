using Aerolune.Game.UI.Kit;

namespace Aerolune.Game.UI;

/// <summary>Builds a row of the coin and gem balances that purchased coins and gems fly into.</summary>
public static class Wallet
{
    public static Widget Build()
    {
        var row = new Row(Theme.Gap) { Name = "Wallet" }.Sized(ShopTiles.WideWidth, Theme.Sizes.PillHeight + 10);
        var coins = row.Add(new CurrencyPill(Icons.Coin, ""));
        coins.Add(new SoftCounter { QuantityText = coins.Amount, AnimDestination = (Image)coins.Find("Icon")!,
            RegisterAnim = true });
        var gems = row.Add(new CurrencyPill(Icons.Gem, ""));
        gems.Add(new GemsWalletController { QuantityText = gems.Amount, AnimDestination = (Image)gems.Find("Icon")!,
            RegisterAnim = true });
        return row;
    }
}
