/*
 * Builds three truck meshes once, two tankers and a crate truck, and makes nodes that show them by
 * style number. Each starts from the same chassis builder, to which its load is added before the
 * mesh is built.
 */
using static Aerolune.Game.Fx.ToyColors;

namespace Aerolune.Game.Fx;

/// <summary>The service trucks of the harbour roads, nose towards +z.</summary>
public static class VehicleModels
{
    /// <summary>
    /// Both colours have to stay above the truck meshes, whose static initialiser reads them.
    /// </summary>
    static readonly Color Tyre = Color.Hex(0x2B2F3A);
    static readonly Color Hazard = Color.Hex(0xFFB020);

    static readonly Mesh[] TruckMeshes = [BuildTanker(Orange), BuildTanker(Green), BuildCrateTruck()];

    public static int TruckStyles => TruckMeshes.Length;

    /// <summary>
    /// Styles past the end wrap round, so 5 gives the crate truck at index 2; a negative style can
    /// give a negative index, which throws.
    /// </summary>
    public static Node Truck(int style) => Props.Of("Truck model", TruckMeshes[style % TruckMeshes.Length]);

    static Mesh BuildTanker(Color tank)
    {
        var mesh = Chassis();
        // Lays the tank along +z from -7.6 to 4, so that its front end sinks 0.2 into the cab.
        using (mesh.At(new Vector3(0, 4.6f, -7.6f), Rotations.Euler(90, 0, 0)))
        {
            mesh.Cylinder(default, 3.3f, 11.6f, tank, 14);
            mesh.Cylinder(new(0, 3.4f, 0), 3.45f, 0.6f, White, 14);
            mesh.Cylinder(new(0, 7.6f, 0), 3.45f, 0.6f, White, 14);
        }

        mesh.Box(new(0, 8.1f, -2), new(1.4f, 0.7f, 1.4f), Steel);
        return mesh.Build();
    }

    static Mesh BuildCrateTruck()
    {
        var mesh = Chassis();
        mesh.Box(new(0, 2.6f, -2.1f), new(7.6f, 0.5f, 12), Wood);
        for (var crate = 0; crate < 3; crate++)
        {
            var colour = crate == 1 ? Blue : Gold;
            // Steps of 4.2 leave 0.6 between crates of 3.6; the middle one is shifted sideways.
            mesh.Box(new(crate == 1 ? 1.6f : -1.4f, 4.6f, -6.4f + crate * 4.2f), new(3.6f, 3.6f, 3.6f), colour);
        }

        return mesh.Build();
    }

    /// <summary>The frame, the cab and the wheels that every truck shares.</summary>
    static MeshBuilder Chassis()
    {
        var mesh = new MeshBuilder();
        mesh.Box(new(0, 1.7f, -1), new(7.2f, 1.4f, 17), Ink);
        mesh.Box(new(0, 4.4f, 6.1f), new(7.4f, 5.2f, 4.6f), White);
        mesh.Box(new(0, 5.4f, 8.45f), new(6.2f, 2.2f, 0.2f), Glass);
        mesh.Box(new(0, 7.15f, 5.8f), new(3.4f, 0.5f, 1), Hazard);
        mesh.Box(new(0, 2.2f, 8.6f), new(7.6f, 1, 0.5f), Steel);
        foreach (var z in new[] { 5.6f, -4.4f, -7.8f })
        {
            foreach (var side in new[] { -1, 1 })
            {
                // Lays the wheel on its side, with its axle as high as its radius, so that it
                // touches the ground at y = 0.
                using (mesh.At(new Vector3(side * 3.3f, 1.5f, z), Rotations.Euler(0, 0, 90)))
                    mesh.Cylinder(new(0, -0.7f, 0), 1.5f, 1.4f, Tyre, 10);
            }
        }

        return mesh;
    }
}
