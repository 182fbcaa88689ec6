namespace Aerolune.Game.Boards;

/// <summary>Paints flat shapes onto the ground, coat upon coat, into one mesh.</summary>
sealed class GroundPainter
{
    const float LowestCoat = 0.1f;
    const float CoatThickness = 0.02f;
    const int TurnSegments = 14;

    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];

    public Mesh ToMesh() => new([.. vertices], [.. indices]);

    /// <summary>Fills a convex outline.</summary>
    public void Fill(Coat coat, Color color, ReadOnlySpan<Vector2> outline, Paint paint = Paint.Own)
    {
        var first = vertices.Count;
        foreach (var point in outline)
            vertices.Add(new Vertex(new Vector3(point.X, LowestCoat + (int)coat * CoatThickness, point.Y), Vector3.UnitY, color, paint));
        for (var corner = 2; corner < outline.Length; corner++) indices.AddRange([first, first + corner - 1, first + corner]);
    }

    /// <summary>A rectangle centred on a spot.</summary>
    public void Patch(Coat coat, Color color, Spot spot, float width, float length, float rounding = 0)
    {
        var (x, y) = (width / 2, length / 2);
        if (rounding == 0) Fill(coat, color, [spot[-x, -y], spot[x, -y], spot[x, y], spot[-x, y]]);
        else Fill(coat, color, [.. Outlines.RoundedRectangle(default, new(width, length), rounding).Select(p => spot[p.X, p.Y])]);
    }

    public void Disc(Coat coat, Color color, Vector2 centre, float radius, Paint paint = Paint.Own) =>
        Fill(coat, color, Outlines.Ellipse(centre, new Vector2(radius), radius < 3 ? 10 : 36), paint);

    /// <summary>
    /// A soft pool of lamplight: glowing colours that fade from the middle to the rim, so that it stands out only when the
    /// sun is low. The rim is kept between <paramref name="left"/> and <paramref name="right"/> across the spot.
    /// </summary>
    public void Pool(Coat coat, Color middle, Color rim, Spot spot, float radius, float left, float right)
    {
        const int Sides = 20;
        var height = LowestCoat + (int)coat * CoatThickness;
        var first = vertices.Count;
        vertices.Add(new Vertex(new Vector3(spot[0, 0].X, height, spot[0, 0].Y), Vector3.UnitY, middle, Paint.Glow));
        for (var side = 0; side < Sides; side++)
        {
            var angle = side * MathF.Tau / Sides;
            var point = spot[Math.Clamp(radius * MathF.Cos(angle), left, right), radius * MathF.Sin(angle)];
            vertices.Add(new Vertex(new Vector3(point.X, height, point.Y), Vector3.UnitY, rim, Paint.Glow));
            indices.AddRange([first, first + 1 + side, first + 1 + (side + 1) % Sides]);
        }
    }

    /// <summary>A line with round ends and joints.</summary>
    public void Stroke(Coat coat, Color color, float width, params ReadOnlySpan<Vector2> points)
    {
        foreach (var point in points) Disc(coat, color, point, width / 2);
        for (var end = 1; end < points.Length; end++)
        {
            var (from, to) = (points[end - 1], points[end]);
            var side = Across(Vector2.Normalize(to - from)) * width / 2;
            Fill(coat, color, [from - side, from + side, to + side, to - side]);
        }
    }

    /// <summary>A band along the middle of a lane.</summary>
    public void Band(Coat coat, Color color, Lane lane, float width)
    {
        var segments = lane.IsStraight ? 1 : TurnSegments;
        for (var segment = 0f; segment < segments; segment++)
        {
            var (from, to) = (segment / segments, (segment + 1) / segments);
            Fill(coat, color, [Edge(from, -1), Edge(from, 1), Edge(to, 1), Edge(to, -1)]);
        }

        Vector2 Edge(float share, float side) =>
            Spot.Flat(lane.PointAt(share)) + Across(Spot.Flat(lane.DirectionAt(share))) * side * width / 2;
    }

    /// <summary>An arrowhead pointing along the spot's heading.</summary>
    public void Chevron(Coat coat, Color color, Spot spot, float size, float width) =>
        Stroke(coat, color, width, spot[-size, -size / 2], spot[0, size / 2], spot[size, -size / 2]);

    static Vector2 Across(Vector2 direction) => new(direction.Y, -direction.X);
}
