namespace Aerolune.Game.Boards;

/// <summary>The layers of a board's surface, lowest first. A higher coat covers a lower one, which is how roads join.</summary>
enum Coat
{
    TruckRoadKerb,
    TruckRoad,
    TruckRoadMarking,
    Kerb,
    Paving,
    PavingMarking,
    Taxiway,
    TaxiwayMarking,
    RunwayKerb,
    Runway,
    RunwayWear,
    RunwayMarking,
    StopLine,
}
