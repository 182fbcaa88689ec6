/*
 * Fills the preference properties and the four save records with values unlike their defaults,
 * restarts the session and compares what is read back. Reflection finds the preferences, so a new
 * writable property that is not a string is covered without a change here. The records are
 * compared as JSON text, taken once before the restart and once after it.
 */
using System.Reflection;
using System.Text.Json;
using Aerolune.Harness;
using static Aerolune.Game.Foundation.JsonClasses;

namespace Aerolune.Game.Tests;

/// <summary>Everything the game stores comes back after the whole app has stopped and started again.</summary>
public sealed class RestartTests : IDisposable
{
    /// <summary>
    /// System.Text.Json leaves out public fields by default, and a field that was lost would then
    /// go unnoticed in the comparison.
    /// </summary>
    static readonly JsonSerializerOptions Plain = new() { IncludeFields = true };

    readonly GameSession game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_preference_key_and_every_record_comes_back_after_a_restart()
    {
        var keys = StoredProperties().ToList();
        // The position in the list decides the value, so the same list must serve for writing here
        // and for checking after the restart.
        for (var i = 0; i < keys.Count; i++) keys[i].SetValue(null, Unusual(keys[i].PropertyType, i));
        PlayerPrefsData.SetEnemy(3, "Wren");
        PlayerPrefsData.SetEnemyScore(3, 41);
        // The reflected list leaves strings out, because these hold dates and need text in the
        // game's own format. Three different days show up any mix-up between the keys.
        var dates = new[] { 1, 2, 3 }.Select(day => DateText.Format(new DateTime(2026, 4, day, 6, 0, 0))).ToArray();
        (PlayerPrefsData.NextSunday, PlayerPrefsData.NextDaily, PlayerPrefsData.NextFreeCoinsTime) = (dates[0], dates[1], dates[2]);
        var records = WriteUnusualRecords();

        game.Restart();

        foreach (var (key, i) in keys.Select((key, i) => (key, i)))
            Assert.True(Equals(Unusual(key.PropertyType, i), key.GetValue(null)), $"{key.Name} did not come back.");
        Assert.Equal(("Wren", 41), (PlayerPrefsData.GetEnemy(3), PlayerPrefsData.GetEnemyScore(3)));
        Assert.Equal(dates, new[] { PlayerPrefsData.NextSunday, PlayerPrefsData.NextDaily, PlayerPrefsData.NextFreeCoinsTime });
        Assert.Equal(records, ReadRecords());
    }

    static IEnumerable<PropertyInfo> StoredProperties() =>
        typeof(PlayerPrefsData).GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Where(property => property.CanWrite && property.PropertyType != typeof(string));

    /// <summary>
    /// A bool is true at even positions, a float at position 3 is 3.25 and an int at position 5 is
    /// 705. Without the cast the inner choice would have type float, and setting an int property
    /// would fail.
    /// </summary>
    static object Unusual(Type type, int index) => type == typeof(bool) ? index % 2 == 0
        : type == typeof(float) ? 0.25f + index
        : (object)(700 + index);

    static string[] WriteUnusualRecords()
    {
        SaveData.PlayerProgress = new()
        {
            popupsToShow = ["story"], SurvivalLives = 2, SurvivalTotalTakeoffs = 77, FastForwardEnergy = 0.5f,
            hasViewedInitialSkipItsAd = true, RVSpawnUnlockedLevel = [3], RVFastForwardUnlockedLevel = [4],
            lastRechargeTime = "2026-03-01T10:20:30",
            SurvivalAirportsUnlocked = [new() { BestTimeInSeconds = 95, BestTakeoffs = 12, BestTimeTrophy = (TrophyRank)2 }],
        };
        // This must follow the assignment above, which replaces the whole progress record and
        // would drop an airport added earlier.
        SaveData.AddAirport(4, new AirportProgressData { HighestUnlockedLevel = 6, goldPlanePurchased = true });
        SaveData.RaceProgress = new() { TakeoffCount = 9, hasClaimedReward = true, racers = [new() { racerName = "Kite", score = 5 }] };
        SaveData.UserSettings = new() { MusicEnable = false, SoundEffectsEnable = false, HapticsEnable = true };
        SaveData.OneTimeEvents = new() { hasSeenSkipItPresentationPopup = true, specialOffer2 = new() { isSeen = true, index = 2 } };
        return ReadRecords();
    }

    static string[] ReadRecords() =>
    [
        JsonSerializer.Serialize(SaveData.PlayerProgress, Plain),
        JsonSerializer.Serialize(SaveData.RaceProgress, Plain),
        JsonSerializer.Serialize(SaveData.UserSettings, Plain),
        JsonSerializer.Serialize(SaveData.OneTimeEvents, Plain),
    ];
}
