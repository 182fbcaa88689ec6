namespace Kovrin.ABTest;

/// <summary>The survival variant, and gems with what they buy.</summary>
public sealed class GameplayConfigB : ConfigBase<GameplayConfigB>
{
    public bool isPassengerSurvival { get; set; }
    public bool gemsInShop { get; set; }
    public bool isGoldPlaneEnabled { get; set; }
    public bool helicopters { get; set; }
    public int helicopterPriceInGems { get; set; }
    public int gemsFromStart { get; set; } = 50;
}
