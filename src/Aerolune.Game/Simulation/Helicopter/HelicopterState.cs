/*
 * Keeps errand and height apart, because one errand spans several lift phases: WaitClick holds on
 * the pad, rising and in the air.
 */
namespace Aerolune.Game.Simulation;

public sealed partial class HelicopterController
{
    public enum HelicopterState
    {
        Idle = 0,
        WaitClick = 1,
        FlyToTile = 2,
        HooveringBeforeLanding = 3,
        WaitLand = 4,
        Boarding = 5,
        FlyAway = 6,
        FlyToPad = 7,
        LandOnPad = 8,
    }

    public enum LiftState
    {
        OnGround = 0,
        Lifting = 1,
        InAir = 2,
        Landing = 3,
    }
}
