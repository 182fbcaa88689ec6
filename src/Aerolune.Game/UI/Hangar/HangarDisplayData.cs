namespace Aerolune.Game.UI;

public sealed partial class HangarPlanesDisplay
{
    /// <summary>One row of the hangar: an airport from the second on.</summary>
    public sealed class HangarDisplayData
    {
        /// <summary>From 0; -1 until set.</summary>
        public int AirportIndex { get; set; } = -1;
        public AirportDataBase.AirplaneColorConfig? ColorConfig { get; set; }
        public string AirportName { get; set; } = "nameNotAssigned";
    }
}
