/*
 * Builds one door mesh of striped slats in a dark frame, once, and gives each caller a new node
 * that shows it.
 */
using static Aerolune.Game.Fx.ToyColors;

namespace Aerolune.Game.Fx;

/// <summary>The roller door that keeps a video hangar shut, facing +z.</summary>
public static class ShutterModels
{
    static readonly Color Slat = Color.Hex(0xC9B8F2);

    static readonly Mesh DoorMesh = BuildDoor();

    public static Node Door() => Props.Of("Hangar door", DoorMesh);

    static Mesh BuildDoor()
    {
        var mesh = new MeshBuilder();
        // Slats 2.1 tall at steps of 2.4 leave gaps of 0.3; the last ends at 19.05, below the
        // lintel at 19.6.
        for (var slat = 0; slat < 8; slat++)
            mesh.Box(new(0, 1.2f + slat * 2.4f, 0), new(24, 2.1f, 0.8f), slat % 2 == 0 ? Slat : Purple);
        mesh.Box(new(0, 20.4f, 0), new(26, 1.6f, 1.6f), Ink);
        mesh.Mirrored(() => mesh.Box(new(12.6f, 10, 0), new(1.2f, 20.4f, 1.4f), Ink));
        return mesh.Build();
    }
}
