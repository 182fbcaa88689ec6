namespace Aerolune.Game.Flow;

/// <summary>The coins each trophy rank of one survival airport pays.</summary>
public sealed class SurvivalTrophyReward
{
    public int CoinsForBronze { get; set; } = 300;
    public int CoinsForSilver { get; set; } = 600;
    public int CoinsForGold { get; set; } = 1100;
}
