namespace Aerolune.Game.Simulation;

/// <summary>The trigger volume of a junction's zone. It sits under its <see cref="GiveWayGroupController"/>.</summary>
public sealed class CriticalZoneController : Component, ITriggerListener
{
    public GiveWayGroupController parentController { get => field ??= Node.GetInParent<GiveWayGroupController>()!; set; }

    public void OnTriggerExit(Collider other)
    {
        if (other.Node.GetInParent<PlaneIA>() is { } plane)
            parentController.PlaneLeftCriticalZone(plane);
    }
}
