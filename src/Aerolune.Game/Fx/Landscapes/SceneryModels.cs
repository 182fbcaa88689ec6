/*
 * Builds the common plants, rocks, houses and the boat once, at class initialization, for themes
 * and painters to share. Trunk starts a tree and hands back an open builder, which the caller
 * crowns and builds. Crown, Boulder and House each turn one shape into several models by colour.
 * Models stand on height 0, because the painter places that height on the ground.
 */
using static Aerolune.Game.Fx.ToyColors;

namespace Aerolune.Game.Fx;

/// <summary>What grows, stands and floats in a landscape.</summary>
static partial class SceneryModels
{
    static readonly Color Leaf = Color.Hex(0x3FB457), Needle = Color.Hex(0x38A664), Stone = Color.Hex(0xB4BAC4);

    /// <summary>Softer than the planes' white, so that nothing on the grass is mistaken for one.</summary>
    static readonly Color Petal = Color.Hex(0xEDEBD2);

    public static Mesh Tree { get; } = Crown(Leaf);
    public static Mesh Blossom { get; } = Crown(Color.Hex(0xE2B8C4));
    public static Mesh Lime { get; } = Crown(Color.Hex(0x68C244));

    /// <summary>
    /// The cones overlap, spanning 4 to 14, 10 to 19 and 16 to 24, so no trunk shows between them.
    /// </summary>
    public static Mesh Pine { get; } = Trunk(4)
        .Lathe(new(0, 4, 0), [new(5.4f, 0), new(0, 10)], Needle, 8)
        .Lathe(new(0, 10, 0), [new(4.2f, 0), new(0, 9)], Needle.Lighter(0.08f), 8)
        .Lathe(new(0, 16, 0), [new(2.8f, 0), new(0, 8)], Needle.Lighter(0.16f), 8).Build();

    public static Mesh Palm { get; } = BuildPalm();

    public static Mesh Bush { get; } = new MeshBuilder()
        .Sphere(new(-1, 1, 0), 2.8f, Leaf, 8).Sphere(new(2, 0.6f, -0.6f), 2, Leaf.Lighter(0.12f), 6).Build();

    public static Mesh Rock { get; } = Boulder(Stone);
    public static Mesh Sandstone { get; } = Boulder(Color.Hex(0xD58E5C));

    /// <summary>
    /// The flat middle sphere reaches sideways to join the two arms to the stem.
    /// </summary>
    public static Mesh Cactus { get; } = new MeshBuilder()
        .Sphere(new(0, 6, 0), new Vector3(1.7f, 9, 1.7f), Needle, 8).Sphere(new(0, 6, 0), new Vector3(4, 1.2f, 1), Needle, 6)
        .Sphere(new(3.4f, 9, 0), new Vector3(1.1f, 4, 1.1f), Leaf, 6).Sphere(new(-3.4f, 8, 0), new Vector3(1.1f, 3, 1.1f), Leaf, 6).Build();

    /// <summary>
    /// The discs lie at 0.3, under the height of 1 that ScatterRenderer asks for before a mesh
    /// casts a shadow.
    /// </summary>
    public static Mesh Flowers { get; } = new MeshBuilder()
        .Disc(new(0, 0.3f, 0), 0.6f, Petal, 6).Disc(new(2.6f, 0.3f, 1.2f), 0.55f, Lamp, 6)
        .Disc(new(0.8f, 0.3f, -2.4f), 0.55f, Petal, 6).Build();

    public static Mesh Cottage { get; } = House(Color.Hex(0xD98B70));
    public static Mesh Boathouse { get; } = House(Color.Hex(0x6B96C8));

    /// <summary>
    /// The sphere is centred at the wall tops, so only its upper half shows, as a dome.
    /// </summary>
    public static Mesh Adobe { get; } = new MeshBuilder()
        .Box(new(0, 4, 0), new(13, 8, 11), Color.Hex(0xFFF1D9)).Box(new(0, 8, 0), new(11, 0.4f, 9), Color.Hex(0xDFA26E))
        .Sphere(new(2, 8, 0), 3.2f, Color.Hex(0x3FB8C4)).Box(new(-2, 4, 0), new(2.5f, 3, 11.4f), Finish.Glow(Gold)).Build();

    /// <summary>
    /// The hull's outline comes to a point at X = 8. The sail is a single triangle with its normal
    /// given by hand.
    /// </summary>
    public static Mesh Boat { get; } = new MeshBuilder()
        .Extrude([new(-6, -2.2f), new(3, -2.4f), new(8, 0), new(3, 2.4f), new(-6, 2.2f)], 0, 1.5f, White)
        .Box(new(-0.5f, 1.5f, 0), new(8, 0.3f, 2.8f), Wood)
        .Face([new(2, 2, 0), new(-6, 3, 1), new(2, 20, 2)], new Vector3(0, 1, -1), Red).Build();

    /// <summary>
    /// Returns the builder unbuilt, so callers can chain more shapes and must call Build
    /// themselves.
    /// </summary>
    static MeshBuilder Trunk(float height) => new MeshBuilder().Lathe(default, [new(1.1f, 0), new(0.8f, height)], Wood, 5);

    /// <summary>
    /// The trunk ends at 9, inside the lower sphere, which hides its top.
    /// </summary>
    static Mesh Crown(Color leaf) => Trunk(9)
        .Sphere(new(0, 11, 0), 5.8f, leaf).Sphere(new(-1.6f, 14.4f, 0.6f), 3.4f, leaf.Lighter(0.14f), 8).Build();

    /// <summary>
    /// Two five-sided stones, unsmoothed so that their facets stay sharp; the smaller one is
    /// slightly darker.
    /// </summary>
    static Mesh Boulder(Color color) => new MeshBuilder()
        .Lathe(default, [new(3.8f, 0), new(3, 2.8f), new(0, 3.8f)], color, 5, smooth: false)
        .Lathe(new(4, 0, -1.5f), [new(2, 0), new(1.4f, 1.6f), new(0, 2)], color.Darker(0.06f), 5, smooth: false).Build();

    static Mesh BuildPalm()
    {
        var mesh = Trunk(17).Sphere(new(0, 17.5f, 0), 1.1f, Wood, 6);
        for (var frond = 0; frond < 7; frond++)
        {
            // Each frond is drawn flat from the origin, then tilted and turned about 51 degrees on
            // from the last. The using ends the turn inside the loop, so angles do not add up.
            using (mesh.At(new Vector3(0, 17, 0), Rotations.Euler(16, frond * 360f / 7, 0)))
                mesh.Polygon([new(0, 0), new(1.8f, 4.5f), new(0, 9), new(-1.8f, 4.5f)], 0, frond % 2 == 0 ? Leaf : Needle);
        }

        return mesh.Build();
    }

    static Mesh House(Color roof)
    {
        // The chimney's foot at 10 is hidden under the roof slope, and its top at 14 clears the
        // ridge at 12.5.
        var mesh = new MeshBuilder().Box(new(0, 4, 0), new(14, 8, 10), Color.Hex(0xFFF6E4)).Box(new(4, 12, 2), new(1.8f, 4, 1.8f), White);
        // One window box is drawn and mirrored to make the pair; at 10.4 deep it shows 0.2 beyond
        // the walls at front and back.
        mesh.Mirrored(() => mesh.Box(new(3.5f, 3.5f, 0), new(2.6f, 3, 10.4f), Finish.Glow(Gold)));

        // Rolled upright, the outline's X is height.
        using (mesh.At(new Vector3(0, 8, 0), Rotations.Euler(0, 0, 90)))
            return mesh.Extrude([new(0, -5.6f), new(4.5f, 0), new(0, 5.6f)], -8, 8, roof).Build();
    }
}
