/*
 * Sets the terms of an extra revive; a negative remote cost gives way to the default, 8 coins or 0
 * gems.
 */
namespace Kovrin.ABTest;

/// <summary>What a second revive costs.</summary>
public sealed class ReviveConfig : ConfigBase<ReviveConfig>
{
    public bool gemsInShop { get; set; }
    public bool extraReviveWithCoins { get; set; }
    public int reviveCostInCoins { get; set; } = 8;
    public bool extraReviveWithGems { get; set; }
    public int reviveCostInGems { get; set; }
}
