namespace Aerolune.Game.Simulation;

/// <summary>What a plane's size means at the current airport.</summary>
internal static class PlaneSizes
{
    const int BasicSeats = 5;

    /// <summary>An upgradeable plane seats what its card in the hangar shows.</summary>
    public static int Seats(int size)
    {
        if (size < 1)
            return BasicSeats;

        if (size == PlaneIA.GoldenSize)
            return AirportHelper.GetCurrentAirportInfo().AirportPriceData.goldPlaneData.minSeats;

        var card = UpgradeManager.BuildUpgradeModels(false)[size - 1];
        return card.SeatsAt(card.UpgradeLevel);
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
