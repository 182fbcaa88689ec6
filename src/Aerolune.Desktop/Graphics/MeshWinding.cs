namespace Aerolune.Desktop.Graphics;

/// <summary>
/// Orders each triangle's corners to turn anticlockwise about its normals. A mesh's triangles face where their
/// normals point, whatever their order, but the graphics card culls by order.
/// </summary>
static class MeshWinding
{
    public static uint[] Outward(Mesh mesh)
    {
        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        var ordered = new uint[indices.Length - indices.Length % 3];
        for (var i = 0; i < ordered.Length; i += 3)
        {
            var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
            var turn = Vector3.Cross(vertices[b].Position - vertices[a].Position, vertices[c].Position - vertices[a].Position);
            var normal = vertices[a].Normal + vertices[b].Normal + vertices[c].Normal;
            if (Vector3.Dot(turn, normal) < 0) (b, c) = (c, b);
            (ordered[i], ordered[i + 1], ordered[i + 2]) = ((uint)a, (uint)b, (uint)c);
        }

        return ordered;
    }
}
