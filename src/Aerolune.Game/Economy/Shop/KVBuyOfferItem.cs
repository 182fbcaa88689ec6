namespace Aerolune.Game.Economy;

/// <summary>The price area of a special offer's tile, which also shows the skip-its and the reduction.</summary>
public sealed class KVBuyOfferItem : KVBuyItem
{
    public Label? skipItsLabel { get; set; }
    public Label? reductionLabel { get; set; }

    /// <summary>Where the fly-in of the offer's skip-its starts.</summary>
    public Widget? skipitsIcon { get; set; }

    public void UpdateSpecialOffer(string price, string coins, string skipIts, string reduction)
    {
        UpdatePriceAndTitle(price, coins);
        skipItsLabel?.Text = skipIts;
        reductionLabel?.Text = reduction;
    }
}
