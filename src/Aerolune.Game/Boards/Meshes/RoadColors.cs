/*
 * Holds the fixed palette that RoadMesh and RunwayPaint hand to GroundPainter, so a change here
 * recolours all the shapes that share the value. The kerb colour of runways and taxiways is passed
 * to the painters separately.
 */
namespace Aerolune.Game.Boards;

/// <summary>The colours of a board's surfaces and markings.</summary>
static class RoadColors
{
    public static readonly Color Taxiway = Color.Hex(0x6B7890);
    /// <summary>
    /// RunwayPaint also mixes its pools of lamplight from this colour, so they follow a change.
    /// </summary>
    public static readonly Color Runway = Color.Hex(0x414B61);
    public static readonly Color TyreMark = Color.Hex(0x394257);
    public static readonly Color TruckRoad = Color.Hex(0x9A8F86);
    public static readonly Color TruckRoadKerb = Color.Hex(0xD9D0C3);
    public static readonly Color Paving = Color.Hex(0xEAE3D6);
    public static readonly Color PavingJoint = Color.Hex(0xDDD4C3);
    public static readonly Color Marking = Color.Hex(0xF7FAFF);
    public static readonly Color Guide = Color.Hex(0xFFD04D);
    public static readonly Color Stop = Color.Hex(0xF4564A);
    public static readonly Color Choose = Color.Hex(0x6CC0FF);
    public static readonly Color Go = Color.Hex(0x6FE86C);
    public static readonly Color Lamp = Color.Hex(0xFFF1B8);
}
