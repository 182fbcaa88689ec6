namespace Aerolune.Game.Economy;

/// <summary>The formulas of the stat upgrades.</summary>
public static class HangarHelper
{
    public enum UpgradeType { Refuel, TakeOffSpeed, BrakePower, PlaneModels }

    public static int GetPricePerLevel(int level) => level + 4;

    /// <summary>No upgrade has a picture.</summary>
    public static Sprite? GetIconByUpgradeType(UpgradeType type) => null;

    /// <summary>In seconds.</summary>
    public static float CalculateRefuelTime(int refuelLevel) => 5.15f - 0.15f * refuelLevel;

    public static float CalculateTakeoffSpeed(int level, bool metric) => MathF.Floor((metric ? 1.60934f : 1) * (7 * level + 40));
}
