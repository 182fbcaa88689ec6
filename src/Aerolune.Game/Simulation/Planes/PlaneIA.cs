using static Aerolune.Game.Simulation.Enums;

namespace Aerolune.Game.Simulation;

/// <summary>A plane of the board: it lands, taxis, obeys signals, boards passengers and takes off.</summary>
public sealed partial class PlaneIA : Aircraft
{
    public const int roadLayerNumber = 9;
    public const int airplaneLayerNumber = 6;
    public const int GoldenSize = 4;

    /// <summary>A plane created higher than this is on its approach; a lower one starts on the road.</summary>
    public const float AirborneHeight = 10;

    const float landingOnRunwayPart = 0.18f;
    const float heightAtLanding = 3;
    const float diveAtLand = 0.1f;
    const float ApproachSpeed = 60;
    const float SecondsFromSpawnToRunway = 6;

    public List<ParticleEmitter> brakes { get; init; } = [];
    public List<ParticleEmitter> engines { get; init; } = [];
    public List<Node> lights { get; init; } = [];

    /// <summary>What is seen of the plane, switched off while it waits for its approach to start.</summary>
    readonly List<MeshRenderer> unseen = [];

    /// <summary>Where the plane looks ahead from.</summary>
    public Node nose { get => field ?? Node; init; }

    public PlaneProperties planeProperties { get; init; } = new();
    public OneShotSoundEffect? planeLiftSfx { get; init; }
    public OneShotSoundEffect? brakingSfx { get; init; }
    public OneShotSoundEffect? succesfullyLiftSfx { get; init; }
    public OneShotSoundEffect? passengerBoardedSFX { get; init; }

    public PlaneState planeState { get; internal set; }
    public Body rigidBody => field ??= Node.Get<Body>()!;
    public KVPathFollower pathFollower => field ??= new KVPathFollower(Node);

    /// <summary>The tile whose lane the plane follows.</summary>
    public RoadTile? roadTile { get; internal set; }

    /// <summary>The tile whose stop signal the plane may pass.</summary>
    public RoadTile? _greenLightRoadTile { get; private set; }

    public float speed { get; internal set; }
    public float maxSpeedInAir => 50;
    public float brakePower => planeProperties.planeDeaccelerationOnGround;

    /// <summary>The engine time at which the approach starts.</summary>
    public float prepareLandingTime { get; private set; }

    public float timeFromSpawnToRunway { get; private set; }
    public float landTime { get; private set; }

    /// <summary>True from touch-down until the plane has left the runway.</summary>
    public bool recentlyLanded { get; internal set; }

    /// <summary>A story plane neither counts a take-off nor removes itself.</summary>
    public bool storyCutscene { get; set; }

    /// <summary>Below 1 the five-seater, 1 to 3 the upgradeable planes, 4 the golden plane.</summary>
    public int planeSize { get; private set; }

    public bool isGoldPlane { get; private set; }

    /// <summary>A crash has been reported for this plane.</summary>
    public bool destroyed { get; set; }

    public bool takeOffRegistered { get; private set; }

    /// <summary>Gives the plane the seats and the scale that its size has at the current airport.</summary>
    public void SetupPlane(int planeSize)
    {
        this.planeSize = planeSize;
        SetupWithSeatCapacity(PlaneSizes.Seats(planeSize));
        if (planeSize > 0)
            isGoldPlane = planeSize == GoldenSize;
        Node.LocalScale *= PlaneSizes.Scale(planeSize, AirportHelper.BiggestPlaneBought());
    }

    /// <summary>Puts the plane on its approach to a runway. A delayed one waits, unseen, to arrive about 6 s from now.</summary>
    public void SetupForLanding(RoadTile roadTile, SpawnPosition spawnPos, IncomingPlaneIndicator? incomingPlaneIndicator, bool delayed)
    {
        this.roadTile = roadTile;
        planeState = PlaneState.PrepareForLanding;
        speed = ApproachSpeed;
        Node.Rotation = spawnPos.Node.Rotation;

        var lane = roadTile.selectedRoadPath = Rng.Rules.Pick(roadTile.roadPaths);
        var aim = PointAlong(roadTile.roadPaths[0], landingOnRunwayPart) + heightAtLanding * Vector3.UnitY;
        var arrival = spawnPos.strength_c2 * lane.startPos.Forward - diveAtLand * Vector3.UnitY;
        var approach = new KVPath(Node.Position, spawnPos.strength_c1 * Node.Forward, aim, arrival, CurveSharpness);
        pathFollower.SetPath(approach);

        timeFromSpawnToRunway = delayed ? approach.length / maxSpeedInAir : 0;
        prepareLandingTime = Time.Elapsed;
        if (delayed && incomingPlaneIndicator is not null)
            prepareLandingTime += (SecondsFromSpawnToRunway - timeFromSpawnToRunway) / LevelController.ingameTimeScale;

        HideUntilApproach();
    }

    /// <summary>Nothing is left to do: a plane on the ground finds its road as it wakes.</summary>
    public void SetupForStartAtGround()
    {
    }

    /// <summary>Re-plans the curve when the plane is already on the tile and heading for another exit.</summary>
    public void DidChooseRoadPath(RoadTile selectedRoadTile, RoadPath selectedRoadPath)
    {
        if (selectedRoadTile != roadTile || pathFollower.followPath is not { } path)
            return;

        if (Vector3.DistanceSquared(path.GetEndPos(), selectedRoadPath.endPos.Position) >= 9.99999944e-11f)
            pathFollower.FindRoad(Node.Position, Node.Forward, null, 0);
    }

    public void DoNotStopToBoardPassengers() => GreenLight(roadTile);

    public void GreenLight(RoadTile? roadTile) => _greenLightRoadTile = roadTile;

    public void TakeOff() => planeState = PlaneState.TakeOff;

    public void PlaneCrashed(Vector3 bounceDirection)
    {
        Log.Info($"Plane {Node.Name} crashed");
        planeState = PlaneState.Crashed;
        rigidBody.IsKinematic = true;
        BoardingAt?.AbortBoarding();
    }

    public Vector3 GetSpeedVector() => speed * Node.Forward;

    public float GetMaxSpeedOnGround() => planeProperties.maxSpeedOnGround;

    public float GetDistanceToRunway() => Vector3.Distance(Node.Position, RunwayLane.startPos.Position);

    public override void PassengerDidBoard(PassengerController passenger)
    {
        base.PassengerDidBoard(passenger);
        PlayBoardingSound(passengerBoardedSFX);
    }

    public void TurnOnLights()
    {
        foreach (var light in lights)
            light.Active = true;
    }

    public void ActivateBreaks()
    {
        foreach (var smoke in brakes)
            smoke.Play();
        BoardSounds.Play(brakingSfx);
    }

    public void ActivateEngine(int lvl)
    {
        foreach (var exhaust in engines)
        {
            if (exhaust.IsPlaying)
                continue;

            var size = MathF.Min(1.9f + 0.05f * lvl, 3);
            exhaust.Settings = exhaust.Settings with { Duration = 1 + 0.1f * lvl, Size = (size, size) };
            BoardSounds.Play(planeLiftSfx);
            exhaust.Play();
        }
    }

    protected override void OnAwake()
    {
        planeState = PlaneState.Ground;
        if (Node.Position.Y >= AirborneHeight)
            return;

        speed = 0.1f;
        FindNextRoad();
    }

    protected override void OnEnable()
    {
        ListenWhileEnabled(EventBus.OnExitGameplay, CleanUp);
        ListenWhileEnabled(EventBus.OnFastForwardChanged, FastForwardChanged);
    }

    protected override void OnDestroy() => CleanUp();

    void HideUntilApproach()
    {
        unseen.AddRange(Node.GetAllInChildren<MeshRenderer>().Where(renderer => renderer.Enabled));
        foreach (var renderer in unseen)
            renderer.Enabled = false;
    }

    void ShowForApproach()
    {
        foreach (var renderer in unseen)
            renderer.OrNull()?.Enabled = true;
        unseen.Clear();
    }

    static Vector3 PointAlong(RoadPath lane, float part) => (1 - part) * lane.startPos.Position + part * lane.endPos.Position;

    void FastForwardChanged(float oldTimeScale, float newTimeScale) =>
        prepareLandingTime = Deadline.Rescale(prepareLandingTime, oldTimeScale, newTimeScale);
}
