namespace Aerolune.Desktop.Graphics;

/// <summary>The sun as the scene shader takes it.</summary>
/// <param name="Color">The sun's colour times its intensity.</param>
/// <param name="GroundLight">The share of the sun that level ground catches.</param>
readonly record struct SunLight(Vector3 Color, Vector3 Ambient, Vector3 Towards, float GroundLight)
{
    /// <summary>Without a sun, lit surfaces show their own colours.</summary>
    static readonly SunLight None = new(Vector3.One, Vector3.One, Vector3.UnitY, 1);

    public static SunLight Of(DirectionalLight? sun)
    {
        if (sun is null) return None;
        var color = sun.Color.ToVector() * sun.Intensity;
        var ambient = sun.Ambient.ToVector();
        var towardsSun = -Vector3.Normalize(sun.Node.Forward);
        return new SunLight(new Vector3(color.X, color.Y, color.Z), new Vector3(ambient.X, ambient.Y, ambient.Z), towardsSun,
            MathF.Max(SunWrap.Catch(towardsSun.Y), 0.05f));
    }
}
