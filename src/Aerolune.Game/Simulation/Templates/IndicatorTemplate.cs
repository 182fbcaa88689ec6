/*
 * Assembles the landing indicator from flat shapes whose meshes are created once and shared by all
 * indicators. Build places a node, hangs the bar's two parts and the pulsing triangle under it,
 * and hands them to an IncomingPlaneIndicator, which shows and hides them from then on. The
 * triangle's beat comes from its own Pulse component.
 */
namespace Aerolune.Game.Simulation;

/// <summary>The bar and the warning sign that announce a landing plane.</summary>
public static class IndicatorTemplate
{
    static readonly Color Amber = Color.Hex(0xFFC531);
    static readonly Color Ink = Color.Hex(0x20304F);
    static readonly Vector2[] Corners = [new(6, -4), new(0, 6.4f), new(-6, -4)];
    static readonly FillBar Bar = new(24, 5, Amber);
    static readonly Mesh Rim = FlatShapes.Rounded(3, Corners);
    static readonly Mesh Face = FlatShapes.Rounded(1.8f, Corners);
    static readonly Mesh Stroke = FlatShapes.Rounded(1, new(0, 3.6f), new(0, -0.2f));
    static readonly Mesh Dot = FlatShapes.Pill(2.3f, 2.2f);

    /// <summary>Adds an indicator, upright on the screen, to a parent that is not in a scene yet.</summary>
    public static IncomingPlaneIndicator Build(Node parent, Vector3 position)
    {
        var node = parent.Add(new Node("Incoming plane"));
        node.Position = position.WithY(0.6f);
        // Set after parenting and in world terms, so a turned runway does not turn the indicator.
        node.Rotation = Quaternion.Identity;
        return node.Add(new IncomingPlaneIndicator
        {
            track = node.Add(Bar.Track()),
            bar = node.Add(Bar.Fill()),
            warningTriangle = node.Add(WarningSign()),
            warningSound = BoardSounds.Warning,
        });
    }

    /// <summary>
    /// The layers rise in steps of 0.1, so seen from above the ink covers the amber and the amber
    /// covers the white.
    /// </summary>
    static Node WarningSign() => new("Warning")
    {
        FlatShapes.Painted(Rim, Color.White),
        FlatShapes.Painted(Face, Amber, new Vector3(0, 0.1f, 0)),
        FlatShapes.Painted(Stroke, Ink, new Vector3(0, 0.2f, 0)),
        FlatShapes.Painted(Dot, Ink, new Vector3(0, 0.2f, -3.1f)),
        new Pulse(),
    };

    sealed class Pulse : Component
    {
        /// <summary>
        /// The scale swings between 0.9 and 1.1, one beat in 2π/9, about 0.7 seconds.
        /// </summary>
        protected override void OnFrame() => Node.LocalScale = new Vector3(1 + 0.1f * MathF.Sin(9 * Time.Elapsed));
    }
}
