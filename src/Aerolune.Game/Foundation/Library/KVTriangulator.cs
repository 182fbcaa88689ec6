/*
 * Keeps a shrinking list of corner indices in counter-clockwise order and cuts off one triangle at
 * a time, wherever IsEar finds a convex corner with no other corner inside.
 */
namespace Aerolune.Game.Foundation;

/// <summary>Cuts a simple polygon into triangles by clipping its ears.</summary>
public sealed class KVTriangulator(IReadOnlyList<Vector2> points)
{
    /// <summary>Three point indices a triangle, wound clockwise. A polygon that crosses itself may be left partly uncovered.</summary>
    public int[] Triangulate()
    {
        var corners = Enumerable.Range(0, points.Count).ToList();
        if (KVMath.PolygonArea(points) <= 0) corners.Reverse();

        var indices = new List<int>();
        // A square wound 0, 1, 2, 3 gives 3, 0, 1 and then 1, 2, 3, which the final reversal turns
        // clockwise. Two fruitless rounds over the remaining corners end the loop, as no ear is
        // left to find.
        for (int tip = 0, misses = 0; corners.Count > 2 && misses < 2 * corners.Count;)
        {
            var count = corners.Count;
            var (a, b, c) = (corners[(tip + count - 1) % count], corners[tip], corners[(tip + 1) % count]);
            if (IsEar(a, b, c, corners))
            {
                indices.AddRange([a, b, c]);
                corners.RemoveAt(tip);
                misses = 0;
            }
            else
            {
                misses++;
            }
            tip = (tip + 1) % corners.Count;
        }

        indices.Reverse();
        return [.. indices];
    }

    /// <summary>
    /// Another corner lying exactly on the triangle's edge blocks it too.
    /// </summary>
    bool IsEar(int a, int b, int c, List<int> corners) => Turn(a, b, c) > float.Epsilon && !corners.Exists(other =>
        other != a && other != b && other != c && Turn(a, b, other) >= 0 && Turn(b, c, other) >= 0 && Turn(c, a, other) >= 0);

    float Turn(int from, int to, int point) => KVMath.Cross(points[to] - points[from], points[point] - points[from]);
}
