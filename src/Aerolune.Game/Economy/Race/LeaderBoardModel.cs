namespace Aerolune.Game.Economy;

public sealed class LeaderBoardModel
{
    public List<LeaderBoardEntryModel> LeaderBoardEntryModels { get; set; } = [];

    /// <summary>Where the list scrolls to on opening: the player's row, or the top.</summary>
    public int PlayerIndex => Math.Max(LeaderBoardEntryModels.FindIndex(entry => entry.IsPlayer), 0);
}
