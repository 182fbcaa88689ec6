namespace Aerolune.Game.Economy;

/// <summary>One row of the leaderboard with its colours.</summary>
public sealed record LeaderBoardEntryModel(LeaderBoardEntryData EntryData, LeaderBoardColorData LeaderBoardColors, bool IsPlayer);
