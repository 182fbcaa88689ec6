namespace Aerolune.Game.Simulation;

/// <summary>One entrance of a give-way junction. It sits under its <see cref="GiveWayGroupController"/>.</summary>
public sealed class GiveWaySignalController : Component
{
    public const int layerNumber = 11;

    public GiveWayGroupController parentController { get => field ??= Node.GetInParent<GiveWayGroupController>()!; set; }

    public PlaneIA? waitingPlane { get => field.OrNull(); private set; }

    /// <summary>When the last wait here began; it is kept after that wait ends.</summary>
    public float waitStartTime { get; private set; }

    public void BeginWaitAtSignal(PlaneIA plane)
    {
        if (plane == waitingPlane)
            return;

        waitingPlane = plane;
        waitStartTime = Time.Elapsed;
    }

    public void FinishWaitAtSignal(PlaneIA plane)
    {
        if (plane == waitingPlane)
            waitingPlane = null;
    }
}
