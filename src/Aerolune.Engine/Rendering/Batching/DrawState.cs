namespace Aerolune.Engine.Rendering;

/// <summary>What copies must have in common to be drawn in one call.</summary>
public readonly record struct DrawState(Texture? Texture, bool IsLit, Blend Blend, bool DoubleSided, int Order, bool CastShadows)
{
    public static DrawState Of(Material material, bool castShadows) => new(
        material.MainTexture, material.IsLit, material.Blend, material.DoubleSided, material.Order,
        castShadows && material.Blend == Blend.Opaque);
}
