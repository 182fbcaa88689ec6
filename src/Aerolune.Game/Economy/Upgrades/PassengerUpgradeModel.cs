namespace Aerolune.Game.Economy;

/// <summary>One plane card: the plane's state, names, prices and seats.</summary>
public sealed class PassengerUpgradeModel
{
    /// <summary>From 0.</summary>
    public int AirportIndex { get; set; }
    public UpgradeState UpgradeState { get; set; }
    public string UpgradeName { get; set; } = "";

    /// <summary>The model name of the plane before this one; empty for the first.</summary>
    public string PreviousUpgradeName { get; set; } = "";
    public int UpgradeIndex { get; set; }
    public int UpgradeCost { get; set; }
    public int BuyCost { get; set; }
    public int SeatIncrement { get; set; }
    public int StartSeatAmount { get; set; }

    /// <summary>Upgrades bought; -1 when the airport has no saved record.</summary>
    public int UpgradeLevel { get; set; }
    public Sprite? UpgradeSprite { get; set; }

    /// <summary>The text key of the airport's name.</summary>
    public string AirportName { get; set; } = "";

    /// <summary>The seats the plane has in play at its present level.</summary>
    public int Seats => SeatsAt(UpgradeLevel);

    public int SeatsAt(int level) => StartSeatAmount + SeatIncrement * level;
}
