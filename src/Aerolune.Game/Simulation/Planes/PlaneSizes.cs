namespace Aerolune.Game.Simulation;

/// <summary>What a plane's size means at the current airport.</summary>
internal static class PlaneSizes
{
    const int BasicSeats = 5;
    const int UpgradeLevels = 5;

    public static int Seats(int size)
    {
        if (size < 1)
            return BasicSeats;

        var prices = AirportHelper.GetCurrentAirportInfo().AirportPriceData;
        if (size == PlaneIA.GoldenSize)
            return prices.goldPlaneData.minSeats;

        var plane = prices.airplaneData[size - 1];
        var upgrades = AirportHelper.GetCurrentAirportUpgradeProgress().GetValueOrDefault(size - 1)?.UpgradesPurchased ?? 0;
        return plane.minSeats + upgrades * ((plane.maxSeats - plane.minSeats) / UpgradeLevels);
    }

    /// <summary>As the fleet grows, the smaller planes shrink so that the biggest still fits the roads.</summary>
    public static float Scale(int size, int biggestPlaneBought) => biggestPlaneBought switch
    {
        0 => 0.9f + 0.1f * size,
        1 => 0.8f + 0.1f * size,
        2 => 0.75f + 0.08f * size,
        _ => 1,
    };
}
