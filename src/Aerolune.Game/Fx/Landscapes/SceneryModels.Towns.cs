/*
 * Builds the models for the islands and the city once, at class initialization. The hut, the
 * buildings and the cars come from helper methods, and the rest are chained shapes. Windows are
 * glowing boxes pushed slightly through the walls instead of separate panes, so a change to a
 * wall's size needs the same change to its windows.
 */
using static Aerolune.Game.Fx.ToyColors;

namespace Aerolune.Game.Fx;

/// <summary>Islands and the city.</summary>
static partial class SceneryModels
{
    static readonly Color Thatch = Color.Hex(0xD9B56A), Concrete = Color.Hex(0xD7DCE4), Pane = Color.Hex(0x9FD8F2);

    /// <summary>A hut on stilts under a thatched cone.</summary>
    public static Mesh StiltHut { get; } = BuildHut();

    public static Mesh Coral { get; } = new MeshBuilder()
        .Sphere(new(0, 0.6f, 0), new Vector3(2.2f, 1.2f, 2.2f), Color.Hex(0xF49A8C), 6)
        .Sphere(new(2, 0.5f, 1.2f), 1.3f, Color.Hex(0xF7C16B), 6).Sphere(new(-1.6f, 0.4f, 1.4f), 1, Color.Hex(0xE58FD0), 6).Build();

    /// <summary>Blocks of the city, lowest first: their windows light up at night.</summary>
    public static Mesh[] Buildings { get; } =
    [
        Building(new(12, 10), 3, Color.Hex(0xF2D5B8), Color.Hex(0xD9825B)),
        Building(new(11, 13), 4, Color.Hex(0xE9E3D6), Color.Hex(0x6B96C8)),
        Building(new(13, 11), 6, Color.Hex(0xC9D8E8), Color.Hex(0x8A9AB2)),
        Building(new(10, 10), 9, Color.Hex(0xB8C9DD), Concrete),
        Building(new(12, 12), 13, Color.Hex(0xA9BCD4), Color.Hex(0x7E8EA8)),
    ];

    /// <summary>
    /// The water disc lies 0.05 above the basin's top and is 0.6 smaller in radius, which leaves a
    /// rim.
    /// </summary>
    public static Mesh Fountain { get; } = new MeshBuilder()
        .Cylinder(default, 4.2f, 0.9f, Concrete, 12).Disc(new(0, 0.95f, 0), 3.6f, Color.Hex(0x58C4EE), 12)
        .Cylinder(default, 0.6f, 2.6f, Concrete, 6).Sphere(new(0, 2.8f, 0), 1, Color.Hex(0xD5F4FC), 6).Build();

    /// <summary>A small car, parked along a street.</summary>
    public static Mesh[] Cars { get; } = [Car(Red), Car(Blue), Car(Gold), Car(White)];

    /// <summary>
    /// Parts overlap to hide the joins: the legs end at 3 inside a platform that spans 2.95 to
    /// 3.45, and the room starts at 3.4. The thatch begins at the room's top, 7, and overhangs its
    /// corners.
    /// </summary>
    static Mesh BuildHut()
    {
        var mesh = new MeshBuilder();
        foreach (var (x, z) in new[] { (-3f, -3f), (3f, -3f), (3f, 3f), (-3f, 3f) }) mesh.Cylinder(new(x, 0, z), 0.4f, 3, Wood, 5);
        mesh.Box(new(0, 3.2f, 0), new(8, 0.5f, 8), Wood.Lighter(0.15f)).Box(new(0, 5.2f, 0), new(6, 3.6f, 6), Color.Hex(0xFFF1D9));
        mesh.Box(new(0, 5.2f, 0), new(2, 1.8f, 6.2f), Finish.Glow(Gold));
        return mesh.Lathe(new(0, 7, 0), [new(5.6f, 0), new(0, 5)], Thatch, 8).Build();
    }

    /// <summary>
    /// The height is 2.6 a floor plus 0.6, so 3 floors reach 8.4 and 13 reach 34.4.
    /// </summary>
    static Mesh Building(Vector2 size, int floors, Color wall, Color roof)
    {
        const float Floor = 2.6f;
        var mesh = new MeshBuilder().Slab(default, size, 0, floors * Floor + 0.6f, wall);
        // Two crossed boxes give each floor windows on four sides. Each pokes 0.1 out of one pair
        // of walls and stops 1.25 short of the corners on the other axis.
        for (var floor = 0; floor < floors; floor++)
            mesh.Box(new(0, floor * Floor + 1.5f, 0), new(size.X + 0.2f, 1.1f, size.Y - 2.5f), Finish.Glow(Pane))
                .Box(new(0, floor * Floor + 1.5f, 0), new(size.X - 2.5f, 1.1f, size.Y + 0.2f), Finish.Glow(Pane));
        var top = floors * Floor + 0.6f;
        mesh.Slab(default, size - new Vector2(1), top, top + 0.6f, roof);
        // Only blocks of six floors or more get this box; its foot sinks 0.2 into the roof slab.
        if (floors > 5) mesh.Box(new(size.X * 0.2f, top + 1.6f, -size.Y * 0.15f), new(3, 2.4f, 3), Concrete);
        return mesh.Build();
    }

    /// <summary>
    /// The body starts at 0.3, clear of the ground, and the glass cabin begins where it ends, at
    /// 1.4.
    /// </summary>
    static Mesh Car(Color paint) => new MeshBuilder()
        .Slab(default, new(4.4f, 2.2f), 0.3f, 1.4f, paint).Slab(new(-0.3f, 0), new(2.4f, 1.9f), 1.4f, 2.2f, Glass).Build();
}
