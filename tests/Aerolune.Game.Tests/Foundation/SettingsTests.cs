/*
 * Checks the settings assets and the level configurations taken from them: defaults of new
 * records, copies for play, the designers' default waves and the choice of survival airports.
 * Tests that read an asset through Instance need a running host, whereas the default waves are set
 * on a plain AirportData without one.
 */
using Aerolune.Sdk.RemoteConfig;

namespace Aerolune.Game.Tests;

public sealed class SettingsTests
{
    [Fact]
    public void A_settings_asset_is_read_once_and_new_records_start_from_their_defaults()
    {
        using var host = new HeadlessHost();

        // Both reads must give the same object, since a second load would give another.
        Assert.Same(GameSettings.Instance, GameSettings.Instance);
        Assert.Equal((3f, 6), (new GameSettings().FastForwardSpeed, new GameSettings().RaceUnlockAtTutorialLevel));
        Assert.Empty(new GameSettings().LockedMenuDatas);
        var level = new AirportDataBase.LevelConfig();
        Assert.Equal((40, 40, 4, 6, 3, 5, 50, 5, true), (level.minTimeBetweenWaves, level.maxTimeBetweenWaves,
            level.minTimeBetweenPlanesInAWave, level.maxTimeBetweenPlanesInAWave, level.minPlanesInAWave, level.maxPlanesInAWave,
            level.passengers, level.boardingPlaces, level.hasHelicopterPad));
    }

    [Fact]
    public void A_level_plays_on_a_copy_and_an_index_past_the_end_stands_for_the_last_level()
    {
        using var host = new HeadlessHost();
        var airport = AirportSettings.Instance.AirportDatas[0];

        var copy = airport.Level3.GetClone();
        // If the copy shared its data with the asset, this change would show in the asset and so
        // in later plays of the level.
        copy.maxPlanesInAWave += 10;

        Assert.NotEqual(copy.maxPlanesInAWave, airport.Level3.maxPlanesInAWave);
        // Level 3 exists under its own name, but an index of 9 is past the last prefab and is held
        // to that one.
        Assert.Equal(airport.LevelPrefabs[^1], airport.LevelAddress(9));
        Assert.Equal(airport.LevelConfigs.Sum(level => level.passengers), airport.totalPassengers);
        // The list counts from zero, so Level8 stands at index 7.
        Assert.Same(airport.Level8, airport.LevelConfigs[7]);
    }

    [Fact]
    public void The_designers_default_waves_give_only_the_fifth_level_simultaneous_planes()
    {
        var airport = new AirportData();
        airport.SetDefaultValues();

        Assert.Equal([false, false, false, false, true, false, false, false], airport.LevelConfigs.Select(level => level.allowSimultaneousPlanes));
        Assert.Equal((15, 25, 7, 13, 7, 12), (airport.Level8.minTimeBetweenWaves, airport.Level8.maxTimeBetweenWaves,
            airport.Level8.minTimeBetweenPlanesInAWave, airport.Level8.maxTimeBetweenPlanesInAWave,
            airport.Level8.minPlanesInAWave, airport.Level8.maxPlanesInAWave));
        // This runs after the defaults are set, so it must clear the pads on all the levels,
        // whatever they held before.
        airport.RemoveHeliPads();
        Assert.DoesNotContain(airport.LevelConfigs, level => level.hasHelicopterPad);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_survival_airports_follow_the_variant_of_the_run(bool passengers)
    {
        using var host = new HeadlessHost();
        // With two dollar signs only double braces insert a value, so the single braces stay part
        // of the JSON. The variant is put in place before the survival airports are asked for.
        PelloryManager.Use(new ConfigurationData($$"""{ "GameplayConfigB": [ { "isPassengerSurvival": {{(passengers ? "true" : "false")}} } ] }"""));
        var settings = AirportSettings.Instance;

        Assert.Same(passengers ? settings.survivalAirportData_Passenger : settings.survivalAirportData_Refuel, settings.GetSurvivalAirportData());
    }
}
