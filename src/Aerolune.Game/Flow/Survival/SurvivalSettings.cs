namespace Aerolune.Game.Flow;

/// <summary>The designers' survival values: hearts, unlock thresholds, trophies and ranks.</summary>
public sealed class SurvivalSettings : SingletonScriptableObject<SurvivalSettings>
{
    /// <summary>Real-time seconds for one heart to come back.</summary>
    public int HeartsRechargeTimeInSeconds { get; set; } = 1800;

    public int MaxHearts { get; set; } = 5;

    /// <summary>Entry i is the lifetime take-off total that unlocks survival airport i + 1; ascending.</summary>
    public List<int> SurvivalAirportsUnlockThresholds { get; set; } = [];

    /// <summary>The step of the thresholds past the last entry, each of which earns a gold reward.</summary>
    public int TotalTakeoffsPerGoldReward { get; set; } = 200;

    public List<SurvivalTrophyReward> TrophyRewardsPerAirport { get; set; } = [];
    public List<SurvivalTrophyConfig> TrophyConfigsPerAirport { get; set; } = [];
    public SurvivalRank SurvivalRank { get; set; } = new();
}
