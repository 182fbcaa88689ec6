namespace Aerolune.Engine.Rendering;

/// <summary>A small light without shadows. Only a few shine at once: rows of lamps use <see cref="Paint.Glow"/>.</summary>
public sealed class Light : Component
{
    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1;
    public float Range { get; set; } = 40;

    /// <summary>The full angle in degrees of a cone along the node's forward; 360 shines all round.</summary>
    public float SpotAngle { get; set; } = 360;

    protected override void OnEnable() => RenderWorld.Current.Lights.Add(this);
    protected override void OnDisable() => RenderWorld.Current.Lights.Remove(this);
}
