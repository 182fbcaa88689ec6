namespace Aerolune.Engine.Rendering;

/// <summary>The sun, shining along its node's forward. A white sun shows level ground in exactly its own colour.</summary>
public sealed class DirectionalLight : Component
{
    /// <summary>Colours the whole scene, shadows included.</summary>
    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1;

    /// <summary>The share of the light that reaches level ground in shadow.</summary>
    public Color Ambient { get; set; } = DefaultAmbient;
    public bool CastShadows { get; set; } = true;

    public static Color DefaultAmbient => new(0.62f, 0.68f, 0.78f);

    /// <summary>From the upper left of the board, so that shadows fall to the lower right.</summary>
    public static Vector3 DefaultDirection => Vector3.Normalize(new Vector3(0.5f, -1, -0.3f));

    public static Node Sun()
    {
        var node = new Node("Sun") { new DirectionalLight() };
        node.LocalRotation = Rotations.Look(DefaultDirection);
        return node;
    }

    protected override void OnEnable() => RenderWorld.Current.Suns.Add(this);
    protected override void OnDisable() => RenderWorld.Current.Suns.Remove(this);
}
