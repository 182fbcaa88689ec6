namespace Aerolune.Game.Boards;

/// <summary>What a piece of road is for. Each value is the character that stands before the arrow in a board file.</summary>
public enum TileKind
{
    Taxiway = 0,
    Hold = '!',
    Gate = 'G',
    Refuel = 'F',
    Hangar = 'H',
    VideoHangar = 'V',
    StoryHangar = 'C',
    ParkedPlane = 'P',
    LandingRunway = 'L',
    TakeOffRunway = 'T',
    SharedRunway = 'S',
    TruckRoad = 'K',
}
