namespace Aerolune.Game.UI;

/// <summary>The leaderboard's pooled list of rows.</summary>
public sealed class LeaderboardScrollController : PoolingScrollController<LeaderBoardEntryModel>;
