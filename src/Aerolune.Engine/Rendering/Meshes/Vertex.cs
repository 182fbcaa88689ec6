namespace Aerolune.Engine.Rendering;

/// <summary>A corner of a mesh.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, Paint Paint = Paint.Own, Vector2 Uv = default)
{
    /// <param name="normalMatrix">The inverse transpose of <paramref name="matrix"/>.</param>
    public Vertex Transformed(in Matrix4x4 matrix, in Matrix4x4 normalMatrix) => this with
    {
        Position = Vector3.Transform(Position, matrix),
        Normal = Vector3.TransformNormal(Normal, normalMatrix).Normalized(),
    };
}
