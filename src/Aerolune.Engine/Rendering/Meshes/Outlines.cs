namespace Aerolune.Engine.Rendering;

/// <summary>Flat closed shapes for <see cref="MeshBuilder"/>. A point's X and Y stand for the ground's x and z.</summary>
public static class Outlines
{
    public static Vector2[] Ellipse(Vector2 centre, Vector2 radii, int sides = 24)
    {
        var points = new Vector2[sides];
        for (int i = 0; i < sides; i++)
            points[i] = centre + Direction(MathF.Tau * i / sides) * radii;
        return points;
    }

    public static Vector2[] RoundedRectangle(Vector2 centre, Vector2 size, float radius, int cornerSteps = 4)
    {
        var points = new List<Vector2>();
        Vector2 inner = size / 2 - new Vector2(radius);
        for (int corner = 0; corner < 4; corner++)
        {
            Vector2 pivot = centre + inner * new Vector2(corner is 0 or 3 ? 1 : -1, corner < 2 ? 1 : -1);
            for (int step = 0; step <= cornerSteps; step++)
                points.Add(pivot + Direction((corner + (float)step / cornerSteps) * MathF.PI / 2) * radius);
        }

        return [.. points];
    }

    /// <summary>Rounds a closed outline by cutting its corners, doubling its points with every pass.</summary>
    public static Vector2[] Smooth(ReadOnlySpan<Vector2> outline, int passes = 2)
    {
        Vector2[] points = outline.ToArray();
        for (int pass = 0; pass < passes; pass++)
        {
            var cut = new Vector2[points.Length * 2];
            for (int i = 0; i < points.Length; i++)
            {
                Vector2 next = points[(i + 1) % points.Length];
                cut[2 * i] = Vector2.Lerp(points[i], next, 0.25f);
                cut[2 * i + 1] = Vector2.Lerp(points[i], next, 0.75f);
            }

            points = cut;
        }

        return points;
    }

    /// <summary>Moves every point outwards by <paramref name="distance"/>, or inwards when it is negative.</summary>
    public static Vector2[] Grow(ReadOnlySpan<Vector2> outline, float distance)
    {
        float outwards = SignedArea(outline) > 0 ? distance : -distance;
        var points = new Vector2[outline.Length];
        for (int i = 0; i < outline.Length; i++)
        {
            Vector2 before = outline[(i + outline.Length - 1) % outline.Length];
            points[i] = outline[i] + Mitre(before, outline[i], outline[(i + 1) % outline.Length]) * outwards;
        }

        return points;
    }

    /// <summary>Positive when the outline runs anticlockwise seen from above.</summary>
    public static float SignedArea(ReadOnlySpan<Vector2> outline)
    {
        float sum = 0;
        for (int i = 0; i < outline.Length; i++)
            sum += Cross(outline[i], outline[(i + 1) % outline.Length]);
        return sum / 2;
    }

    /// <summary>Splits an outline, convex or not, into triangles by clipping ears. Returns three point indices for each.</summary>
    public static List<int> Triangulate(ReadOnlySpan<Vector2> outline)
    {
        List<int> left = [.. Enumerable.Range(0, outline.Length)];
        if (SignedArea(outline) < 0)
            left.Reverse();

        var triangles = new List<int>();
        for (int at = 0, misses = 0; left.Count >= 3; at++)
        {
            at %= left.Count;
            int a = left[(at + left.Count - 1) % left.Count], b = left[at], c = left[(at + 1) % left.Count];

            // A whole round without an ear means that only slivers remain; clipping one anyway lets the loop end.
            if (!IsEar(outline, left, a, b, c) && misses++ < left.Count)
                continue;

            triangles.AddRange([a, b, c]);
            left.RemoveAt(at);
            misses = 0;
        }

        return triangles;
    }

    /// <summary>The offset at a bend that keeps a parallel line one unit to the right of both segments.</summary>
    internal static Vector2 Mitre(Vector2 before, Vector2 at, Vector2 after)
    {
        Vector2 first = RightOf(at - before), second = RightOf(after - at);
        if (first == Vector2.Zero || second == Vector2.Zero)
            return first + second;
        return (first + second) / MathF.Max(0.4f, 1 + Vector2.Dot(first, second));
    }

    static Vector2 RightOf(Vector2 step) => step.LengthSquared() < 1e-10f ? Vector2.Zero : Vector2.Normalize(new(step.Y, -step.X));

    static bool IsEar(ReadOnlySpan<Vector2> outline, List<int> left, int ia, int ib, int ic)
    {
        Vector2 a = outline[ia], b = outline[ib], c = outline[ic];
        if (Cross(b - a, c - b) < 0)
            return false;

        foreach (int index in left)
        {
            Vector2 p = outline[index];
            if (p != a && p != b && p != c && Cross(b - a, p - a) >= 0 && Cross(c - b, p - b) >= 0 && Cross(a - c, p - c) >= 0)
                return false;
        }

        return true;
    }

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    static Vector2 Direction(float radians) => new(MathF.Cos(radians), MathF.Sin(radians));
}
