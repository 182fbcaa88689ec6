using Aerolune.Game.Foundation;

namespace Aerolune.Playtest.Bench;

/// <summary>
/// The campaign level with terminals and the most traffic: of the levels whose gates get more passengers than a crowd
/// can hold (so that terminals stand at them), the one whose waves bring the most planes a minute.
/// </summary>
public readonly record struct BusiestLevel(int Airport, int Level, float PlanesPerMinute)
{
    /// <summary>Passengers a gate above which the gate gets a terminal.</summary>
    const int CrowdLimit = 100;

    /// <summary>Looks through the airports of the running game.</summary>
    public static BusiestLevel Find()
    {
        var best = new BusiestLevel(0, 0, -1);
        var airports = AirportSettings.Instance.AirportDatas;
        for (var airport = 1; airport <= airports.Count; airport++)
        {
            var levels = airports[airport - 1].LevelConfigs;
            for (var level = 1; level <= levels.Length; level++)
            {
                var config = levels[level - 1];
                if (config.boardingPlaces <= 0 || config.passengers / config.boardingPlaces <= CrowdLimit) continue;
                var traffic = PlanesPerMinuteOf(config);
                if (traffic > best.PlanesPerMinute) best = new BusiestLevel(airport, level, traffic);
            }
        }

        return best.Airport > 0 ? best : throw new InvalidOperationException("No campaign level has terminals.");
    }

    /// <summary>A wave's mean planes over the mean time from one wave's start to the next one's.</summary>
    static float PlanesPerMinuteOf(AirportDataBase.LevelConfig config)
    {
        var planes = (config.minPlanesInAWave + config.maxPlanesInAWave) / 2f;
        var between = (config.minTimeBetweenPlanesInAWave + config.maxTimeBetweenPlanesInAWave) / 2f;
        var pause = (config.minTimeBetweenWaves + config.maxTimeBetweenWaves) / 2f;
        return 60 * planes / (pause + (planes - 1) * between);
    }
}
