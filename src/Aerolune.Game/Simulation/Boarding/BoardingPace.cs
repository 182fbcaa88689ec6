namespace Aerolune.Game.Simulation;

/// <summary>How tightly crowds stand and how quickly they board; larger loads go faster per head.</summary>
internal static class BoardingPace
{
    /// <summary>The share of the waiting area that a crowd covers.</summary>
    public static float CrowdSpread(int passengers) => passengers switch
    {
        <= 7 => 0.33f,
        <= 29 => 0.5f,
        <= 59 => 0.75f,
        _ => 1,
    };

    /// <summary>Game seconds between admissions at the gate.</summary>
    public static float GateInterval(int passengersToBoard) => passengersToBoard switch
    {
        <= 5 => 0.6f,
        <= 10 => 0.5f,
        <= 20 => 0.25f,
        <= 40 => 0.12f,
        <= 50 => 0.04f,
        _ => 0.02f,
    };

    /// <summary>Game seconds between passengers leaving a terminal.</summary>
    public static float TerminalStagger(int passengersToBoard, bool isGoldPlane) => passengersToBoard switch
    {
        _ when isGoldPlane => 0.005f,
        <= 10 => 0.25f,
        <= 20 => 0.12f,
        <= 40 => 0.06f,
        <= 50 => 0.03f,
        _ => 0.02f,
    };
}
