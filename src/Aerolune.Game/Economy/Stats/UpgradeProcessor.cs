namespace Aerolune.Game.Economy;

/// <summary>Pays a stat upgrade with coins, or notes that a video paid it. The levels are not its business.</summary>
public sealed class UpgradeProcessor(HangarHelper.UpgradeType upgradeType, int level, int subLevel) : IUpgradeProcessor
{
    public HangarHelper.UpgradeType UpgradeType { get; } = upgradeType;
    public int currentLevel { get; } = level;
    public int currentSubLevel { get; } = subLevel;

    public void Purchase(bool video, int cost)
    {
        if (!video) SkellanIAPManager.SpendSoft(cost, AnalyticsHelper.PlacementEnum.Hangar);
        QuarrowZunda.TrackCustomEvent(UpgradeType + (video ? "-Ad" : "-Coin"));
    }
}
