namespace Aerolune.Game.Economy;

/// <summary>The colour sets of ordinary rows, the player's row and the first three positions.</summary>
public sealed class LeaderBoardColorDatas
{
    public LeaderBoardColorData DefaultColors { get; set; } = new();
    public LeaderBoardColorData PlayerColors { get; set; } = new();
    public LeaderBoardColorData Position1Colors { get; set; } = new();
    public LeaderBoardColorData Position2Colors { get; set; } = new();
    public LeaderBoardColorData Position3Colors { get; set; } = new();
}
