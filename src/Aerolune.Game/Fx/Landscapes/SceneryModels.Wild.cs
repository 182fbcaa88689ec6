/*
 * Builds the northern and deep-wood models once, at class initialization. Two helpers carry the
 * shared shapes: Tiers makes both conifers, with or without snow, and Lodge makes both houses in
 * different colours. A change in either helper therefore shows in the tundra and the forest alike.
 */
using static Aerolune.Game.Fx.ToyColors;

namespace Aerolune.Game.Fx;

/// <summary>The cold north and the deep woods.</summary>
static partial class SceneryModels
{
    static readonly Color Snow = Color.Hex(0xF4F8FC), Spruce = Color.Hex(0x2E7D5B), Bark = Color.Hex(0xF2EEE4);

    /// <summary>A dark cone with snow lying on each tier.</summary>
    public static Mesh SnowSpruce { get; } = Tiers(Spruce, Snow);

    /// <summary>
    /// Null for the snow leaves the white cones out.
    /// </summary>
    public static Mesh Fir { get; } = Tiers(Spruce.Lighter(0.05f), null);

    /// <summary>A slim white trunk with dark marks under a light, lifted crown.</summary>
    public static Mesh Birch { get; } = new MeshBuilder()
        .Lathe(default, [new(0.8f, 0), new(0.6f, 11)], Bark, 6)
        .Box(new(0, 4, 0), new(1.7f, 0.5f, 1.7f), Ink).Box(new(0, 7.5f, 0), new(1.4f, 0.4f, 1.4f), Ink)
        .Sphere(new(0, 13, 0), new Vector3(4.4f, 5.4f, 4.4f), Color.Hex(0x9BD04C), 8)
        .Sphere(new(1.3f, 16, -0.4f), 2.6f, Color.Hex(0xB9DE62), 6).Build();

    /// <summary>
    /// The snow cone starts inside the rock at 2.4 and peaks at 3.7, above the stone's 3.4, so only
    /// its upper part shows, as a cap.
    /// </summary>
    public static Mesh SnowRock { get; } = new MeshBuilder()
        .Lathe(default, [new(4, 0), new(3.2f, 2.6f), new(0, 3.4f)], Stone.Darker(0.08f), 5, smooth: false)
        .Lathe(new(0, 2.4f, 0), [new(3, 0), new(0, 1.3f)], Snow, 5, smooth: false)
        .Lathe(new(3.6f, 0, 2), [new(2, 0), new(0, 2.2f)], Stone, 5, smooth: false).Build();

    /// <summary>A low rounded heap of blown snow.</summary>
    public static Mesh Drift { get; } = new MeshBuilder()
        .Sphere(default, new Vector3(6, 1.8f, 3.2f), Snow, 8).Sphere(new(4, 0, 1.5f), new Vector3(3, 1.2f, 2.2f), Snow.Darker(0.03f), 6).Build();

    public static Mesh Fern { get; } = new MeshBuilder()
        .Sphere(new(0, 0.4f, 0), new Vector3(2.6f, 1.4f, 2.6f), Color.Hex(0x58A94A), 6)
        .Sphere(new(2.4f, 0.3f, 1), new Vector3(1.8f, 1, 1.8f), Color.Hex(0x6FBF4E), 6)
        .Sphere(new(-1.8f, 0.6f, -1.8f), 0.9f, Red, 6).Build();

    /// <summary>A log cabin under a snowed roof, a lit window and a smoking chimney's stack.</summary>
    public static Mesh Cabin { get; } = Lodge(Color.Hex(0xA86B43), Snow);

    public static Mesh Lodge2 { get; } = Lodge(Color.Hex(0xC58A55), Color.Hex(0x4E8F5C));

    static Mesh Tiers(Color needle, Color? snow)
    {
        var mesh = Trunk(3);
        // Each tier starts below the tip of the one before, so no gap opens: the tips are at 11.5,
        // 16 and 20, and the trunk ends at the first foot.
        float[] feet = [3, 8.5f, 13.5f];
        for (var tier = 0; tier < feet.Length; tier++)
        {
            var width = 5.6f - tier * 1.4f;
            mesh.Lathe(new(0, feet[tier], 0), [new(width, 0), new(0, 8.5f - tier)], needle.Lighter(tier * 0.05f), 7);
            // The snow's tip meets the needles' tip, since 3.2 + 5.3 - tier equals 8.5 - tier.
            // Change the two heights together.
            if (snow is { } white)
                mesh.Lathe(new(0, feet[tier] + 3.2f, 0), [new(width * 0.58f, 0), new(width * 0.38f, 1.4f), new(0, 5.3f - tier)], white, 7);
        }

        return mesh.Build();
    }

    static Mesh Lodge(Color logs, Color roof)
    {
        var mesh = new MeshBuilder().Box(new(0, 3.5f, 0), new(12, 7, 9), logs);
        // Three darker bands at 1.8, 3.6 and 5.4 stand 0.2 out from the walls as log courses.
        for (var row = 1; row < 4; row++) mesh.Box(new(0, row * 1.8f, 0), new(12.4f, 0.35f, 9.4f), logs.Darker(0.14f));
        // The window box is 9.5 deep, just more than the 9.4 of the log bands, or they would cross
        // it. The chimney spans 8.5 to 13.5, from inside the roof to 1.7 above the ridge.
        mesh.Box(new(-3, 3.6f, 0), new(2.4f, 2.6f, 9.5f), Finish.Glow(Gold)).Box(new(3.8f, 11, -1.6f), new(1.8f, 5, 1.8f), Stone);
        // The roll turns the outline's X into height and lays the extrusion along the house. The
        // roof is 14 long over walls of 12, with eaves 0.3 below the wall tops.
        using (mesh.At(new Vector3(0, 7, 0), Rotations.Euler(0, 0, 90)))
            return mesh.Extrude([new(-0.3f, -5.4f), new(4.8f, 0), new(-0.3f, 5.4f)], -7, 7, roof).Build();
    }
}
