/*
 * Casts a sphere along the road ahead and turns what it hits into the plane's next state.
 * RaycastForwad passes a hit to the method for stop signals, give-way signals or aircraft, and a
 * give-way signal or an aircraft ends the scan at once. The caller has to store the returned state
 * in planeState, because the next call reads it to tell a new stop from one already under way.
 * Planes share a junction through isEnteringCriticalZone, which holds the one that was let in.
 */
using static Aerolune.Game.Simulation.Enums;

namespace Aerolune.Game.Simulation;

// What a taxiing plane makes of the signals and the traffic ahead of it.
public sealed partial class PlaneIA
{
    public const float raycastLength = 8;

    const float SensingRadius = 4;
    const float SignalReach = 1;

    readonly List<CastHit> hits = [];
    readonly List<Collider> inZone = [];

    /// <summary>The last junction zone that the plane looked at.</summary>
    public Node? _criticalZone { get; private set; }

    /// <summary>
    /// A stop signal outranks traffic: a plane held by one keeps its state, while any other state,
    /// such as WaitingInLine, falls back to Ground.
    /// </summary>
    PlaneState DriveOnUnlessHeld => planeState == PlaneState.WaitingAtStopSignal ? planeState : PlaneState.Ground;

    /// <summary>Looks ahead along the road once and returns the state that follows from what is there.</summary>
    public PlaneState RaycastForwad()
    {
        var direction = pathFollower.GetRoadDirectionAhead(3.5f);
        if (direction.LengthSquared() < 0.5f)
            direction = Node.Forward;
        // Starts 1.5 behind the nose, so with a radius of 4 the front of the sphere begins about
        // 2.5 ahead of it.
        var origin = nose.Position - 1.5f * Node.Forward;
        PhysicsWorld.Current.SphereCast(origin, SensingRadius, direction, raycastLength, BoardLayers.SensingMask, hits);

        var sawSignal = false;
        foreach (var hit in hits)
        {
            if (hit.Collider.Body == rigidBody)
                continue;

            // The state is read afresh for each hit, so once a signal releases the plane, later
            // hits in the same scan are judged as for one on the ground.
            switch (hit.Node.Layer, planeState)
            {
                case (BoardLayers.StopSignals, PlaneState.WaitingAtStopSignal) when hit.Distance < SignalReach:
                    if (!StopForSignalAhead(hit))
                        planeState = PlaneState.Ground;
                    sawSignal = true;
                    break;
                case (BoardLayers.StopSignals, PlaneState.Ground) when hit.Distance < SignalReach:
                    if (StopForSignalAhead(hit))
                        return PlaneState.WaitingAtStopSignal;
                    sawSignal = true;
                    break;
                case (BoardLayers.GiveWaySignals, not PlaneState.WaitingAtStopSignal) when hit.Distance < SignalReach:
                    return GiveWayAhead(hit);
                case (BoardLayers.Planes, _):
                    return StopForAirplaneAhead(hit);
            }
        }

        // With no signal in reach nothing holds the plane, so one that was queuing or giving way
        // sets off again.
        if (!sawSignal)
            planeState = PlaneState.Ground;
        return planeState;
    }

    /// <summary>Whether the signal holds this plane. Its tile is told once per stop.</summary>
    public bool StopForSignalAhead(CastHit hit)
    {
        var tile = hit.Node.GetInParent<RoadTile>();
        // Two nulls also match, so a signal outside any tile does not hold a plane that has no
        // green light.
        if (tile == _greenLightRoadTile)
            return false;

        if (planeState != PlaneState.WaitingAtStopSignal)
            tile?.AirplaneWillStopAtSignal(this);
        return true;
    }

    /// <summary>Enters the junction when it is free and the other side has not waited longer; otherwise waits.</summary>
    public PlaneState GiveWayAhead(CastHit hit)
    {
        var signal = hit.Node.Get<GiveWaySignalController>()!;
        var junction = signal.parentController;
        if (junction.isEnteringCriticalZone == this)
            return planeState;

        _criticalZone = junction.criticalZone;
        // The claim is tested as well as the space, because a plane that was let in may still be
        // outside the zone's box.
        if (HasToItself(_criticalZone) && junction.isEnteringCriticalZone is null && !junction.OtherSideWaitedLonger(signal))
        {
            signal.FinishWaitAtSignal(this);
            junction.isEnteringCriticalZone = this;
            return PlaneState.Ground;
        }

        // Later calls in the same wait find GivingWayForAnotherPlane and leave the running wait
        // alone.
        if (planeState is not (PlaneState.WaitingAtStopSignal or PlaneState.GivingWayForAnotherPlane))
            signal.BeginWaitAtSignal(this);
        return PlaneState.GivingWayForAnotherPlane;
    }

    /// <summary>Queues behind a helicopter, or behind a slow plane that is ahead and going the same way.</summary>
    public PlaneState StopForAirplaneAhead(CastHit hit)
    {
        // With the default ground speed of 20 the limit is 25, and this plane's limit also judges
        // the other one.
        var tooFastToQueue = 1.25f * planeProperties.maxSpeedOnGround;
        var other = hit.Node.GetInParent<PlaneIA>();
        if (other is not null && (other.speed > tooFastToQueue || other.recentlyLanded))
            return DriveOnUnlessHeld;
        if (speed > tooFastToQueue || recentlyLanded)
            return planeState;
        if (hit.Node.GetInParent<IHelicopter>() is not null)
            return PlaneState.WaitingInLine;
        if (other is null)
            return DriveOnUnlessHeld;
        if (Vector3.Dot(other.Node.Forward, Node.Forward) < 0)
            return planeState;

        // A dot product above 0.7 means within about 45 degrees of straight ahead.
        var isAhead = Vector3.Dot((other.Node.Position - Node.Position).Normalized(), Node.Forward) > 0.7f;
        return isAhead ? PlaneState.WaitingInLine : DriveOnUnlessHeld;
    }

    bool HasToItself(Node zone)
    {
        PhysicsWorld.Current.OverlapBox(zone.Position, zone.LocalScale / 2, zone.Rotation, BoardLayers.PlaneMask, inZone);
        // The plane may already be in the zone, so a lone collider on its own node still counts as
        // free.
        return inZone.Count == 0 || (inZone.Count == 1 && inZone[0].Node == Node);
    }
}
