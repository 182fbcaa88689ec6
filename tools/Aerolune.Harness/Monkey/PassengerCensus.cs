/*
 * Splits a level's passengers into four groups read from live state, so that MonkeyRun can compare
 * their Total with the level's configured count and print the breakdown when the two differ.
 */
using Aerolune.Game.Flow;
using Aerolune.Game.Simulation;

namespace Aerolune.Harness.Monkey;

/// <summary>Where a campaign level's passengers are: at the gates, aboard what has not left, departed, or crashed.</summary>
public readonly record struct PassengerCensus(int Waiting, int Aboard, int Departed, int Casualties)
{
    public int Total => Waiting + Aboard + Departed + Casualties;

    /// <summary>
    /// Planes come from the level data, helicopters from the node tree. Once takeOffRegistered is
    /// set, a craft's boardedPassengers no longer count as aboard, leaving them to
    /// passengersDeparted.
    /// </summary>
    public static PassengerCensus Of(LevelData data, LevelController controller) => new(
        controller.onboardingsPlaces.Sum(gate => gate.activePassengers.Count),
        data.activePlanes.Where(plane => plane.IsAlive() && !plane.takeOffRegistered).Sum(plane => plane.boardedPassengers.Count)
            + controller.Node.GetAllInChildren<HelicopterController>().Where(helicopter => !helicopter.takeOffRegistered)
                .Sum(helicopter => helicopter.boardedPassengers.Count),
        data.passengersDeparted,
        data.casualties.Count);

    public override string ToString() =>
        $"{Waiting} waiting + {Aboard} aboard + {Departed} departed + {Casualties} casualties = {Total}";
}
