using System.Runtime.InteropServices;

namespace Aerolune.Desktop.Graphics;

/// <summary>A mesh's corner as the vertex shader reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
readonly record struct GpuVertex(Vector3 Position, Vector3 Normal, Vector4 Color, Vector2 Uv, float Paint)
{
    public static GpuVertex Of(in Vertex vertex) =>
        new(vertex.Position, vertex.Normal, vertex.Color.ToVector(), vertex.Uv, (float)vertex.Paint);
}
