namespace Aerolune.Engine.Rendering;

/// <summary>What an effect texture holds a pixel.</summary>
public enum EffectTextureFormat
{
    /// <summary>Colour and opacity, 8 bits each.</summary>
    Rgba8,

    /// <summary>One channel of 8 bits.</summary>
    R8,

    /// <summary>One channel of a 32-bit float.</summary>
    RFloat,

    /// <summary>Two channels of 16 bits.</summary>
    Rg16,
}
