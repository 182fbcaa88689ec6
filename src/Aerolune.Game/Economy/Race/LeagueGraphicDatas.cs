/*
 * Holds the leagues' graphics, an empty array until one is assigned.
 */
namespace Aerolune.Game.Economy;

public sealed class LeagueGraphicDatas
{
    public LeagueGraphicData[] Datas { get; set; } = [];
}
