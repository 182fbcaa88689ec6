/*
 * Keeps the helicopter in one of four phases, with timeCount measuring the climb or descent.
 * StartLift begins the climb from zero; each StepLift call then advances the current phase, sets
 * the height and turns the rotors. Climb and descent end by themselves after 1.2 seconds of game
 * time.
 */
namespace Aerolune.Game.Simulation;

/// <summary>The helicopter's climb and descent between the ground and its flight height, and its spinning rotors.</summary>
public sealed partial class HelicopterController
{
    const float FlightHeight = 20;
    const float LiftSeconds = 1.2f;
    const float RotorIdle = 432;
    const float RotorLift = 1080;
    const float RotorFlight = 1404;

    void StartLift()
    {
        liftState = LiftState.Lifting;
        timeCount = 0;
    }

    void StepLift()
    {
        var dt = Time.Delta;
        // At a time scale of 3 the climb takes 0.4 seconds, while the rotors turn by unscaled
        // time.
        timeCount += dt * LevelController.ingameTimeScale;
        switch (liftState)
        {
            case LiftState.OnGround:
                rotorAngleSpeed = RotorIdle;
                break;
            case LiftState.Lifting:
                SetHeight(KVLerp.EaseOutCubic(0, FlightHeight, Math.Min(timeCount, LiftSeconds), LiftSeconds));
                if (timeCount >= LiftSeconds) liftState = LiftState.InAir;
                // The speed rises per call, not per second: from 432 it takes 33 calls and stops
                // at 1092.
                if (rotorAngleSpeed < RotorLift) rotorAngleSpeed += 20;
                break;
            case LiftState.InAir:
                rotorAngleSpeed = RotorFlight;
                break;
            case LiftState.Landing:
                SetHeight(KVLerp.EaseInOutCubic(FlightHeight, 0, Math.Min(timeCount, LiftSeconds), LiftSeconds));
                if (timeCount >= LiftSeconds) liftState = LiftState.OnGround;
                if (rotorAngleSpeed > RotorIdle) rotorAngleSpeed -= 10;
                break;
        }

        var turn = rotorAngleSpeed * dt;
        rotorMain?.LocalRotation *= Rotations.Yaw(turn);
        rotorTail?.LocalRotation *= Rotations.Euler(turn, 0, 0);
    }

    void SetHeight(float height)
    {
        helicopterBody.LocalPosition = helicopterBody.LocalPosition with { Y = height };
        // A collider scaled taller than 1 stays put instead of following the body.
        if (collider.LocalScale.Y <= 1) collider.LocalPosition = collider.LocalPosition with { Y = height };
    }
}
