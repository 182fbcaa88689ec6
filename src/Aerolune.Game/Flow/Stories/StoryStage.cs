namespace Aerolune.Game.Flow;

/// <summary>
/// What a story's little scene shows: the country of the story's level, its weather, the airport's livery and the
/// figures that fit the moment. An airport's closing scene celebrates; a level's opening scene shows what is new there.
/// </summary>
public sealed record StoryStage(string Landscape, WeatherType Weather, Color Livery, IReadOnlyList<string> Figures)
{
    public const string Plane = "plane", Pilot = "pilot", Crew = "crew", Passengers = "passengers", Tower = "tower",
        Helicopter = "helicopter", Truck = "truck", Hangar = "hangar", Flag = "flag";

    /// <summary>The stage of one of an airport's stories.</summary>
    public static StoryStage For(AirportDataBase airport, StoryData story)
    {
        var configs = airport.LevelConfigs;
        var level = Math.Clamp(story.TriggerLevel, 1, configs.Length);
        var board = TryReadBoard(airport.LevelAddress(level - 1));
        var before = level == 1 ? [] : Features(configs[level - 2], TryReadBoard(airport.LevelAddress(level - 2)));
        var novelty = Novelty(Features(configs[level - 1], board), before);
        string[] figures = story is StoryVictoryData ? [Crew, Plane, Passengers, Flag]
            : level == 1 ? [Passengers, Plane, novelty]
            : [novelty == Truck ? Crew : Pilot, Plane, novelty];
        return new StoryStage(board?.Settings.Landscape ?? "meadow", configs[level - 1].WeatherType, airport.airplaneColorConfig.primaryColor, figures);
    }

    /// <summary>What the level brings that the one before did not; the tower when it brings none of these.</summary>
    static string Novelty(HashSet<string> level, HashSet<string> before) =>
        new[] { Helicopter, Truck, Hangar }.FirstOrDefault(feature => level.Contains(feature) && !before.Contains(feature)) ?? Tower;

    static HashSet<string> Features(AirportDataBase.LevelConfig config, BoardPlan? board)
    {
        var kinds = board?.Tiles.Select(tile => tile.Kind).ToHashSet() ?? [];
        var features = new HashSet<string>();
        if (config.hasHelicopterPad) features.Add(Helicopter);
        if (kinds.Contains(TileKind.TruckRoad)) features.Add(Truck);
        if (kinds.Contains(TileKind.Hangar)) features.Add(Hangar);
        return features;
    }

    static BoardPlan? TryReadBoard(string address)
    {
        try
        {
            return BoardParser.Parse(Content.ReadText(address));
        }
        catch (Exception error) when (error is BoardFormatException or ContentException or IOException)
        {
            return null;
        }
    }
}
