/*
 * Builds flat meshes in the XZ plane and wraps them in tinted nodes. Pill reduces a bar to two
 * corners, Rounded turns corners into an outline with arcs, and Painted makes the result drawable.
 */
namespace Aerolune.Game.Simulation;

/// <summary>White shapes that lie flat, for the bars and signs drawn on the board.</summary>
internal static class FlatShapes
{
    const int CornerSteps = 6;

    static readonly Material Unlit = Material.Unlit();

    public static Mesh Pill(float width, float depth)
    {
        // Width has to exceed depth. For 10 by 4 the radius is 2 and the corners lie at 3 and -3,
        // so the ends reach 5 and -5.
        var half = (width - depth) / 2;
        return Rounded(depth / 2, new(half, 0), new(-half, 0));
    }

    /// <summary>A convex outline, its corners given anticlockwise from above, grown by a radius.</summary>
    public static Mesh Rounded(float radius, params Vector2[] corners)
    {
        List<Vertex> vertices = [];
        for (var i = 0; i < corners.Length; i++)
        {
            var from = OutwardAngle(corners[(i + corners.Length - 1) % corners.Length], corners[i]);
            // The arc runs from the normal of the incoming edge to that of the outgoing one.
            // Repeat keeps the turn positive: for a pill's second corner, -180 degrees becomes
            // 180.
            var sweep = MathX.Repeat(OutwardAngle(corners[i], corners[(i + 1) % corners.Length]) - from, MathF.Tau);
            for (var step = 0; step <= CornerSteps; step++)
            {
                var (sin, cos) = MathF.SinCos(from + sweep * step / CornerSteps);
                var point = corners[i] + radius * new Vector2(cos, sin);
                vertices.Add(new Vertex(new Vector3(point.X, 0, point.Y), Vector3.UnitY, Color.White));
            }
        }

        // A fan from vertex 0 fills the shape, which works only for a convex outline.
        return new Mesh([.. vertices], [.. Enumerable.Range(1, vertices.Count - 2).SelectMany(i => (int[])[0, i, i + 1])]);
    }

    public static Node Painted(Mesh mesh, Color colour, Vector3 at = default)
    {
        var node = new Node { LocalPosition = at };
        node.Add(new MeshRenderer(mesh, Unlit) { Tint = colour, CastShadows = false, IsDynamic = true });
        return node;
    }

    static float OutwardAngle(Vector2 from, Vector2 to) => MathF.Atan2(from.X - to.X, to.Y - from.Y);
}
