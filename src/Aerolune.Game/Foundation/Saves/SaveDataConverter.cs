/*
 * Turns old preference keys into the player's progress record, once per key: Move skips an absent
 * key, and otherwise edits the record and then deletes the key. RemarkForPassengers runs first and
 * may write the airport and level keys itself, to send a newer save through the same
 * ConvertAirports step. The plain conversion after it then finds no airport key and does nothing.
 */
using static Aerolune.Game.Foundation.JsonClasses;
using static Aerolune.Game.Foundation.PlayerPrefsData;

namespace Aerolune.Game.Foundation;

/// <summary>Moves a save from the days when progress lived in preference keys into the save records.</summary>
public static class SaveDataConverter
{
    const int AllUpgrades = 5;

    public static void TryConvertPlayerPrefsToJson()
    {
        RemarkForPassengers();
        ConvertAirports();
        Move(SurvivalLivesKey, progress => progress.SurvivalLives = Preferences.GetInt(SurvivalLivesKey));
        Move(SurvivalTotalTakeoffsKey, progress => progress.SurvivalTotalTakeoffs = Preferences.GetInt(SurvivalTotalTakeoffsKey));
        // The larger value wins, so an old best cannot lower one already in the record. Entry 0
        // exists because loading refills an empty list.
        Move(SurvivalMaxTakeoffsKey, progress =>
        {
            var first = progress.SurvivalAirportsUnlocked[0];
            first.BestTakeoffs = Math.Max(first.BestTakeoffs, Preferences.GetInt(SurvivalMaxTakeoffsKey));
        });
        Move(SurvivalMaxTimeKey, progress =>
        {
            var first = progress.SurvivalAirportsUnlocked[0];
            first.BestTimeInSeconds = Math.Max(first.BestTimeInSeconds, MathX.RoundToInt(Preferences.GetFloat(SurvivalMaxTimeKey)));
        });
    }

    /// <summary>A player past airport 1 who never bought a plane is from before passengers, and is given planes to match.</summary>
    static void RemarkForPassengers()
    {
        var airports = SaveData.PlayerProgress.AirportsUnlocked;
        if (airports.keyValuePairs.Exists(airport => airport.Key != 1 && HasPurchasedPlane(airport.Value))) return;
        // Sorts a copy of the record, to bring the highest airport to the end.
        airports.OrderByKey();
        if (airports.LastOrDefault() is not { Key: not 1 } last) return;

        Preferences.SetInt(AirportKey, last.Key);
        Preferences.SetInt(LevelKey, last.Value.HighestUnlockedLevel);
        var popup = GameSettings.Instance.PopupInfoCollection.NewPassengersUpdate.Name;
        if (!SaveData.PlayerProgress.popupsToShow.Contains(popup)) SaveData.EditProgress(progress => progress.popupsToShow.Add(popup));
        // For levels 1 to 8 this leaves a Purchased plane in the last airport, so the next run
        // returns at the check above and pays no second compensation.
        ConvertAirports();
        Compensate(finishedAirport: last.Key - 1);
    }

    static bool HasPurchasedPlane(AirportProgressData airport) =>
        airport.UpgradeProgress.keyValuePairs.Exists(plane => plane.Value.State == UpgradeState.Purchased);

    /// <summary>
    /// With airport 3 reached at level 5, airports 1 and 2 become finished with three maxed planes,
    /// and airport 3 gets level 5 with one maxed plane, one with 2 upgrades and one available.
    /// </summary>
    static void ConvertAirports() => Move(AirportKey, progress =>
    {
        var (reached, level) = (Preferences.GetInt(AirportKey), Preferences.GetInt(LevelKey, 1));
        progress.AirportsUnlocked = new();
        for (var airport = 1; airport < reached; airport++)
            progress.AirportsUnlocked.Add(airport, Record(AirportData.LevelCount, [Maxed(AllUpgrades), Maxed(AllUpgrades), Maxed(AllUpgrades)]));
        if (reached >= 1) progress.AirportsUnlocked.Add(reached, Record(level, PlanesAt(level)));
        Preferences.DeleteKey(LevelKey);
    });

    static void Compensate(int finishedAirport)
    {
        var authored = AirportSettings.Instance.AirportDatasRefined;
        // Airports count from 1 and the list from 0. Past its end the last entry serves, so
        // airport 12 with 10 entries takes index 9.
        var prices = new AirportPriceData(finishedAirport, authored[Math.Min(finishedAirport, authored.Count) - 1]);
        DataManager.AddSoft(
            prices.airportReward, AnalyticsHelper.PlacementEnum.ConversionCompensation, AnalyticsHelper.CurrencyTransactionType.Gameplay);
    }

    static void Move(string legacyKey, Action<PlayerProgress> takeOver)
    {
        if (!Preferences.HasKey(legacyKey)) return;
        // The key goes last, so if the edit throws, it is still there for the next run.
        SaveData.EditProgress(takeOver);
        Preferences.DeleteKey(legacyKey);
    }

    static PlaneUpgradeData[] PlanesAt(int level) => level switch
    {
        1 or 2 or 3 => [Purchased(2 * (level - 1)), Available(), new()],
        4 or 5 or 6 => [Maxed(), Purchased(2 * (level - 4)), Available()],
        7 or 8 => [Maxed(), Maxed(), Purchased(3 * (level - 7))],
        _ => [new(), new(), new()],
    };

    /// <summary>
    /// Index pairs each plane with its position, which becomes its key: 0, 1 or 2.
    /// </summary>
    static AirportProgressData Record(int level, PlaneUpgradeData[] planes) =>
        new() { HighestUnlockedLevel = level, UpgradeProgress = new() { Dictionary = planes.Index().ToDictionary() } };

    static PlaneUpgradeData Available() => new() { State = UpgradeState.Available };

    static PlaneUpgradeData Purchased(int upgrades) => new() { State = UpgradeState.Purchased, UpgradesPurchased = upgrades };

    static PlaneUpgradeData Maxed(int upgrades = 0) => new() { State = UpgradeState.Maxed, UpgradesPurchased = upgrades };
}
