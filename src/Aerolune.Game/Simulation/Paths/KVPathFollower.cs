namespace Aerolune.Game.Simulation;

/// <summary>Steers one node along a <see cref="KVPath"/> and finds the road that continues it.</summary>
public sealed class KVPathFollower(Node transform)
{
    /// <summary>The share of speed that a bend can take away.</summary>
    public const float slowDownWhenTurning = 0.47f;

    const int LastProbe = 50;
    const float ProbeStep = 5;
    const float RunwayLift = 4;

    readonly Node _transform = transform;
    readonly List<CastHit> hits = [];

    /// <summary>The distance travelled along the current path.</summary>
    public float pathTime { get; private set; }

    public KVPath? followPath { get; private set; }

    /// <summary>How well the heading matched the path ahead in the last step; 1 is dead on.</summary>
    public float turning { get; private set; }

    /// <summary>The last step, in game seconds.</summary>
    public float dt { get; private set; }

    public void SetPath(KVPath newPath)
    {
        followPath = newPath;
        pathTime = 0;
    }

    /// <summary>Also true before there is a path, so that a vehicle without one goes looking for a road.</summary>
    public bool ReachedEndOfPath() => followPath is null || pathTime >= followPath.length;

    public bool ReachedHalfWay() => followPath is null || pathTime >= followPath.length * 0.5f;

    /// <summary>Advances one frame. The node moves along its own heading and is never snapped onto the curve.</summary>
    public void FollowPath(float speed)
    {
        if (speed <= 0 || Time.Delta <= 0 || followPath is not { } path)
            return;

        dt = Time.Delta * LevelController.ingameTimeScale;
        turning = Vector3.Dot(_transform.Forward, path.GetForward(pathTime + 0.3f));
        var bendFactor = Math.Clamp(1 - 1000 * (1 - turning), 0, 1) * slowDownWhenTurning + 0.53f;
        var bendSpeed = bendFactor * speed;
        var step = dt * bendSpeed;
        if (dt * speed <= 0 || step <= 0)
            Log.Info("DelaTime was 0!?!");

        pathTime += step;
        SettleLookAhead(path, step, finestStep: 0.03f * bendSpeed * dt, reach: dt * speed);

        if (bendSpeed > 1 && pathTime + 0.03f < path.length)
            _transform.LookAt(path.GetPos(pathTime + 0.03f));
        _transform.Position += _transform.Forward * bendSpeed * dt;
    }

    /// <summary>The path's direction a little ahead; zero when the path is used up.</summary>
    public Vector3 GetRoadDirectionAhead(float dt)
    {
        if (followPath is not { } path)
            return Vector3.Zero;

        var sample = pathTime + dt < path.length ? pathTime + 2 * dt : path.length - 0.1f;
        return (path.GetPos(sample + 0.1f) - path.GetPos(sample)).Normalized();
    }

    /// <summary>Probes ahead for a lane and curves onto it. Returns its tile, or null with the path left as it was.</summary>
    public RoadTile? FindRoad(Vector3 pos, Vector3 forward, RoadTile? excludeRoadTile, int tryNum)
    {
        do
        {
            pos += ProbeStep * forward;
            var best = BestLaneAt(pos, forward, excludeRoadTile);
            if (best is { bestDot: > 0, bestFound: { } tile, foundRoadPath: { } lane })
            {
                BlendInto(lane, best.reversed, tile.isRunway);
                return tile;
            }
        }
        while (tryNum++ < LastProbe);

        return null;
    }

    /// <summary>Settles <see cref="pathTime"/> on the point about one unslowed frame's travel from the node.</summary>
    void SettleLookAhead(KVPath path, float step, float finestStep, float reach)
    {
        var position = _transform.Position;
        for (var round = 0; round < 100 && step > finestStep; round++)
        {
            if (Vector3.Distance(position, path.GetPos(pathTime)) > reach)
            {
                step *= 0.5f;
                pathTime -= step;
            }
            else
            {
                pathTime += step;
            }
        }
    }

    LaneSearch BestLaneAt(Vector3 probe, Vector3 forward, RoadTile? excluded)
    {
        var search = new LaneSearch { bestDot = -0.5f };
        PhysicsWorld.Current.SphereCast(probe + 10 * Vector3.UnitY, 2, -Vector3.UnitY, 30, BoardLayers.RoadMask, hits);

        for (var checkRadius = 5f; checkRadius < 200 && search.bestDot < 0.5f; checkRadius *= 2)
        {
            foreach (var hit in hits)
            {
                if (hit.Node.GetInParent<RoadTile>() is not { } tile || tile == excluded)
                    continue;

                if (tile.selectedRoadPath is { } chosen)
                {
                    FindBestPath(chosen, probe, forward, tile, checkRadius, ref search);
                    continue;
                }

                foreach (var lane in tile.roadPaths)
                    FindBestPath(lane, probe, forward, tile, checkRadius, ref search);
            }
        }

        return search;
    }

    /// <summary>Tries a lane from both ends. Of equally good candidates the first one stays.</summary>
    void FindBestPath(RoadPath? rp, Vector3 pos, Vector3 forward, RoadTile tile, float checkRadius, ref LaneSearch search)
    {
        if (!rp.IsAlive() || !rp.startPos.IsAlive() || !rp.endPos.IsAlive())
        {
            Log.Warning("roadpath was null " + _transform.Parent?.Name);
            return;
        }

        var along = Vector3.Dot(forward, rp.startPos.Forward);
        if (along > search.bestDot && Vector3.Distance(pos, rp.startPos.Position) < checkRadius)
            search = new LaneSearch(along, tile, reversed: false, rp);

        var against = -Vector3.Dot(forward, rp.endPos.Forward);
        if (against > search.bestDot && Vector3.Distance(pos, rp.endPos.Position) < checkRadius)
            search = new LaneSearch(against, tile, reversed: true, rp);
    }

    void BlendInto(RoadPath lane, bool reversed, bool isRunway)
    {
        var (entry, exit) = reversed ? (lane.endPos, lane.startPos) : (lane.startPos, lane.endPos);
        var sign = reversed ? -1 : 1;
        var end = exit.Position + (isRunway ? RunwayLift * Vector3.UnitY : Vector3.Zero);
        SetPath(new KVPath(_transform.Position, sign * entry.Forward, end, sign * exit.Forward, lane.curveSharpness));
    }

    readonly record struct LaneSearch(float bestDot, RoadTile? bestFound, bool reversed, RoadPath? foundRoadPath);
}
