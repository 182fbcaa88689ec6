using Aerolune.Game.UI.Popups;
using Aerolune.Game.UI.Survival;

namespace Aerolune.Game.Flow;

/// <summary>Books a finished survival run into the save and shows its result.</summary>
public static class SurvivalRunBooking
{
    /// <summary>Adds the run to the lifetime total and the selected airport's records, opens what the total affords.</summary>
    public static void Book(int takeoffCount, float elapsedTime, Action onHide)
    {
        var index = SurvivalAirportHelper.GetCurrentAirportInfo().AirportIndex;
        var progress = SaveData.PlayerProgress;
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

    static int RoundEven(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);
}
