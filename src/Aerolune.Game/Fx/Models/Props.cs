namespace Aerolune.Game.Fx;

/// <summary>Shorthand for putting a mesh in a scene.</summary>
static class Props
{
    public static Node Of(string name, Mesh mesh, Vector3 at = default)
    {
        var node = new Node(name) { new MeshRenderer(mesh) { IsDynamic = true } };
        node.LocalPosition = at;
        return node;
    }

    /// <summary>A block with rounded corners.</summary>
    public static MeshBuilder Slab(this MeshBuilder mesh, Vector2 centre, Vector2 size, float bottom, float top, Finish finish) =>
        mesh.Extrude(Outlines.RoundedRectangle(centre, size, MathF.Min(size.X, size.Y) * 0.18f, 3), bottom, top, finish);

    /// <summary>
    /// The top <paramref name="bands"/> of the bands of a sphere of <paramref name="sides"/>, for a sphere whose lower part
    /// is sunk into something else or never seen. Its lowest ring is shaded as an edge rather than as part of a sphere.
    /// </summary>
    public static MeshBuilder Dome(this MeshBuilder mesh, Vector3 centre, Vector3 radii, Finish finish, int sides, int bands)
    {
        var half = sides / 2;
        var profile = new Vector2[bands + 1];
        for (var i = 0; i <= bands; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * (half - bands + i) / half);
            profile[i] = new Vector2(sin, -cos);
        }

        using (mesh.At(centre, scale: radii)) return mesh.Lathe(default, profile, finish, sides);
    }

    /// <summary>A box without its underside, for something that is only ever seen from above.</summary>
    public static MeshBuilder OpenBox(this MeshBuilder mesh, Vector3 centre, Vector3 size, Finish finish)
    {
        var half = size / 2;
        Side(Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ);
        Side(Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY);
        Side(-Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY);
        Side(Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY);
        return Side(-Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY);

        MeshBuilder Side(Vector3 outwards, Vector3 across, Vector3 up) => mesh.Face(
            [Corner(outwards - across - up), Corner(outwards + across - up), Corner(outwards + across + up), Corner(outwards - across + up)],
            outwards, finish);

        Vector3 Corner(Vector3 unit) => centre + half * unit;
    }
}
