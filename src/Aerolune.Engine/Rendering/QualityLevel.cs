namespace Aerolune.Engine.Rendering;

/// <summary>What a frame may cost.</summary>
/// <param name="Samples">Samples a pixel, for smooth edges.</param>
/// <param name="ShadowSize">The side of the sun's shadow map.</param>
/// <param name="SoftShadows">Whether a shadow's edge is blurred over several texels.</param>
/// <param name="MaxLights">How many small lights shine at once.</param>
/// <param name="ParticleShare">The share of a continuous emitter's particles that are made.</param>
public sealed record QualityLevel(int Samples, int ShadowSize, bool SoftShadows, int MaxLights, float ParticleShare)
{
    public static QualityLevel Low { get; } = new(1, 1024, false, 4, 0.5f);
    public static QualityLevel Medium { get; } = new(4, 1024, false, 8, 0.75f);
    public static QualityLevel High { get; } = new(4, 2048, true, 16, 1);

    /// <summary>The levels by index, cheapest first.</summary>
    public static IReadOnlyList<QualityLevel> All { get; } = [Low, Medium, High];
}
