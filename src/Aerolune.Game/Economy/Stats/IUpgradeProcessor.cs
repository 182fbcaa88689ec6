namespace Aerolune.Game.Economy;

/// <summary>Pays for a stat upgrade.</summary>
public interface IUpgradeProcessor
{
    void Purchase(bool video, int cost);
}
