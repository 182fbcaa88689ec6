using static Aerolune.Game.Foundation.JsonClasses;
using static Aerolune.Game.Foundation.SaveHelper;

namespace Aerolune.Game.Foundation;

/// <summary>The save records. Every get is a fresh copy, so a change counts only once the record is set back.</summary>
public static class SaveData
{
    public static PlayerProgress PlayerProgress
    {
        get => GetSaveData<PlayerProgress>(FileNames.PlayerProgress);
        set => SetSaveData(value, FileNames.PlayerProgress);
    }

    public static RaceProgressData RaceProgress
    {
        get => GetSaveData<RaceProgressData>(FileNames.RaceProgress);
        set => SetSaveData(value, FileNames.RaceProgress);
    }

    public static UserSettings UserSettings
    {
        get => GetSaveData<UserSettings>(FileNames.UserSettings);
        set => SetSaveData(value, FileNames.UserSettings);
    }

    public static OneTimeEvents OneTimeEvents
    {
        get => GetSaveData<OneTimeEvents>(FileNames.OneTimeEvents);
        set => SetSaveData(value, FileNames.OneTimeEvents);
    }

    /// <summary>Gets the player's progress, changes it and sets it back.</summary>
    public static void EditProgress(Action<PlayerProgress> change)
    {
        var progress = PlayerProgress;
        change(progress);
        PlayerProgress = progress;
    }

    /// <summary>An airport that is already there keeps its record.</summary>
    public static void AddAirport(int airportNumber, AirportProgressData data) =>
        EditProgress(progress => progress.AirportsUnlocked.Add(airportNumber, data));

    /// <summary>The airport must have been added.</summary>
    public static void SetHighestUnlockedAirportLevel(int airportNumber, int level) =>
        EditProgress(progress => progress.AirportsUnlocked.Dictionary[airportNumber].HighestUnlockedLevel = level);

    /// <summary>Replaces the entry, or appends one when the index is past the end.</summary>
    public static void SetSurvivalAirportProgress(int index, SurvivalAirportProgressData data) => EditProgress(progress =>
    {
        if (index < progress.SurvivalAirportsUnlocked.Count) progress.SurvivalAirportsUnlocked[index] = data;
        else progress.SurvivalAirportsUnlocked.Add(data);
    });

    public static void UnlockNextSurvivalAirport() => EditProgress(progress => progress.SurvivalAirportsUnlocked.Add(new()));

    public static void UnlockSurvivalAirportsUpToAndIncluding(int newMaxIndex) => EditProgress(progress =>
    {
        while (progress.SurvivalAirportsUnlocked.Count <= newMaxIndex) progress.SurvivalAirportsUnlocked.Add(new());
    });

    public static void ClearAllSurvivalAirportProgressData() => EditProgress(progress =>
    {
        progress.SurvivalAirportsUnlocked = [new()];
        progress.SurvivalTotalTakeoffs = 0;
    });

    public static void AddTotalTakeoffs(int addend) => EditProgress(progress => progress.SurvivalTotalTakeoffs += addend);
}
