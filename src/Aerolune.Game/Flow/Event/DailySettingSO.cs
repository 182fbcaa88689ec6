namespace Aerolune.Game.Flow;

/// <summary>The event's settings asset, shared by the launcher and the event's level manager.</summary>
public sealed class DailySettingSO
{
    public DailySetting dailySetting { get; set; } = new();
}
