/*
 * Builds the shared quad, cube and ball meshes: LineRenderer stretches the quad into segments, and
 * ParticleSettings takes the sphere as its default. Quad and Cube come from one face generator,
 * Sphere from a ring-by-ring one that callers can also use directly. The three properties are
 * filled once, by the type's static initialisation.
 */
namespace Aerolune.Engine.Rendering;

/// <summary>White shapes one unit across, centred on the origin.</summary>
public static class UnitMeshes
{
    /// <summary>A square facing up.</summary>
    public static Mesh Quad { get; } = Faces(0, Vector3.UnitY);

    public static Mesh Cube { get; } =
        Faces(0.5f, Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ);

    public static Mesh Sphere { get; } = Ball(rings: 6, segments: 10);

    static Mesh Faces(float distance, params Vector3[] normals)
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        foreach (var normal in normals)
        {
            // Cycling the components turns one axis into another, so a Y normal gives X; a slanted
            // normal might not get a perpendicular this way.
            var across = new Vector3(normal.Y, normal.Z, normal.X);
            var along = Vector3.Cross(normal, across);
            // Faces share no vertices, since each corner carries its own face's normal; the cube
            // therefore has 24.
            var first = vertices.Count;
            indices.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
            foreach (var uv in (Vector2[])[new(0, 0), new(1, 0), new(1, 1), new(0, 1)])
            {
                var position = normal * distance + across * (uv.X - 0.5f) + along * (uv.Y - 0.5f);
                vertices.Add(new Vertex(position, normal, Color.White, Uv: uv));
            }
        }

        return new Mesh([.. vertices], [.. indices]);
    }

    /// <summary>A ball with true normals, as coarse as asked for.</summary>
    public static Mesh Ball(int rings, int segments)
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        for (var ring = 0; ring <= rings; ring++)
        for (var segment = 0; segment < segments; segment++)
        {
            var (radius, height) = MathF.SinCos(MathF.PI * ring / rings);
            var (x, z) = MathF.SinCos(MathF.Tau * segment / segments);
            var normal = new Vector3(x * radius, height, z * radius);
            // The modulo joins the last segment to the ring's first vertex: with 10 segments,
            // vertex 19 is followed by 10.
            var (here, next) = (vertices.Count, ring * segments + (segment + 1) % segments);
            vertices.Add(new Vertex(normal / 2, normal, Color.White));
            // At the poles half of each quad has no width.
            if (ring + 1 < rings) indices.AddRange([here, here + segments, next + segments]);
            if (ring > 0 && ring < rings) indices.AddRange([here, next + segments, next]);
        }

        return new Mesh([.. vertices], [.. indices]);
    }
}
