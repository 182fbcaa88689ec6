/*
 * Moves a plane through its visit, one state per frame. Approach and Glide bring it down, Taxi
 * rolls it from tile to tile until FindNextRoad meets a runway, then BeginRoll, Roll and ClimbOut
 * or FlyAway take it out. Nearly every step first lets pathFollower move the node at the current
 * speed and then adjusts speed, path or planeState for the next frame. Once HandOverToPhysics has
 * run, the rigid body moves the plane instead.
 */
using static Aerolune.Game.Simulation.Enums;

namespace Aerolune.Game.Simulation;

// The state machine, from the approach to leaving the view.
public sealed partial class PlaneIA
{
    const float touchDownOnRunwayPart = 0.83f;
    const float CurveSharpness = 0.555f;
    const int FramesBetweenLooksInLine = 20;
    const float NearEdgeOfView = -40;
    const float WellOutOfView = 30;

    /// <summary>
    /// Needs a roadTile; without a selected lane the tile's first one counts.
    /// </summary>
    RoadPath RunwayLane => roadTile!.selectedRoadPath ?? roadTile.roadPaths[0];

    protected override void OnFrame()
    {
        Step();

        // The wait is in game time: at time scale 2 the 1.5 seconds shrink to 0.75. The flag also
        // holds for as long as the plane is on a runway or has no tile.
        var hasRolledOut = Time.Elapsed > landTime + 1.5f / LevelController.ingameTimeScale;
        if (recentlyLanded && hasRolledOut && roadTile is { isRunway: false })
            recentlyLanded = false;
    }

    void Step()
    {
        switch (planeState)
        {
            case PlaneState.PrepareForLanding: Approach(); break;
            case PlaneState.Landing: Glide(); break;
            case PlaneState.Ground: Taxi(); break;
            case PlaneState.TakeOff: BeginRoll(); break;
            case PlaneState.Lift: Roll(); break;
            case PlaneState.FlyAwayWithPath: ClimbOut(); break;
            case PlaneState.FlyAway: FlyAway(); break;
            case PlaneState.WaitingAtStopSignal or PlaneState.GivingWayForAnotherPlane: Brake(lookAhead: true); break;
            // A queued plane looks ahead only on every 20th frame, so it can notice a free road up
            // to 19 frames late.
            case PlaneState.WaitingInLine: Brake(lookAhead: Time.FrameCount % FramesBetweenLooksInLine == 0); break;
            // Without the look ahead, braking never changes the state, so boarding has to be ended
            // from elsewhere.
            case PlaneState.Boarding: Brake(lookAhead: false); break;
        }
    }

    void Approach()
    {
        if (Time.Elapsed > prepareLandingTime)
        {
            ShowForApproach();
            pathFollower.FollowPath(speed);
        }

        // Also true while there is no path, in which case the glide begins without waiting for
        // prepareLandingTime.
        if (!pathFollower.ReachedEndOfPath())
            return;

        planeState = PlaneState.Landing;
        var descent = 0.6f * Node.Forward - diveAtLand * Vector3.UnitY;
        var touchDown = PointAlong(RunwayLane, touchDownOnRunwayPart);
        // Sharpness 0 puts the inner control points on the ends, which makes the glide a straight
        // line.
        pathFollower.SetPath(new KVPath(Node.Position, descent, touchDown, 0.6f * RunwayLane.startPos.Forward, 0));
    }

    void Glide()
    {
        pathFollower.FollowPath(speed);
        if (!pathFollower.ReachedEndOfPath())
            return;

        landTime = Time.Elapsed;
        recentlyLanded = true;
        planeState = PlaneState.Ground;
        var end = RunwayLane.endPos;
        // Starts from where the node really is, since the follower steers it towards the curve
        // without snapping it on.
        pathFollower.SetPath(new KVPath(Node.Position, Node.Forward, end.Position, end.Forward, CurveSharpness));
        ActivateBreaks();
        EventBus.OnPlaneLanded.Raise(this);
    }

    void Taxi()
    {
        pathFollower.FollowPath(speed);
        planeState = RaycastForwad();
        // Comes after the state is chosen, so that a take-off begun here isn't overwritten by the
        // look ahead.
        if (pathFollower.ReachedEndOfPath())
            FindNextRoad();

        var limit = planeProperties.maxSpeedOnGround;
        // One frame's change serves as the margin that stops speed from swinging around the limit.
        // With limit 20 and gain 0.5, a speed of 19.4 rises to 19.9 and stays there.
        var (loss, gain) = (brakePower * Time.Delta, planeProperties.planeAccelerationOnGround * Time.Delta);
        if (speed > limit + loss)
            speed -= loss;
        if (speed < limit - gain)
            speed += gain;
        speed = MathF.Min(speed, limit);
    }

    void FindNextRoad()
    {
        // Leaves out the current tile and probes up to 51 times, 5 units apart. With no road found
        // roadTile becomes null and the old path stays used up, so the next Taxi frame searches
        // again, with no tile left out.
        roadTile = pathFollower.FindRoad(Node.Position, Node.Forward, roadTile, 0);
        if (roadTile is { isRunway: true })
            TakeOff();
    }

    void Brake(bool lookAhead)
    {
        pathFollower.FollowPath(speed);
        var brake = planeProperties.planeDeaccelerationOnGround * Time.Delta * LevelController.ingameTimeScale;
        // Stops at exactly 0, where FollowPath returns early and the plane stands still.
        speed = speed > brake ? speed - brake : 0;
        if (lookAhead)
            planeState = RaycastForwad();
    }

    void BeginRoll()
    {
        pathFollower.FollowPath(speed);
        // Engines start after 2.5% of the path, 5 units on a path of 200. Without a path the
        // comparison is false and the state stays.
        if (pathFollower.pathTime >= 0.025f * pathFollower.followPath?.length)
        {
            ActivateEngine(1);
            planeState = PlaneState.Lift;
        }

        if (speed < 60)
            speed += planeProperties.prepareTakeoffAcceleration * Time.Delta;
    }

    void Roll()
    {
        pathFollower.FollowPath(speed);
        if (pathFollower.ReachedEndOfPath())
            LiftOff();

        // Tested before the gain is added, so the final speed can pass the maximum by up to one
        // frame's gain.
        if (speed < maxSpeedInAir)
            speed += planeProperties.takeOffAcceleration * Time.Delta;
    }

    void LiftOff()
    {
        if (roadTile?.takeOffPath is not { } climb)
        {
            HandOverToPhysics();
            return;
        }

        pathFollower.SetPath(climb.MakePath(Node.Position));
        planeState = PlaneState.FlyAwayWithPath;
    }

    void ClimbOut()
    {
        pathFollower.FollowPath(speed);
        // The flag keeps FlyAway from counting the same take-off again after the climb path ends.
        if (!takeOffRegistered && !storyCutscene && IsLeavingView())
        {
            RegisterTakeOff();
            PlayDepartureSound();
        }

        RemoveOnceOutOfView();
        if (pathFollower.ReachedEndOfPath())
            HandOverToPhysics();
    }

    void HandOverToPhysics()
    {
        rigidBody.IsKinematic = false;
        rigidBody.UseGravity = false;
        // FollowPath applies the time scale itself, but the body moves by its velocity alone, so
        // the scale has to go in here.
        rigidBody.Velocity = GetSpeedVector() * LevelController.ingameTimeScale;
        planeState = PlaneState.FlyAway;
    }

    void FlyAway()
    {
        // The push is per frame, and frames go on during a pause: it would pile up into a vertical launch.
        if (Node.Position.Y < AirborneHeight && Time.Delta > 0)
            rigidBody.AddVelocity(0.15f * Vector3.UnitY);
        Node.Rotation = Rotations.Look(rigidBody.Velocity);

        if (!takeOffRegistered && !storyCutscene)
        {
            // Above height 6 the departure counts with its sound; a plane that leaves the view
            // between 1 and 6 counts silently.
            if (Node.Position.Y > 6)
            {
                PlayDepartureSound();
                RegisterTakeOff();
            }
            else if (IsLeavingView())
            {
                RegisterTakeOff();
            }
        }

        RemoveOnceOutOfView();
    }

    bool IsLeavingView() => Node.Position.Y > 1 && IsOutsideView(NearEdgeOfView);

    bool IsOutsideView(float halfSize) => CameraController.Instance.IsOutsideCameraView(Node.Position, halfSize);

    void RegisterTakeOff()
    {
        takeOffRegistered = true;
        LevelManager.Instance.AircraftTookOff(this);
    }

    void PlayDepartureSound()
    {
        if (boardedPassengers.Count > 0)
            BoardSounds.Play(succesfullyLiftSfx);
    }

    void RemoveOnceOutOfView()
    {
        // Waits for the take-off to be registered, so a plane isn't removed here before it has
        // counted.
        if (takeOffRegistered && !storyCutscene && IsOutsideView(WellOutOfView))
            LevelManager.Instance.DestroyThisPlane(this, false);
    }
}
