/*
 * Keeps the selected survival airport and turns the saved lifetime take-off total into open
 * airports and reward windows. Open airports form a list in the player's progress, so its count is
 * also the index of the first locked one. Adding take-offs here only forwards them to SaveData;
 * TryUnlockAirports is what compares the total with the thresholds. Selection moves separately
 * from unlocking, and can rest on an airport that is still locked.
 */
namespace Aerolune.Game.Flow;

/// <summary>
/// The selected survival airport and the unlocks: the lifetime take-off total opens airports at the designers'
/// thresholds, and past the last one it earns a gold reward at every step.
/// </summary>
public static partial class SurvivalAirportHelper
{
    static readonly AppLocal<int> selection = new(InitialSelection);

    /// <summary>The selected survival airport, from 0; one past the last stands for the card still to come.</summary>
    public static int selectedLevelIndex { get => selection.Value; private set => selection.Value = value; }

    public static int SelectedLevelIndex => selectedLevelIndex;

    public static int TotalNumLevels => AirportSettings.Instance.GetSurvivalAirportData().Count;

    public static int HighestUnlockedAirportIndex => SaveData.PlayerProgress.SurvivalAirportsUnlocked.Count - 1;

    public static bool IsSelectedLevelIndexUnlocked => IsLevelIndexUnlocked(selectedLevelIndex);

    public static bool IsLevelIndexUnlocked(int index) => index <= HighestUnlockedAirportIndex;

    public static SurvivalAirportData GetAirportData(int index) => AirportSettings.Instance.GetSurvivalAirportData()[index];

    public static SurvivalAirportData GetCurrentAirportData() => GetAirportData(selectedLevelIndex);

    public static SurvivalAirPortInfo GetCurrentAirportInfo() => GetAirportInfo(selectedLevelIndex);

    /// <summary>
    /// Needs the index of an open airport, since the records list is read by position and a locked
    /// airport has no entry in it.
    /// </summary>
    public static SurvivalAirPortInfo GetAirportInfo(int index)
    {
        var saved = SaveData.PlayerProgress.SurvivalAirportsUnlocked[index];
        return new SurvivalAirPortInfo(index, GetAirportData(index), saved.BestTimeInSeconds, saved.BestTakeoffs,
            saved.BestTakeoffTrophy, saved.BestTimeTrophy);
    }

    public static SurvivalTrophyConfig GetCurrentTrophyConfig() =>
        SurvivalSettings.Instance.TrophyConfigsPerAirport[selectedLevelIndex];

    public static SurvivalTrophyReward GetCurrentTrophyReward() => GetTrophyReward(selectedLevelIndex);

    public static SurvivalTrophyReward GetTrophyReward(int index) => SurvivalSettings.Instance.TrophyRewardsPerAirport[index];

    public static bool TrySelectPreviousAirport()
    {
        if (selectedLevelIndex <= 0) return false;
        selectedLevelIndex--;
        return true;
    }

    /// <summary>Steps on as far as the first locked airport, or the card past the last one when all are open.</summary>
    public static bool TrySelectNextAirport()
    {
        var count = SaveData.PlayerProgress.SurvivalAirportsUnlocked.Count;
        // With 2 of 5 airports open the limit is 2, so the selection may go from 1 to 2, the first
        // locked one, but not to 3. With all 5 open it may reach 5, one past the last index.
        if (selectedLevelIndex + 1 > Math.Min(count, TotalNumLevels))
        {
            Log.Info("failed to select next airportmaxIndex: " + count + "selectedLevelIndex: " + selectedLevelIndex);
            return false;
        }

        selectedLevelIndex++;
        return true;
    }

    public static void SetSelectionToHighestUnlockedLevel() => selectedLevelIndex = HighestUnlockedAirportIndex;

    public static UnlockThresholdLimits GetUnlockThresholdLimits() =>
        GetUnlockThresholdLimits(SaveData.PlayerProgress.SurvivalTotalTakeoffs);

    /// <summary>The window of thresholds around a total; past the last threshold, windows of the gold-reward step.</summary>
    public static UnlockThresholdLimits GetUnlockThresholdLimits(int total)
    {
        var settings = SurvivalSettings.Instance;
        var thresholds = settings.SurvivalAirportsUnlockThresholds;
        var last = thresholds.Count > 0 ? thresholds[^1] : 0;
        if (total < last)
        {
            // A total below the last threshold guarantees a match. The comparison is strict, so a
            // total equal to a threshold has passed it: with thresholds 10 and 30, a total of 10
            // gives the window 10 to 30 and index 1.
            var next = thresholds.FindIndex(threshold => total < threshold);
            return new UnlockThresholdLimits(next == 0 ? 0 : thresholds[next - 1], thresholds[next], next);
        }

        // A step of at least 1 keeps the division below from failing on a zero setting. With a
        // last threshold of 30, a step of 20 and a total of 75, two whole steps are done and the
        // window is 70 to 90.
        var step = Math.Max(settings.TotalTakeoffsPerGoldReward, 1);
        var steps = (total - last) / step;
        var previous = last + step * steps;

        // Any index at or past the last airport reads as a gold reward; this one also tells the steps apart.
        return new UnlockThresholdLimits(previous, previous + step, Math.Max(thresholds.Count, TotalNumLevels) + steps);
    }

    public static bool TryGetFirstLockedLevel(out int index)
    {
        index = SaveData.PlayerProgress.SurvivalAirportsUnlocked.Count;
        return index < TotalNumLevels;
    }

    /// <summary>
    /// Airport 0 has no threshold, so the list is shifted by one: airport 2 needs thresholds[1].
    /// The total is only compared, not spent, and an airport without a threshold counts as
    /// unaffordable.
    /// </summary>
    public static bool CanAffordAirport(int index)
    {
        if (index <= 0)
        {
            Log.Warning("Unexpected request, level 0 is unlocked by default and negative level index does not make sense");
            return false;
        }

        var thresholds = SurvivalSettings.Instance.SurvivalAirportsUnlockThresholds;
        if (index - 1 >= thresholds.Count)
        {
            Log.Warning($"Pricing for airport {index} is not defined in SurvivalSettings");
            return false;
        }

        return SaveData.PlayerProgress.SurvivalTotalTakeoffs >= thresholds[index - 1];
    }

    /// <summary>Opens every airport the total affords; true when any was opened.</summary>
    public static bool TryUnlockAirports()
    {
        // Each pass looks up the first locked airport again. With thresholds 10, 30 and 60, a
        // total of 35 and only airport 0 open, it opens 1 and 2, then stops at 3.
        var any = false;
        while (TryUnlockNextAirport()) any = true;
        return any;
    }

    public static bool TryUnlockNextAirport()
    {
        if (!TryGetFirstLockedLevel(out var index))
        {
            Log.Info("Failed to unlock next airport, all airports have already been unlocked");
            return false;
        }

        if (!CanAffordAirport(index))
        {
            Log.Info($"Could not afford airport on index {index}");
            return false;
        }

        SaveData.UnlockNextSurvivalAirport();
        return true;
    }

    public static void AddTotalTakeoffs(int addend) => SaveData.AddTotalTakeoffs(addend);

    /// <summary>
    /// Opens airports without checking the take-off total; an index already open or past the last
    /// airport is only logged.
    /// </summary>
    public static void UnlockSurvivalAirportsUpToAndIncluding(int index)
    {
        if (IsLevelIndexUnlocked(index)) Log.Warning($"Failed to unlock {index}, level already unlocked");
        else if (index >= TotalNumLevels) Log.Warning($"failed to unlock index {index} airport, max reached at {TotalNumLevels}");
        else SaveData.UnlockSurvivalAirportsUpToAndIncluding(index);
    }

    public static void ClearAllSurvivalProgress()
    {
        SaveData.ClearAllSurvivalAirportProgressData();
        // Has to follow the clearing, because it reads the list that the clearing changes.
        SetSelectionToHighestUnlockedLevel();
    }

    static int InitialSelection()
    {
        // An empty list would make the highest open index -1, so the first airport is opened
        // before the index is read.
        if (SaveData.PlayerProgress.SurvivalAirportsUnlocked.Count == 0) SaveData.UnlockNextSurvivalAirport();
        return HighestUnlockedAirportIndex;
    }
}
