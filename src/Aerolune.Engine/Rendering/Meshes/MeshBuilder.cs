namespace Aerolune.Engine.Rendering;

/// <summary>Gathers coloured low-poly shapes into one mesh. An outline's X and Y stand for x and z.</summary>
public sealed class MeshBuilder
{
    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];
    Matrix4x4 matrix = Matrix4x4.Identity, normalMatrix = Matrix4x4.Identity;

    public Mesh Build() => new([.. vertices], [.. indices]);

    /// <summary>Places the shapes that follow, until the result is disposed. Placements nest.</summary>
    public Placement At(Vector3 position, Quaternion? rotation = null, Vector3? scale = null)
    {
        var placement = new Placement(this, matrix);
        var local = Matrix4x4.CreateScale(scale ?? Vector3.One) * Matrix4x4.CreateFromQuaternion(rotation ?? Quaternion.Identity);
        Use((local with { Translation = position }) * matrix);
        return placement;
    }

    /// <summary>Draws something twice: as given and mirrored in x.</summary>
    public MeshBuilder Mirrored(Action draw)
    {
        draw();
        using (At(default, scale: new Vector3(-1, 1, 1))) draw();
        return this;
    }

    /// <summary>A flat convex face, seen from the side of <paramref name="outwards"/>.</summary>
    public MeshBuilder Face(ReadOnlySpan<Vector3> corners, Vector3 outwards, Finish finish)
    {
        var normal = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Normalized();
        if (Vector3.Dot(normal, outwards) < 0) normal = -normal;
        var first = vertices.Count;
        foreach (var corner in corners) Add(corner, normal, finish);
        for (var i = 2; i < corners.Length; i++) indices.AddRange([first, first + i - 1, first + i]);
        return this;
    }

    /// <summary>A level shape facing up; it need not be convex.</summary>
    public MeshBuilder Polygon(ReadOnlySpan<Vector2> outline, float height, Finish finish)
    {
        foreach (var index in Outlines.Triangulate(outline)) indices.Add(vertices.Count + index);
        foreach (var point in outline) Add(Lift(point, height), Vector3.UnitY, finish);
        return this;
    }

    public MeshBuilder Disc(Vector3 centre, float radius, Finish finish, int sides = 16) =>
        Polygon(Outlines.Ellipse(new Vector2(centre.X, centre.Z), new Vector2(radius), sides), centre.Y, finish);

    /// <summary>A level disc whose colour runs from its middle to its rim.</summary>
    public MeshBuilder Halo(Vector3 centre, Vector2 radii, Finish middle, Finish rim, int sides = 16)
    {
        var first = Add(centre, Vector3.UnitY, middle);
        foreach (var point in Outlines.Ellipse(default, radii, sides)) Add(centre + Lift(point, 0), Vector3.UnitY, rim);
        for (var i = 0; i < sides; i++) indices.AddRange([first, first + 1 + i, first + 1 + (i + 1) % sides]);
        return this;
    }

    /// <summary>A level band along a line.</summary>
    public MeshBuilder Ribbon(ReadOnlySpan<Vector2> line, float width, float height, Finish finish)
    {
        for (var i = 0; i < line.Length; i++)
        {
            var side = Outlines.Mitre(line[Math.Max(i - 1, 0)], line[i], line[Math.Min(i + 1, line.Length - 1)]) * width / 2;
            var at = Add(Lift(line[i] - side, height), Vector3.UnitY, finish);
            Add(Lift(line[i] + side, height), Vector3.UnitY, finish);
            if (i > 0) indices.AddRange([at - 2, at - 1, at + 1, at - 2, at + 1, at]);
        }

        return this;
    }

    /// <summary>An outline raised from one height to another, closed at both ends.</summary>
    public MeshBuilder Extrude(ReadOnlySpan<Vector2> outline, float bottom, float top, Finish finish)
    {
        var turn = MathF.Sign(Outlines.SignedArea(outline));
        for (var i = 0; i < outline.Length; i++)
        {
            var (a, b) = (outline[i], outline[(i + 1) % outline.Length]);
            Face([Lift(a, bottom), Lift(b, bottom), Lift(b, top), Lift(a, top)], new Vector3(b.Y - a.Y, 0, a.X - b.X) * turn, finish);
        }

        using (At(default, scale: new Vector3(1, -1, 1))) Polygon(outline, -bottom, finish);
        return Polygon(outline, top, finish);
    }

    public MeshBuilder Box(Vector3 centre, Vector3 size, Finish finish)
    {
        var (min, max) = (centre - size / 2, centre + size / 2);
        return Extrude([new(min.X, min.Z), new(max.X, min.Z), new(max.X, max.Z), new(min.X, max.Z)], min.Y, max.Y, finish);
    }

    /// <summary>Turns a profile of (radius, height) points, given from the bottom up, around an upright axis.</summary>
    /// <param name="smooth">False keeps a crease at every point of the profile.</param>
    public MeshBuilder Lathe(Vector3 foot, ReadOnlySpan<Vector2> profile, Finish finish, int sides = 12, bool smooth = true)
    {
        if (!smooth)
        {
            for (var i = 1; i < profile.Length; i++) Lathe(foot, profile.Slice(i - 1, 2), finish, sides);
            return this;
        }

        for (var ring = 0; ring < profile.Length; ring++)
        {
            var slope = profile[Math.Min(ring + 1, profile.Length - 1)] - profile[Math.Max(ring - 1, 0)];
            for (var side = 0; side < sides; side++)
            {
                var (x, z) = MathF.SinCos(MathF.Tau * side / sides);
                var position = foot + new Vector3(x * profile[ring].X, profile[ring].Y, z * profile[ring].X);
                var here = Add(position, new Vector3(x * slope.Y, -slope.X, z * slope.Y), finish);
                var next = here - side + (side + 1) % sides;
                if (ring == 0) continue;

                // Where the profile meets the axis, half of each quad has no width and is left out.
                if (!OnAxis(profile[ring - 1])) indices.AddRange([here - sides, next - sides, next]);
                if (!OnAxis(profile[ring])) indices.AddRange([here - sides, next, here]);
            }
        }

        return this;
    }

    public MeshBuilder Cylinder(Vector3 foot, float radius, float height, Finish finish, int sides = 12) =>
        Lathe(foot, [new(radius, 0), new(radius, height), new(0, height)], finish, sides, smooth: false);

    public MeshBuilder Sphere(Vector3 centre, float radius, Finish finish, int sides = 10) =>
        Sphere(centre, new Vector3(radius), finish, sides);

    public MeshBuilder Sphere(Vector3 centre, Vector3 radii, Finish finish, int sides = 10)
    {
        var profile = new Vector2[sides / 2 + 1];
        for (var i = 0; i < profile.Length; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * i / (profile.Length - 1));
            profile[i] = new Vector2(sin, -cos);
        }

        using (At(centre, scale: radii)) return Lathe(default, profile, finish, sides);
    }

    static Vector3 Lift(Vector2 point, float height) => new(point.X, height, point.Y);

    /// <summary>A sphere's poles come out of the sine a hair off zero.</summary>
    static bool OnAxis(Vector2 point) => MathF.Abs(point.X) < 1e-5f;

    int Add(Vector3 position, Vector3 normal, Finish finish)
    {
        vertices.Add(new Vertex(position, normal, finish.Color, finish.Paint).Transformed(matrix, normalMatrix));
        return vertices.Count - 1;
    }

    void Use(Matrix4x4 placed)
    {
        Matrix4x4.Invert(placed, out var inverse);
        (matrix, normalMatrix) = (placed, Matrix4x4.Transpose(inverse));
    }

    /// <summary>Restores the builder's earlier placement when disposed.</summary>
    public readonly struct Placement(MeshBuilder builder, Matrix4x4 earlier) : IDisposable
    {
        public void Dispose() => builder.Use(earlier);
    }
}
