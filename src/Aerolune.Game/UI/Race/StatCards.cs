using System.Globalization;
using Aerolune.Game.UI.Kit;

namespace Aerolune.Game.UI;

/// <summary>Builds the stat-upgrade cards of the hangar's stats: refuelling, take-off speed, brakes and plane models.</summary>
public static class StatCards
{
    const float CardGap = 24;

    static readonly (HangarHelper.UpgradeType Type, string Icon)[] Stats =
    [
        (HangarHelper.UpgradeType.Refuel, "fuel"), (HangarHelper.UpgradeType.TakeOffSpeed, "takeoff"),
        (HangarHelper.UpgradeType.BrakePower, "warning"), (HangarHelper.UpgradeType.PlaneModels, "plane"),
    ];

    /// <param name="levels">The level of each stat, in order; the last shows a maxed stat when it reaches the top.</param>
    public static Widget Build(int[] levels, int maxLevel = 10)
    {
        var grid = new Grid(2, new Vector2(StatCardLayout.CardWidth, StatCardLayout.CardHeight), CardGap)
            { Name = "Stat cards" };
        foreach (var ((type, icon), level) in Stats.Zip(levels))
        {
            var card = StatCardLayout.Build();
            grid.Add((Widget)card.Node);
            var (current, next) = (Value(type, level), Value(type, level + 1));
            var parameters = new HangarUpgradeView.Parameters(
                $"Stat_{type}", level, level % 4, current, next, new Sprite(Icons.Path(icon)),
                    HangarHelper.GetPricePerLevel(level) * 100,
                level >= maxLevel, 4);
            card.Setup(new HangarUpgradeController.UpgradeModel(parameters, new UpgradeProcessor(type, level, level % 4)));
        }

        return RaceCard.Card("Stats card", Texts.Of("Stats_Title"), grid);
    }

    /// <summary>What a stat is worth at a level: the refuelling time, or the level itself for the others.</summary>
    static string Value(HangarHelper.UpgradeType type, int level) => type == HangarHelper.UpgradeType.Refuel
        ? HangarHelper.CalculateRefuelTime(level).ToString("0.00", CultureInfo.InvariantCulture) + " " + Texts.Of("TimerSeconds")
        : level.ToString(CultureInfo.InvariantCulture);
}
