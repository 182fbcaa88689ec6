/*
 * Holds a surface's colours, texture and drawing mode. DrawList reads it at each Add: texture,
 * lighting, blend, sidedness and order go into the DrawState that decides which copies share a
 * call, while the four colours travel with each DrawInstance. Colours can therefore change between
 * frames without splitting a batch, whereas a different MainTexture leads to another one.
 */
namespace Aerolune.Engine.Rendering;

/// <summary>How a mesh is coloured. Renderers of one mesh whose materials differ only in colours cost one draw call.</summary>
public sealed class Material
{
    public const string ColorProperty = "_Color";
    public const string PrimaryProperty = "_Primary";
    public const string SecondaryProperty = "_Secondary";
    public const string EmissionProperty = "_Emission";

    /// <summary>Multiplies every vertex colour.</summary>
    public Color Color { get; set; } = Color.White;
    public Color Primary { get; set; } = Color.White;
    public Color Secondary { get; set; } = Color.White;
    public Color Emission { get; set; } = Color.White;
    public Texture? MainTexture { get; set; }

    /// <summary>False ignores lights and shadows.</summary>
    public bool IsLit { get; init; } = true;
    /// <summary>
    /// Left unset, this is Opaque, the enum's zero value, which Lit and Unlit rely on.
    /// </summary>
    public Blend Blend { get; init; }
    public bool DoubleSided { get; init; }

    /// <summary>Among see-through things, a higher order is drawn later.</summary>
    public int Order { get; init; }

    public static Material Lit(Color? color = null) => new() { Color = color ?? Color.White };
    public static Material Unlit(Color? color = null) => new() { Color = color ?? Color.White, IsLit = false };

    public static Material Transparent(Color? color = null, bool lit = false) =>
        new() { Color = color ?? Color.White, IsLit = lit, Blend = Blend.Alpha };

    public static Material Additive(Color? color = null) =>
        new() { Color = color ?? Color.White, IsLit = false, Blend = Blend.Additive };

    /// <summary>
    /// The copy is shallow: colours become independent, but both materials refer to the same
    /// MainTexture. StaticBatching whitens such a copy so that the shared material keeps its
    /// colour.
    /// </summary>
    public Material Clone() => (Material)MemberwiseClone();

    /// <summary>
    /// Names must match one of the constants exactly, case included; any other throws.
    /// </summary>
    public Color GetColor(string property) => property switch
    {
        ColorProperty => Color,
        PrimaryProperty => Primary,
        SecondaryProperty => Secondary,
        EmissionProperty => Emission,
        _ => throw NoSuch(property),
    };

    public void SetColor(string property, Color value)
    {
        switch (property)
        {
            case ColorProperty: Color = value; break;
            case PrimaryProperty: Primary = value; break;
            case SecondaryProperty: Secondary = value; break;
            case EmissionProperty: Emission = value; break;
            default: throw NoSuch(property);
        }
    }

    /// <summary>
    /// Returns the exception instead of throwing it, so that both the switch expression and the
    /// switch statement can throw it themselves.
    /// </summary>
    static ArgumentException NoSuch(string property) => new($"A material has no colour named {property}.", nameof(property));
}
