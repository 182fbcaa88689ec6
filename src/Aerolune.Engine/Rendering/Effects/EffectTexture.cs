namespace Aerolune.Engine.Rendering;

/// <summary>A picture that only the graphics card holds, drawn into by effects; the host makes it on first use.</summary>
public sealed class EffectTexture(int width, int height, EffectTextureFormat format, bool hasDepth = false)
{
    public int Width => width;
    public int Height => height;
    public EffectTextureFormat Format => format;
    public bool HasDepth => hasDepth;

    /// <summary>The screen's picture, as the host hands it to an effect.</summary>
    public bool IsScreen { get; init; }
}
