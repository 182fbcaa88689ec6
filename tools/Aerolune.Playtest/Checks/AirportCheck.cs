/*
 * Reads the JSON files under airports as plain or survival airports and reports values that do not
 * fit together. Check gives each file its own report.Try, so a ContentException ends the checks of
 * that file alone and the next one is still read. Read picks the record type, CheckAirport tests
 * the airport with its pictures, boards and stories, and CheckLevel tests the numbers of one
 * level.
 */
using Aerolune.Game.Foundation;

namespace Aerolune.Playtest.Checks;

/// <summary>Every airport file loads, its numbers make sense and what it refers to is there.</summary>
sealed class AirportCheck : IContentCheck
{
    public void Check(ContentReport report)
    {
        foreach (var file in Content.List("airports", "*.json")) report.Try(() => CheckAirport(Read(file), file, report));
    }

    /// <summary>
    /// The record type is chosen by searching the raw text for the quoted property name
    /// levelConfig, so an occurrence anywhere in the file makes it a survival airport.
    /// </summary>
    static AirportDataBase Read(string file) => Content.ReadText(file).Contains($"\"{nameof(SurvivalAirportData.levelConfig)}\"")
        ? SettingsJson.Read<SurvivalAirportData>(file)
        : SettingsJson.Read<AirportData>(file);

    static void CheckAirport(AirportDataBase airport, string file, ContentReport report)
    {
        var levels = airport.LevelConfigs;
        report.Require(airport.airPortName.Length > 0, file, "airPortName is empty");
        report.RequirePicture(airport.airportIcon, file, "airportIcon");
        // The cast gives null for a plain airport, and RequirePicture accepts null, so this tests
        // survival airports only.
        report.RequirePicture((airport as SurvivalAirportData)?.survivalAirportTowerIcon, file, "survivalAirportTowerIcon");
        report.Require(airport.LevelPrefabs.Length > 0, file, "LevelPrefabs needs at least one board");
        foreach (var address in airport.LevelPrefabs) report.Require(Content.Exists(address), file, $"LevelPrefabs: there is no {address}");
        foreach (var (index, level) in levels.Index()) CheckLevel(level, file, $"level {index + 1}", report);
        if (airport is AirportData)
        {
            report.Require(airport.AirportUpgradeConfig.PlaneUpgradeConfigs.Length == 4, file,
                "PlaneUpgradeConfigs needs the three passenger planes and the golden one");
        }

        foreach (var (index, story) in airport.playerStories.Index())
        {
            var place = $"playerStories[{index}]";
            // The comparison is exact: a type derived from StoryData passes, and a bare StoryData
            // is reported.
            report.Require(story.GetType() != typeof(Game.Flow.StoryData), file, $"{place}: its kind is missing");
            // TriggerLevel counts from 1: with 5 levels, 1 to 5 pass, while 0 and 6 are reported.
            report.Require(story.TriggerLevel >= 1 && story.TriggerLevel <= levels.Length, file, $"{place}: there is no such level");
            // Find returns the first story with this TriggerLevel. If two different stories name
            // level 3, the first finds itself and passes, and the second finds the first and is
            // reported.
            report.Require(airport.playerStories.Find(other => other.TriggerLevel == story.TriggerLevel) == story, file,
                $"{place}: only the first story of a level is ever played");
            report.RequireText(story.StoryMessageKey, file, place);
            report.RequireText(story.ContinueMessageKey, file, place);
        }
    }

    static void CheckLevel(AirportDataBase.LevelConfig level, string file, string place, ContentReport report)
    {
        Range("TimeBetweenWaves", level.minTimeBetweenWaves, level.maxTimeBetweenWaves);
        Range("TimeBetweenPlanesInAWave", level.minTimeBetweenPlanesInAWave, level.maxTimeBetweenPlanesInAWave);
        Range("PlanesInAWave", level.minPlanesInAWave, level.maxPlanesInAWave);
        report.Require(level.passengers > 0 && level.boardingPlaces > 0, file, $"{place}: it needs passengers and a boarding place");

        // Equal bounds pass, as 2 and 2; 0 and 4 fails on the lower limit, and 3 and 2 on the
        // order.
        void Range(string name, int min, int max) =>
            report.Require(min >= 1 && min <= max, file, $"{place}: min{name} must lie from 1 to max{name}");
    }
}
