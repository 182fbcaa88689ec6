namespace Aerolune.Engine.Rendering;

/// <summary>The colour of a shape and where it is taken from. A plain colour converts to one.</summary>
public readonly record struct Finish(Color Color, Paint Paint = Paint.Own)
{
    public static Finish Primary => new(Color.White, Paint.Primary);
    public static Finish Secondary => new(Color.White, Paint.Secondary);
    public static Finish Emission => new(Color.White, Paint.Emission);

    public static Finish Glow(Color color) => new(color, Paint.Glow);
    public static implicit operator Finish(Color color) => new(color);
}
