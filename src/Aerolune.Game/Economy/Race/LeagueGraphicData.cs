/*
 * Pairs a league's name with its colour, compared by value.
 */
namespace Aerolune.Game.Economy;

public sealed record LeagueGraphicData(string Name, Color Color);
