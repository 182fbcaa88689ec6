namespace Aerolune.Engine.Rendering;

/// <summary>The host's means to run effects on the graphics card. A headless app has none, and effects then do nothing.</summary>
public interface IEffectDevice
{
    void Execute(CommandBuffer buffer);

    /// <summary>Draws the source over the whole destination through one pass of the material, or copies it without one.</summary>
    void Blit(EffectTexture source, EffectTexture destination, ShaderMaterial? material, int pass);
}
