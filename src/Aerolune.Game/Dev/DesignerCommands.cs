namespace Aerolune.Game.Dev;

/// <summary>
/// The designers' commands, run from the developer's panel on what the running game has loaded: the selected airport's
/// levels. They change the loaded data only; the files under content/ stay as they are.
/// </summary>
public static class DesignerCommands
{
    /// <summary>Gives every level of the selected airport the standard waves.</summary>
    public static void StandardWaves()
    {
        var airport = AirportHelper.GetCurrentAirportInfo();
        airport.AirportData.SetDefaultValues();
        Log.Info($"Airport {airport.Airport}: every level has the standard waves.");
    }

    /// <summary>Takes the helicopter pad off every level of the selected airport.</summary>
    public static void RemoveHeliPads()
    {
        var airport = AirportHelper.GetCurrentAirportInfo();
        airport.AirportData.RemoveHeliPads();
        Log.Info($"Airport {airport.Airport}: no level has a helicopter pad.");
    }
}
