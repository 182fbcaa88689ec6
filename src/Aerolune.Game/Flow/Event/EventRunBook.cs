namespace Aerolune.Game.Flow;

/// <summary>
/// Books a finished event run on the selected survival airport's records and the survival take-off total. The
/// selection may point at a locked or unbuilt airport, which has no record: the run then goes to the highest unlocked.
/// </summary>
public static class EventRunBook
{
    /// <summary>The survival airport the player has selected; the survival screen moves it.</summary>
    public static int SelectedSurvivalAirport { get => selected.Value; set => selected.Value = value; }

    static readonly AppLocal<int> selected = new();

    /// <summary>The index whose record exists: the selection when unlocked, else the highest unlocked one.</summary>
    public static int RecordIndex(int selected, int unlockedCount) =>
        selected >= 0 && selected < unlockedCount ? selected : Math.Max(0, unlockedCount - 1);

    public static void Book(int takeoffCount, float elapsedTime) => SaveData.EditProgress(progress =>
    {
        if (progress.SurvivalAirportsUnlocked.Count == 0) progress.SurvivalAirportsUnlocked.Add(new());
        var index = RecordIndex(SelectedSurvivalAirport, progress.SurvivalAirportsUnlocked.Count);
        progress.SurvivalTotalTakeoffs += takeoffCount;
        var entry = progress.SurvivalAirportsUnlocked[index];
        entry.BestTakeoffs = Math.Max(entry.BestTakeoffs, takeoffCount);
        entry.BestTimeInSeconds = (int)MathF.Round(MathF.Max(elapsedTime, entry.BestTimeInSeconds), MidpointRounding.ToEven);
    });

    /// <summary>The selected survival airport's look, or none when that airport is not authored.</summary>
    public static SurvivalAirportData? SelectedAirportData()
    {
        var airports = AirportSettings.Instance.GetSurvivalAirportData();
        if (airports.Count == 0) return null;
        var unlocked = SaveData.PlayerProgress.SurvivalAirportsUnlocked.Count;
        return airports[Math.Min(RecordIndex(SelectedSurvivalAirport, unlocked), airports.Count - 1)];
    }
}
