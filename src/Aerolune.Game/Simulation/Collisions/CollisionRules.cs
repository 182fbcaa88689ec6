/*
 * Tries a series of exemptions in order and stops at the first that applies; a pair that meets
 * none has crashed. A plane waiting at a stop signal is checked first, then a runway test picks
 * either the flight-state rule or the speed rule, and the case of two landing planes comes last.
 */
using static Aerolune.Game.Simulation.Enums;

namespace Aerolune.Game.Simulation;

/// <summary>Decides whether two planes that touch have crashed. Every rule treats the two alike.</summary>
public static class CollisionRules
{
    const float AcceptableShareOfTaxiSpeeds = 0.65f;

    public static bool IsCrash(PlaneIA mine, PlaneIA other)
    {
        if (PassesOverWaitingPlane(mine, other) || PassesOverWaitingPlane(other, mine))
        {
            Log.Info("Do not collide. Plane is waiting at stop signal");
            return false;
        }

        // One plane on a runway is enough to skip the speed test, so moving in step there exempts
        // nobody.
        var harmless = UsesRunway(mine) || UsesRunway(other) ? PassInTheAir(mine, other) : MoveInStep(mine, other);
        if (harmless)
            return false;

        if (mine.planeState == PlaneState.PrepareForLanding && other.planeState == PlaneState.PrepareForLanding)
        {
            Log.Info("Both planes were landing - do not collide");
            return false;
        }

        return true;
    }

    /// <summary>
    /// The two roles differ, so IsCrash asks twice with the planes swapped.
    /// </summary>
    static bool PassesOverWaitingPlane(PlaneIA passing, PlaneIA waiting) =>
        waiting.planeState == PlaneState.WaitingAtStopSignal
        && (passing.planeState is PlaneState.PrepareForLanding or PlaneState.Lift || passing.recentlyLanded);

    static bool UsesRunway(PlaneIA plane) => plane.roadTile is { isRunway: true } || plane.recentlyLanded;

    static bool PassInTheAir(PlaneIA mine, PlaneIA other)
    {
        var passing = (mine.planeState, other.planeState)
            is (PlaneState.PrepareForLanding, PlaneState.FlyAwayWithPath) or (PlaneState.FlyAwayWithPath, PlaneState.PrepareForLanding);
        Log.Info(passing
            ? $"My Plane was {mine.planeState}, Other Plane was {other.planeState}, do not collide!"
            : "At least of the colliding planes was on a runway, let them collide");
        return passing;
    }

    static bool MoveInStep(PlaneIA mine, PlaneIA other)
    {
        Log.Info("None of the colliding planes was on a runway");
        // With top ground speeds of 10 each the limit is 13: following at equal speed gives 0 and
        // passes, while meeting head-on at full speed gives 20 and does not.
        var relative = (mine.GetSpeedVector() - other.GetSpeedVector()).Length();
        var acceptable = AcceptableShareOfTaxiSpeeds * (mine.GetMaxSpeedOnGround() + other.GetMaxSpeedOnGround());
        Log.Info($"Relative velocity was:{relative} acceptable:{acceptable}");
        if (relative >= acceptable)
            return false;

        Log.Info("Do not collide?");
        return true;
    }
}
