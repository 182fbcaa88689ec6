/*
 * Lists the states of a plane; PlaneIA.Step picks one movement method per frame from them, and
 * none for Crashed.
 */
namespace Aerolune.Game.Simulation;

/// <summary>The enumerations of the board.</summary>
public static class Enums
{
    public enum PlaneState
    {
        PrepareForLanding,
        Landing,
        Ground,
        TakeOff,
        Lift,
        FlyAway,
        WaitingAtStopSignal,
        WaitingInLine,
        GivingWayForAnotherPlane,
        Boarding,
        Crashed,
        FlyAwayWithPath,
    }
}
