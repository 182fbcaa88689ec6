/*
 * Keeps a campaign airport's levels as separate JSON properties and gathers them, in order, into
 * LevelConfigs, through which the base class and the designer's commands reach them. The base
 * class sums the passengers once the file is read, so changing a level's passengers later leaves
 * totalPassengers as it was. The commands change this airport's own records, while LoopCopy gives
 * levels of its own.
 */
using System.Text.Json.Serialization;

namespace Aerolune.Game.Foundation;

/// <summary>A campaign airport with its eight levels.</summary>
public sealed class AirportData : AirportDataBase
{
    public const int LevelCount = 8;

    /// <summary>
    /// One row per level, the first two ranges in seconds: level 1 gets waves 30 to 40 apart,
    /// planes 7 to 20 apart and 4 or 5 planes a wave.
    /// </summary>
    static readonly ((int, int) Waves, (int, int) PlanesApart, (int, int) PlanesPerWave)[] DefaultTraffic =
    [
        ((30, 40), (7, 20), (4, 5)),
        ((30, 35), (7, 19), (4, 6)),
        ((25, 35), (5, 18), (5, 7)),
        ((25, 30), (7, 17), (5, 8)),
        ((20, 35), (7, 16), (6, 9)),
        ((20, 30), (7, 15), (6, 10)),
        ((20, 25), (7, 14), (7, 11)),
        ((15, 25), (7, 13), (7, 12)),
    ];

    public bool IsTutorial { get; set; }
    public LevelConfig Level1 { get; set; } = new();
    public LevelConfig Level2 { get; set; } = new();
    public LevelConfig Level3 { get; set; } = new();
    public LevelConfig Level4 { get; set; } = new();
    public LevelConfig Level5 { get; set; } = new();
    public LevelConfig Level6 { get; set; } = new();
    public LevelConfig Level7 { get; set; } = new();
    public LevelConfig Level8 { get; set; } = new();

    [JsonIgnore]
    public override LevelConfig[] LevelConfigs => [Level1, Level2, Level3, Level4, Level5, Level6, Level7, Level8];

    /// <summary>A designer's command: gives every level the standard waves.</summary>
    public void SetDefaultValues()
    {
        foreach (var (level, traffic) in LevelConfigs.Zip(DefaultTraffic))
        {
            (level.minTimeBetweenWaves, level.maxTimeBetweenWaves) = traffic.Waves;
            (level.minTimeBetweenPlanesInAWave, level.maxTimeBetweenPlanesInAWave) = traffic.PlanesApart;
            (level.minPlanesInAWave, level.maxPlanesInAWave) = traffic.PlanesPerWave;
            // The array holds the level objects themselves, so this comparison by reference picks
            // out the fifth level.
            level.allowSimultaneousPlanes = level == Level5;
            level.planesInFirstWave = 0;
            level.timeBetweenPlanesInFirstWave = 0;
        }
    }

    /// <summary>A copy whose levels can be changed without changing this airport's.</summary>
    public AirportData LoopCopy()
    {
        // The shallow copy shares its lists and other objects with this airport; just the levels
        // are cloned below.
        var copy = (AirportData)MemberwiseClone();
        (copy.Level1, copy.Level2, copy.Level3, copy.Level4) = (Level1.GetClone(), Level2.GetClone(), Level3.GetClone(), Level4.GetClone());
        (copy.Level5, copy.Level6, copy.Level7, copy.Level8) = (Level5.GetClone(), Level6.GetClone(), Level7.GetClone(), Level8.GetClone());
        return copy;
    }

    /// <summary>A designer's command: takes the helicopter pad off every level.</summary>
    public void RemoveHeliPads()
    {
        foreach (var level in LevelConfigs) level.hasHelicopterPad = false;
    }
}
