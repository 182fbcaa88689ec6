namespace Aerolune.Game.Flow;

/// <summary>The bronze, silver and gold goals of one survival airport.</summary>
public sealed class SurvivalTrophyConfig
{
    public int[] TakeoffGoals { get; set; } = [0, 0, 0];
    public int[] TimeGoalsInMinutes { get; set; } = [5, 10, 20];

    public int[] TimeGoalsInSeconds() => [.. TimeGoalsInMinutes.Select(minutes => minutes * 60)];
}
