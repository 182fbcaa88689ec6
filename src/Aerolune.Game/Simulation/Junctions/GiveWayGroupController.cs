namespace Aerolune.Game.Simulation;

/// <summary>A junction of two signals that lets one plane at a time into the zone they share.</summary>
public sealed class GiveWayGroupController : Component
{
    public const int layerNumber = 11;

    /// <summary>Its position, rotation and local scale are the shared box.</summary>
    public required Node criticalZone { get; init; }

    public required GiveWaySignalController signal1 { get; init; }
    public required GiveWaySignalController signal2 { get; init; }

    /// <summary>The plane that is allowed into the zone now.</summary>
    public PlaneIA? isEnteringCriticalZone { get => field.OrNull(); set; }

    /// <summary>Frees the junction, whichever plane it was that left.</summary>
    public void PlaneLeftCriticalZone(PlaneIA plane) => isEnteringCriticalZone = null;

    /// <summary>Whether a plane at the other signal has been waiting since before the last wait at this one.</summary>
    public bool OtherSideWaitedLonger(GiveWaySignalController signal)
    {
        var other = signal == signal2 ? signal1 : signal2;
        return other.waitingPlane is not null && other.waitStartTime < signal.waitStartTime;
    }
}
