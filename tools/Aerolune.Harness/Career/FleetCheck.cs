using Aerolune.Game.Economy;
using Aerolune.Game.Flow;
using Aerolune.Game.Foundation;
using Aerolune.Game.Simulation;

namespace Aerolune.Harness.Career;

/// <summary>
/// Holds the game to what the fleet popup showed: every passenger plane that lands in the level after it must seat what
/// its card said, and after a purchase the biggest plane owned must land at least once.
/// </summary>
sealed class FleetCheck
{
    /// <summary>Seats by plane index, of the planes owned when the level was started.</summary>
    Dictionary<int, int> promised = [];
    Dictionary<int, int>? level;
    bool bought, boughtBeforeLevel;
    int biggestLanded;

    public FleetCheck() => EventBus.OnPlaneLanded.Subscribe(Landed);

    public List<string> Faults { get; } = [];

    /// <summary>A buy or upgrade button of the popup was pressed.</summary>
    public void Bought() => bought = true;

    /// <summary>The cards as the player last saw them, when the level is started.</summary>
    public void Shown(IEnumerable<PassengerUpgradeView> cards) => promised = cards
        .Where(card => card.Shown!.upgradeState is UpgradeState.Purchased or UpgradeState.Maxed)
        .ToDictionary(card => card.Shown!.upgradeIndex, card => card.currentSeatAmount);

    public void LevelStarted(Attempt attempt)
    {
        // The first airport has no popup: its levels are held to nothing.
        level = AirportHelper.SelectedAirport >= 2 ? promised : null;
        (boughtBeforeLevel, bought, biggestLanded) = (bought, false, 0);
        attempt.Fleet = level is null ? "" : string.Join(" ", level.OrderBy(plane => plane.Key)
            .Select(plane => $"{plane.Key + 1}:{plane.Value}"));
    }

    public void LevelEnded(Attempt attempt)
    {
        attempt.PlanesChecked = biggestLanded;
        if (level is null || !boughtBeforeLevel || level.Count == 0 || attempt.Seconds < 60) return;
        if (biggestLanded == 0)
            Faults.Add($"Airport {attempt.Airport} level {attempt.Level}: plane {level.Keys.Max() + 1}, bought or upgraded "
                + "before the level, never landed.");
    }

    void Landed(PlaneIA plane)
    {
        if (level is null || plane.planeSize is < 1 or >= PlaneIA.GoldenSize) return;
        var index = plane.planeSize - 1;
        if (!level.TryGetValue(index, out var seats))
            Faults.Add($"Airport {AirportHelper.SelectedAirport} level {AirportHelper.selectedLevel}: plane {index + 1} "
                + "landed, but its card did not show it owned.");
        else if (plane.currentSeatCapacity != seats)
            Faults.Add($"Airport {AirportHelper.SelectedAirport} level {AirportHelper.selectedLevel}: plane {index + 1} "
                + $"landed with {plane.currentSeatCapacity} seats; its card showed {seats}.");
        else if (index == level.Keys.Max()) biggestLanded++;
    }
}
