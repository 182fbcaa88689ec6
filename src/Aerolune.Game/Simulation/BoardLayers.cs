namespace Aerolune.Game.Simulation;

/// <summary>The physics layers of a board, and the masks its queries use.</summary>
public static class BoardLayers
{
    /// <summary>The bodies of planes and the helicopter, which other planes sense.</summary>
    public const int Planes = PlaneIA.airplaneLayerNumber;

    /// <summary>The trigger volumes that carry an <see cref="Explode"/>.</summary>
    public const int CrashVolumes = 7;

    public const int RoadTiles = PlaneIA.roadLayerNumber;
    public const int StopSignals = StopSignalController.layerNumber;
    public const int GiveWaySignals = GiveWaySignalController.layerNumber;
    public const int CriticalZones = 12;

    /// <summary>Trucks, which meet nothing but the planes' crash volumes.</summary>
    public const int Trucks = TruckSpawner.truckLayer;

    /// <summary>Planes of a story scene, which nothing senses.</summary>
    public const int StoryPlanes = 14;
    public const int PassengerWalls = 16;
    public const int Passengers = 17;
    public const int Gates = 18;

    public const int PlaneMask = 1 << Planes;
    public const int RoadMask = 1 << RoadTiles;
    public const int SensingMask = PlaneMask | 1 << StopSignals | 1 << GiveWaySignals;
    public const int PassengerWallMask = 1 << PassengerWalls;

    /// <summary>Says which of these layers touch; the others are found by queries only.</summary>
    public static void Configure(LayerMatrix matrix)
    {
        matrix.MeetOnly(RoadTiles);
        matrix.MeetOnly(StopSignals);
        matrix.MeetOnly(GiveWaySignals);
        matrix.MeetOnly(Planes, CriticalZones);
        matrix.MeetOnly(CriticalZones, Planes);
        matrix.MeetOnly(CrashVolumes, CrashVolumes);
        matrix.MeetOnly(Trucks, CrashVolumes);
        matrix.MeetOnly(PassengerWalls, Passengers);
        matrix.MeetOnly(Gates, Passengers);
        matrix.MeetOnly(Passengers, Passengers, PassengerWalls, Gates);
    }
}
