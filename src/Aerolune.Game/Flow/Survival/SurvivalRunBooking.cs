using Aerolune.Game.UI.Popups;
using Aerolune.Game.UI.Survival;

namespace Aerolune.Game.Flow;

/// <summary>
/// Books a finished survival or event run into the save and shows its result. The survival screen may have a locked or
/// unbuilt airport selected, which has no record: the run then goes to the highest unlocked airport.
/// </summary>
public static class SurvivalRunBooking
{
    /// <summary>Adds the run to the lifetime total and the selected airport's records, opens what the total affords.</summary>
    public static void Book(int takeoffCount, float elapsedTime, Action onHide)
    {
        var progress = SaveData.PlayerProgress;
        if (progress.SurvivalAirportsUnlocked.Count == 0) progress.SurvivalAirportsUnlocked.Add(new());
        var index = RecordIndex(SurvivalAirportHelper.SelectedLevelIndex, progress.SurvivalAirportsUnlocked.Count);
        progress.SurvivalTotalTakeoffs += takeoffCount;
        var entry = progress.SurvivalAirportsUnlocked[index];
        entry.BestTakeoffs = Math.Max(entry.BestTakeoffs, takeoffCount);
        entry.BestTimeInSeconds = RoundEven(Math.Max(elapsedTime, entry.BestTimeInSeconds));
        SaveData.PlayerProgress = progress;
        SurvivalAirportHelper.TryUnlockAirports();

        var total = progress.SurvivalTotalTakeoffs;
        PopupManager.GetPopup<VictoryNewSurvivalPopup>().ShowPopup(new VictoryNewSurvivalPopup.Parameters
        {
            resultTakeoffCount = takeoffCount,
            resultTimeInSeconds = RoundEven(elapsedTime),
            priorTotalTakeoffs = total - takeoffCount,
            newTotalTakeoffs = total,
            OnHide = onHide,
        }, false);
    }

    /// <summary>The index whose record exists: the selection when unlocked, else the highest unlocked one.</summary>
    public static int RecordIndex(int selected, int unlockedCount) =>
        selected >= 0 && selected < unlockedCount ? selected : Math.Max(0, unlockedCount - 1);

    /// <summary>The look of the airport a run is booked on, or none when no survival airport is authored.</summary>
    public static SurvivalAirportData? RecordAirportData()
    {
        var airports = AirportSettings.Instance.GetSurvivalAirportData();
        if (airports.Count == 0) return null;
        var unlocked = SaveData.PlayerProgress.SurvivalAirportsUnlocked.Count;
        return airports[Math.Min(RecordIndex(SurvivalAirportHelper.SelectedLevelIndex, unlocked), airports.Count - 1)];
    }

    static int RoundEven(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);
}
