namespace Aerolune.Game.Simulation;

/// <summary>Shows a filling bar, then a warning triangle, while a plane is on its way to a runway.</summary>
public sealed class IncomingPlaneIndicator : Component
{
    /// <summary>Game seconds for one fill.</summary>
    public const float barDuration = 3.5f;

    /// <summary>The bar's value while the plane is still far away.</summary>
    public const float JustSpawned = 0.01f;

    Vector3 sourceBarScale;
    Routine? filling;

    /// <summary>Its x scale shows the fill.</summary>
    public required Node bar { get; init; }

    /// <summary>Shown behind the bar while it fills.</summary>
    public Node? track { get; init; }

    public required Node warningTriangle { get; init; }
    public OneShotSoundEffect? warningSound { get; init; }

    /// <summary>0 while idle or warning, otherwise the fill from <see cref="JustSpawned"/> to 1.</summary>
    public float barValue { get; private set; }

    public PlaneIA? plane { get => field.OrNull(); private set; }
    public float delayBeforeShowBar { get; private set; }

    public void UpdateBar(float val, bool showTriangle)
    {
        bar.LocalScale = sourceBarScale with { X = Math.Clamp(val, 0, 1) * sourceBarScale.X };
        track?.Active = val > 0;
        warningTriangle.Active = showTriangle;
    }

    public void IncomingPlaneWasSpawned(PlaneIA plane)
    {
        this.plane = plane;
        barValue = JustSpawned;
        bar.Active = false;
        delayBeforeShowBar = plane.timeFromSpawnToRunway - 7.5f;
        filling?.Stop();
        filling = StartRoutine(Fill());
    }

    protected override void OnAwake()
    {
        sourceBarScale = bar.LocalScale;
        UpdateBar(0, showTriangle: false);
        // The camera looks straight down with +z up the screen, so this is upright for the player.
        warningTriangle.Rotation = Quaternion.Identity;
        Listen(EventBus.OnPlaneLanded, PlaneLanded);
        Listen(EventBus.OnPlaneCrashed, PlaneCrashed);

        if (Node.Parent?.GetInParent<RoadTilesGroupController>() is null)
            Log.Error("This runway is not in a RoadTileControllerGroup. Please fix this in order to optimize batching!");
    }

    void PlaneLanded(PlaneIA planeLanded)
    {
        if (planeLanded == plane)
            Clear();
    }

    void PlaneCrashed()
    {
        plane = null;
        bar.Active = false;
        Clear();
    }

    void Clear()
    {
        filling?.Stop();
        barValue = 0;
        UpdateBar(0, showTriangle: false);
    }

    IEnumerable<Wait> Fill()
    {
        if (delayBeforeShowBar > 0)
            yield return Wait.Seconds(delayBeforeShowBar / LevelController.ingameTimeScale);

        bar.Active = true;
        for (var elapsed = 0f; elapsed < barDuration;)
        {
            elapsed += Time.Delta * LevelController.ingameTimeScale;
            barValue = elapsed / barDuration;
            UpdateBar(barValue, showTriangle: false);
            yield return Wait.NextFrame;
        }

        barValue = 0;
        UpdateBar(0, showTriangle: true);
        BoardSounds.Play(warningSound);
    }
}
