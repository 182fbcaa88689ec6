namespace Kovrin.ABTest;

/// <summary>How coins are sold, how fast prices grow and whether there are special offers.</summary>
public sealed class MonetizationConfig : ConfigBase<MonetizationConfig>
{
    public bool coinsInShopDynamic { get; set; }
    public bool coinsInShopStatic { get; set; }
    public bool energyInShop { get; set; }
    public bool higherInflation { get; set; }
    public bool hybridInflation { get; set; }
    public bool specialOffers { get; set; }
    public bool aggressiveOffers { get; set; }
}
