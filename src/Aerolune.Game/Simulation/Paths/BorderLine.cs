/*
 * Draws a fixed curve between two marker nodes. OnAwake hides the markers, then OnStart samples a
 * KVPath between them once into a line on a new child node, so moving a marker later doesn't
 * reshape the line.
 */
namespace Aerolune.Game.Simulation;

/// <summary>A curve between two markers, painted in the colour of the current airport.</summary>
public sealed class BorderLine : Component
{
    public const float borderWidth = 4;

    static readonly Vector3 AboveGround = 0.05f * Vector3.UnitY;

    public Node? startPos { get; init; }
    public Node? endPos { get; init; }
    public float curveSharpness { get; init; } = 0.6f;

    protected override void OnAwake()
    {
        if (!startPos.IsAlive())
        {
            Log.Info($"StartPos was null in {Node.Parent?.Parent?.Name}/{Node.Parent?.Name}");
            return;
        }

        startPos.Active = false;
        endPos?.Active = false;
    }

    protected override void OnStart()
    {
        // Checked again because OnAwake only logs a missing start; without both ends nothing is
        // drawn.
        if (!startPos.IsAlive() || !endPos.IsAlive())
            return;

        var line = new LineRenderer
        {
            Material = GameSettings.Instance.WhiteLineMaterial,
            Color = CurrentAirport().refusesColor,
            Width = borderWidth,
            CastShadows = false,
        };
        // The larger of the X and Z gaps sets the bend: 10 units apart at sharpness 0.6 puts the
        // inner control points 6 units from the ends.
        new KVPath(startPos.Position + AboveGround, startPos.Forward, endPos.Position + AboveGround, endPos.Forward, curveSharpness)
            .SetupLineRenderer(line);
        Node.Add(new Node("Border") { line }).Position = startPos.Position;
    }

    static AirportDataBase CurrentAirport()
    {
        if (LevelManager.InstanceOrNull?.IsSurvival == true) return SurvivalAirportHelper.GetCurrentAirportData();
        return AirportHelper.GetCurrentAirportInfo().AirportData;
    }
}
