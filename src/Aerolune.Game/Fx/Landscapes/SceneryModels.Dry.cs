/*
 * Builds the canyon's models once, when the class is initialized, as meshes that the landscape
 * themes share. Most are chained shapes with their foot at height 0, while the mesas come from a
 * seeded routine. Colours must stay above the meshes that use them, because static fields in a
 * file are set in written order.
 */
using static Aerolune.Game.Fx.ToyColors;

namespace Aerolune.Game.Fx;

/// <summary>Red rock country.</summary>
static partial class SceneryModels
{
    static readonly Color Rust = Color.Hex(0xC2613F), Clay = Color.Hex(0xDE8A5A), Cap = Color.Hex(0xEDB47E), Sage = Color.Hex(0x9AA867);

    /// <summary>Flat-topped rock in coloured layers, wider at the foot; three shapes so no two look cut from one mould.</summary>
    public static Mesh[] Mesas { get; } = [Mesa(1, 1), Mesa(2, 0.75f), Mesa(3, 0.55f), Mesa(4, 0.35f), Mesa(5, 0.28f)];

    public static Mesh Juniper { get; } = Trunk(3)
        .Sphere(new(0, 5.5f, 0), new Vector3(3.6f, 4, 3.6f), Color.Hex(0x5E8A52), 7)
        .Sphere(new(1.6f, 8, 0.5f), 2.2f, Color.Hex(0x6F9A5C), 6).Build();

    public static Mesh Scrub { get; } = new MeshBuilder()
        .Sphere(new(0, 0.8f, 0), new Vector3(2.4f, 1.6f, 2.4f), Sage, 6).Sphere(new(2.2f, 0.6f, 1), new Vector3(1.6f, 1.2f, 1.6f), Sage.Darker(0.1f), 6)
        .Sphere(new(-1.6f, 0.5f, 1.6f), 1.1f, Color.Hex(0xC7B36A), 6).Build();

    /// <summary>A rock spire standing alone.</summary>
    public static Mesh Hoodoo { get; } = new MeshBuilder()
        .Lathe(default, [new(3.2f, 0), new(2.2f, 5), new(1.6f, 11), new(2.4f, 12.5f), new(0, 14)], Clay, 6, smooth: false)
        .Box(new(0, 5.5f, 0), new(4.8f, 0.8f, 4.8f), Rust).Build();

    /// <summary>
    /// The glowing box is 9.4 deep against walls of 9, so it shows 0.2 proud at front and back as
    /// windows.
    /// </summary>
    public static Mesh Ranch { get; } = new MeshBuilder()
        .Box(new(0, 3.5f, 0), new(13, 7, 9), Color.Hex(0xF1DDC0)).Box(new(0, 7.2f, 0), new(14, 0.6f, 10), Rust)
        .Box(new(-3.5f, 3.2f, 0), new(2.6f, 2.6f, 9.4f), Finish.Glow(Gold))
        .Cylinder(new(8.6f, 0, 3), 2, 9, Color.Hex(0xD9DCE2), 8).Disc(new(8.6f, 9.05f, 3), 2, Rust, 8).Build();

    /// <summary>
    /// Size scales the footprint directly but the height by its square root, so small mesas stay
    /// fairly tall: 0.28 gives a height of about 13.8, not 7.3.
    /// </summary>
    static Mesh Mesa(int seed, float size)
    {
        var rng = new Rng(seed);
        var outline = Outlines.Smooth([.. Outlines.Ellipse(default, new Vector2(30, 20) * size, 9).Select(p => p * rng.Range(0.75f, 1.15f))], 2);
        var mesh = new MeshBuilder();
        Color[] bands = [Rust, Clay, Rust.Lighter(0.06f), Clay.Lighter(0.05f)];
        var (foot, height) = (0f, 26f * MathF.Sqrt(size));
        mesh.Polygon(Outlines.Grow(outline, 7), 0.05f, Clay.Lighter(0.12f));
        mesh.Extrude(Outlines.Grow(outline, 4), 0, height * 0.18f, Rust.Darker(0.06f));
        for (var band = 0; band < bands.Length; band++)
        {
            // For height 26 the tops are about 10, 15.3, 20.7 and 26. Multiplying by 0.82f first
            // keeps the division out of whole numbers.
            var top = height * (0.18f + 0.82f * (band + 1) / bands.Length);
            // The first band starts on top of the skirt at 0.18 of the height, and each later one
            // where the last ended, a little further in.
            mesh.Extrude(Outlines.Grow(outline, 1.5f - band * 0.8f), foot == 0 ? height * 0.18f : foot, top, bands[band]);
            foot = top;
        }

        return mesh.Polygon(Outlines.Grow(outline, -1.5f), height + 0.05f, Cap).Build();
    }
}
