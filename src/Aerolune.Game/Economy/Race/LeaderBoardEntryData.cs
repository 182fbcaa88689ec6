/*
 * Holds one leaderboard row's name, score and position, compared by value.
 */
namespace Aerolune.Game.Economy;

public sealed record LeaderBoardEntryData(string Name, int Score, int Position);
