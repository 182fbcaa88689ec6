namespace Kovrin.ABTest;

/// <summary>The price model's shares: "pc" of a plane's purchase and "upc" of its upgrades.</summary>
public sealed class GameEconomyConfig : ConfigBase<GameEconomyConfig>
{
    public float plane1pc { get; set; } = 0.15f;
    public float plane1upc { get; set; } = 0.15f;
    public float plane2pc { get; set; } = 0.23f;
    public float plane2upc { get; set; } = 0.15f;
    public float plane3pc { get; set; } = 0.32f;
    public float plane3upc { get; set; } = 0.15f;
    public float dynamicCoins { get; set; } = 0.46f;
    public bool freeUnlockOrder { get; set; }
    public float coinsInShopMultiplier { get; set; } = 1f;
}
