namespace Aerolune.Engine.Rendering;

/// <summary>
/// Triangles that never change, so any number of apps may share them. A triangle is seen from the side its normals
/// point to, whatever the order of its corners.
/// </summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    public ReadOnlySpan<Vertex> Vertices => vertices;
    public ReadOnlySpan<int> Indices => indices;
    public Bounds Bounds { get; } = Measure(vertices);

    static Bounds Measure(Vertex[] vertices)
    {
        if (vertices.Length == 0) return default;
        var (min, max) = (vertices[0].Position, vertices[0].Position);
        foreach (var vertex in vertices) (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        return Bounds.FromMinMax(min, max);
    }
}
