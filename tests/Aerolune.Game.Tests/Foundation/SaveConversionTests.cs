/*
 * Runs the save converter from two starting points: progress held in old preference keys, and
 * progress already in records but with no plane bought. Each test prepares a fresh host, converts
 * once and reads the result through SaveData. Airports condenses the airport records to short
 * strings so that levels and plane states can be compared at a glance.
 */
using static Aerolune.Game.Foundation.JsonClasses;

namespace Aerolune.Game.Tests;

public sealed class SaveConversionTests
{
    [Fact]
    public void An_old_save_in_preference_keys_moves_into_the_records_and_its_keys_go()
    {
        using var host = new HeadlessHost();
        (string Key, object Value)[] legacy =
            [("Airport", 3), ("Level", 5), ("SurvivalLifes", 2), ("SurvivalTotalTakeoffs", 40), ("SurvivalMaxTakeoffs", 7), ("SurvivalMaxTime", 12.5f)];
        foreach (var (key, value) in legacy)
        {
            // Whole numbers and floats are stored by different calls, and only the survival time
            // is a float.
            if (value is int whole) Preferences.SetInt(key, whole);
            else Preferences.SetFloat(key, (float)value);
        }

        SaveDataConverter.TryConvertPlayerPrefsToJson();

        var progress = SaveData.PlayerProgress;
        // Airport 3 at level 5 implies that airports 1 and 2 were finished, so both get level 8
        // and fully upgraded planes.
        Assert.Equal(["1: 8 Maxed5 Maxed5 Maxed5", "2: 8 Maxed5 Maxed5 Maxed5", "3: 5 Maxed0 Purchased2 Available0"], Airports(progress));
        Assert.Equal((2, 40), (progress.SurvivalLives, progress.SurvivalTotalTakeoffs));
        // The old time of 12.5 seconds loses its fraction and becomes 12.
        Assert.Equal((7, 12), (progress.SurvivalAirportsUnlocked[0].BestTakeoffs, progress.SurvivalAirportsUnlocked[0].BestTimeInSeconds));
        Assert.DoesNotContain(legacy, entry => Preferences.HasKey(entry.Key));
        Assert.Empty(progress.popupsToShow);
        Assert.Equal(0, DataManager.Soft);
    }

    [Fact]
    public void A_player_past_the_first_airport_without_a_bought_plane_gets_planes_a_popup_and_the_last_airport_reward()
    {
        using var host = new HeadlessHost();
        SaveData.AddAirport(1, new AirportProgressData { HighestUnlockedLevel = 8 });
        SaveData.AddAirport(2, new AirportProgressData { HighestUnlockedLevel = 3 });

        SaveDataConverter.TryConvertPlayerPrefsToJson();

        var progress = SaveData.PlayerProgress;
        Assert.Equal(["1: 8 Maxed5 Maxed5 Maxed5", "2: 3 Purchased4 Available0 Locked0"], Airports(progress));
        Assert.Equal(["NewPassengersUpdate"], progress.popupsToShow);
        // Airport 1 is the last one finished, so its reward is the only sum paid out. The case
        // above pays nothing.
        Assert.Equal(new AirportPriceData(1, AirportSettings.Instance.AirportDatas[0]).airportReward, DataManager.Soft);
        Assert.False(Preferences.HasKey("Airport") || Preferences.HasKey("Level"));
    }

    /// <summary>
    /// Gives one line per airport in stored order: its number, its highest level, then each plane's
    /// state with its upgrade count. "3: 5 Maxed0 Purchased2 Available0" is airport 3 at level 5
    /// with three planes.
    /// </summary>
    static IEnumerable<string> Airports(PlayerProgress progress) => progress.AirportsUnlocked.keyValuePairs.Select(airport =>
        $"{airport.Key}: {airport.Value.HighestUnlockedLevel} " + string.Join(' ',
            airport.Value.UpgradeProgress.keyValuePairs.Select(plane => $"{plane.Value.State}{plane.Value.UpgradesPurchased}")));
}
