/*
 * Pins down the save records: the JSON they are written as, the rules SaveData keeps when it
 * changes them, and the dictionary type that holds the airports. Tests change records through
 * SaveData and then either read them back the same way or look at the file itself through Stored.
 * A record that is read is a copy, so a change lasts only when the record is assigned back. The
 * host gives each test its own data folder and a clock that starts on 2 March 2026.
 */
using System.Text.Json;
using static Aerolune.Game.Foundation.JsonClasses;

namespace Aerolune.Game.Tests;

public sealed class SaveRecordTests : IDisposable
{
    readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    string FileOf(string name) => Path.Combine(host.App.DataFolder, name);

    [Fact]
    public void The_first_read_writes_a_new_record_in_the_form_of_the_files()
    {
        var progress = SaveData.PlayerProgress;

        // Reading alone must create the file, so this is checked before Stored forces any pending
        // writes out.
        Assert.True(File.Exists(FileOf("PlayerProgress.json")));
        Assert.Equal((5, 1, 0), (progress.SurvivalLives, progress.SurvivalAirportsUnlocked.Count, progress.AirportsUnlocked.Count));
        // Names and order are both compared, so renaming or moving a member of the record fails
        // here.
        Assert.Equal(
            ["popupsToShow", "AirportsUnlocked", "SurvivalAirportsUnlocked", "RVSpawnUnlockedLevel", "RVFastForwardUnlockedLevel",
                "SurvivalLives", "SurvivalTotalTakeoffs", "lastRechargeTime", "FastForwardEnergy", "hasViewedInitialSkipItsAd"],
            Members(Stored("PlayerProgress.json")));
        Assert.Equal("2026-03-02T12:00:00", Stored("PlayerProgress.json").GetProperty("lastRechargeTime").GetString());
    }

    [Fact]
    public void An_airport_keeps_its_place_and_its_record_under_keyValuePairs()
    {
        SaveData.AddAirport(3, new AirportProgressData { HighestUnlockedLevel = 4 });
        SaveData.AddAirport(1, new AirportProgressData());
        // Adding an airport that is already there changes nothing: airport 3 keeps level 4 below,
        // and its place before airport 1.
        SaveData.AddAirport(3, new AirportProgressData { HighestUnlockedLevel = 8 });
        SaveData.SetHighestUnlockedAirportLevel(1, 2);

        var pairs = Stored("PlayerProgress.json").GetProperty("AirportsUnlocked").GetProperty("keyValuePairs");
        Assert.Equal([3, 1], pairs.EnumerateArray().Select(pair => pair.GetProperty("Key").GetInt32()));
        Assert.Equal([4, 2], pairs.EnumerateArray().Select(pair => pair.GetProperty("Value").GetProperty("HighestUnlockedLevel").GetInt32()));
        var planes = pairs[1].GetProperty("Value").GetProperty("UpgradeProgress").GetProperty("keyValuePairs");
        // States are stored as numbers, so reordering the enum would change what existing saves
        // mean.
        Assert.Equal([1, 0, 0], planes.EnumerateArray().Select(plane => plane.GetProperty("Value").GetProperty("State").GetInt32()));
    }

    [Fact]
    public void A_change_counts_only_once_the_record_is_set_back()
    {
        SaveData.AddAirport(1, new AirportProgressData());
        // This changes a copy that is then dropped, so the next read still gives level 1.
        SaveData.PlayerProgress.AirportsUnlocked.Dictionary[1].HighestUnlockedLevel = 6;
        Assert.Equal(1, SaveData.PlayerProgress.AirportsUnlocked.GetValue(1)!.HighestUnlockedLevel);

        var progress = SaveData.PlayerProgress;
        var view = progress.AirportsUnlocked.Dictionary;
        view[1].HighestUnlockedLevel = 6;
        // The view shares its value objects with the record but not its list of keys. The new
        // level for airport 1 is therefore saved, while airport 2 is lost even though the record
        // is set back.
        view.Add(2, new AirportProgressData());
        SaveData.PlayerProgress = progress;

        Assert.Equal([(1, 6)], SaveData.PlayerProgress.AirportsUnlocked.keyValuePairs.Select(pair => (pair.Key, pair.Value.HighestUnlockedLevel)));
    }

    [Fact]
    public void Survival_airports_unlock_up_to_an_index_and_no_further()
    {
        // The index counts from zero and is included, so 2 unlocks three airports.
        SaveData.UnlockSurvivalAirportsUpToAndIncluding(2);
        Assert.Equal(3, SaveData.PlayerProgress.SurvivalAirportsUnlocked.Count);

        SaveData.SetSurvivalAirportProgress(1, new SurvivalAirportProgressData { BestTakeoffs = 9 });
        // Unlocking up to a lower index neither removes airports nor clears the 9 takeoffs just
        // stored.
        SaveData.UnlockSurvivalAirportsUpToAndIncluding(1);
        // Index 7 lies past the end of three airports, so the progress is appended as the fourth,
        // at index 3, with no gap filled in between.
        SaveData.SetSurvivalAirportProgress(7, new SurvivalAirportProgressData { BestTimeInSeconds = 4 });

        Assert.Equal([0, 9, 0, 0], SaveData.PlayerProgress.SurvivalAirportsUnlocked.Select(airport => airport.BestTakeoffs));
        Assert.Equal(4, SaveData.PlayerProgress.SurvivalAirportsUnlocked[3].BestTimeInSeconds);

        SaveData.AddTotalTakeoffs(12);
        // Clearing leaves one blank airport, not an empty list, and sets the takeoff total back to
        // 0.
        SaveData.ClearAllSurvivalAirportProgressData();
        Assert.Equal((1, 0), (SaveData.PlayerProgress.SurvivalAirportsUnlocked.Count, SaveData.PlayerProgress.SurvivalTotalTakeoffs));
    }

    [Fact]
    public void A_save_without_survival_airports_or_with_endless_energy_keeps_the_rest_and_can_be_written_back()
    {
        // 1e39 is beyond the range of a float and is read as infinity, which System.Text.Json
        // refuses to write by default. The record must turn it into 0 for the save below to work,
        // and must fill the empty airport list with one entry, all without treating the file as
        // damaged.
        File.WriteAllText(FileOf("PlayerProgress.json"), """{ "SurvivalAirportsUnlocked": [], "SurvivalLives": 3, "FastForwardEnergy": 1e39 }""");

        var progress = SaveData.PlayerProgress;
        SaveData.PlayerProgress = progress;

        Assert.Equal((3, 1, 0f), (progress.SurvivalLives, progress.SurvivalAirportsUnlocked.Count, progress.FastForwardEnergy));
        Assert.Empty(Directory.GetFiles(host.App.DataFolder, "*.damaged-*"));
    }

    [Fact]
    public void The_week_ends_on_the_coming_Sunday_and_a_record_needs_a_plain_constructor()
    {
        Assert.Equal(new DateTime(2026, 3, 8, 23, 59, 0), SaveHelper.GetNextSundayAt2359());
        // The clock moves from Monday 2 March to noon on Sunday 8 March. The week ends only at
        // 23:59, so the answer is still the same day.
        host.Clock.Advance(TimeSpan.FromDays(6));
        Assert.Equal(new DateTime(2026, 3, 8, 23, 59, 0), SaveHelper.GetNextSundayAt2359());

        // A string has no parameterless constructor and is refused, while a value type such as int
        // gives its default.
        var error = Assert.Throws<InvalidOperationException>(SaveHelper.TryGetNewInstanceOfType<string>);
        Assert.Equal("Type T must have a parameterless constructor.", error.Message);
        Assert.Equal(0, SaveHelper.TryGetNewInstanceOfType<int>());
    }

    [Fact]
    public void A_dictionary_finds_keys_keeps_them_unique_and_sorts_stably()
    {
        var pairs = new SerializableDictionary<string, int>();
        Assert.True(pairs.Add("b", 2) && pairs.Add("a", 2) && pairs.Add("c", 1));
        Assert.False(pairs.Add("a", 9));
        Assert.False(pairs.SetValue("z", 9));
        Assert.True(pairs.SetValue("b", 3));
        // Removing a key that is absent must pass quietly and leave the three pairs alone.
        pairs.RemoveKey("z");

        // The values are now b = 3, a = 2 and c = 1, so rising order gives c, a, b.
        pairs.OrderByValue();
        Assert.Equal(["c", "a", "b"], pairs.keyValuePairs.Select(pair => pair.Key));
        pairs.OrderByKey();
        Assert.Equal(["a", "b", "c"], pairs.keyValuePairs.Select(pair => pair.Key));
        Assert.Equal((0, 3, "c"), (pairs.GetValue("z"), pairs.Count, pairs.LastOrDefault()!.Key));
        // Pairs are equal when their keys are: the stored value is 2, not 7.
        Assert.Equal(pairs.keyValuePairs[0], new SerializableDictionary<string, int>.KeyValuePair { Key = "a", Value = 7 });
        Assert.False(pairs.keyValuePairs[0].Equals(null));
    }

    JsonElement Stored(string name)
    {
        // Writes may still be waiting in memory, and without the flush the file could show an
        // earlier state.
        SafeFile.FlushAll();
        using var document = JsonDocument.Parse(File.ReadAllText(FileOf(name)));
        // An element becomes unusable once its document is disposed, so a clone is returned.
        return document.RootElement.Clone();
    }

    static IEnumerable<string> Members(JsonElement record) => record.EnumerateObject().Select(member => member.Name);
}
