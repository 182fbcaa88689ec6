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

        // On a white card a see-through pill turns a washed grey; a solid one keeps the white figures readable.
        foreach (var pill in new[] { coins, gems }) pill.Background.Color = Theme.Ink.WithAlpha(0.85f);
        return row;
    }
}
