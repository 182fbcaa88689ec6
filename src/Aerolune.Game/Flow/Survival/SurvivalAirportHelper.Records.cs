namespace Aerolune.Game.Flow;

public static partial class SurvivalAirportHelper
{
    /// <summary>A survival airport with the player's records there.</summary>
    public readonly record struct SurvivalAirPortInfo(
        int AirportIndex, SurvivalAirportData AirportData, int BestTimeInSeconds, int BestTakeOffs,
        TrophyRank BestTakeoffTrophy, TrophyRank BestTimeTrophy);

    /// <summary>The thresholds on either side of a lifetime total, and the index of the next one.</summary>
    public readonly record struct UnlockThresholdLimits(int PreviousTakeoffThreshold, int NextTakeoffThreshold,
        int NextThresholdIndex);
}
