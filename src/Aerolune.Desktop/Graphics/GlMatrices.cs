using Silk.NET.OpenGL;

namespace Aerolune.Desktop.Graphics;

/// <summary>Sets matrix uniforms as the shaders read them: a row-vector matrix taken as columns is its transpose.</summary>
static unsafe class GlMatrices
{
    public static void SetMatrix(this GL gl, int location, in Matrix4x4 matrix)
    {
        fixed (Matrix4x4* value = &matrix) gl.UniformMatrix4(location, 1, false, (float*)value);
    }
}
