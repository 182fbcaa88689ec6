/*
 * Checks that turned shapes are watertight. Each named mesh is split into triangles, whose edges
 * are counted by position: in a closed surface an edge belongs to exactly two triangles, so 1
 * means a hole and more than 2 an overlap.
 */
namespace Aerolune.Engine.Tests;

public sealed class MeshBuilderTests
{
    public static TheoryData<string> Closed => ["sphere of 5", "sphere of 8", "spindle", "unit sphere"];

    [Theory]
    [MemberData(nameof(Closed))]
    public void A_closed_turned_shape_has_no_hole_and_no_triangle_without_area(string name)
    {
        var mesh = name switch
        {
            "sphere of 5" => new MeshBuilder().Sphere(new Vector3(1, 2, 3), 0.7f, Color.White, 5).Build(),
            "sphere of 8" => new MeshBuilder().Sphere(default, new Vector3(2, 1, 0.5f), Color.White, 8).Build(),
            "spindle" => new MeshBuilder().Lathe(default, [new(0, 0), new(1, 0.5f), new(0.5f, 2), new(0, 3)], Color.White, 6).Build(),
            _ => UnitMeshes.Sphere,
        };

        // Keyed by corner positions rather than indices, so vertices doubled at a seam count as
        // one point.
        var edges = new Dictionary<(Vector3, Vector3), int>();
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            Vector3[] corners = [.. mesh.Indices.Slice(i, 3).ToArray().Select(index => Rounded(mesh.Vertices[index].Position))];
            var area = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Length() / 2;
            Assert.True(area > 1e-6f, $"Triangle {i / 3} of the {name} has no area.");
            for (var corner = 0; corner < 3; corner++)
            {
                var (a, b) = (corners[corner], corners[(corner + 1) % 3]);
                // Orders the two ends by X, then Y, then Z, so an edge gets the same key whichever
                // way a triangle runs along it.
                var key = a.X < b.X || (a.X == b.X && (a.Y < b.Y || (a.Y == b.Y && a.Z < b.Z))) ? (a, b) : (b, a);
                edges[key] = edges.GetValueOrDefault(key) + 1;
            }
        }

        Assert.All(edges, edge => Assert.Equal(2, edge.Value));
    }

    /// <summary>
    /// Rounding joins points that differ only in their last bits; adding 0 turns negative zero into
    /// plain zero.
    /// </summary>
    static Vector3 Rounded(Vector3 point) =>
        new(MathF.Round(point.X, 4) + 0f, MathF.Round(point.Y, 4) + 0f, MathF.Round(point.Z, 4) + 0f);
}
