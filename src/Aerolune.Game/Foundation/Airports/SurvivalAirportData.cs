using System.Text.Json.Serialization;

namespace Aerolune.Game.Foundation;

/// <summary>A survival airport with its one endless level.</summary>
public sealed class SurvivalAirportData : AirportDataBase
{
    public LevelConfig levelConfig { get; set; } = new();
    public Sprite? survivalAirportTowerIcon { get; set; }

    /// <summary>The tower shortens its wave times after every so many take-offs.</summary>
    public int surivalDecreaseTimeEveryNthTakeoff { get; set; } = 10;

    /// <summary>The take-off after which the wave times stay as they are.</summary>
    public int surivalEndDescraseAfterTakeoff { get; set; } = 100;

    [JsonIgnore]
    public override LevelConfig[] LevelConfigs => [levelConfig];
}
