namespace Aerolune.Game.Foundation;

public sealed class AirportUpgradeConfig
{
    /// <summary>The airport's three passenger planes in hangar order, then the golden plane.</summary>
    public PlaneUpgradeConfig[] PlaneUpgradeConfigs { get; set; } = [];
}
