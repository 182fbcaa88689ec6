using Silk.NET.OpenGL;

namespace Aerolune.Desktop.Graphics;

/// <summary>Keeps each mesh's buffers while it is drawn, and frees those that have gone unused for a while.</summary>
sealed class MeshCache(GL gl, uint instanceBuffer) : IDisposable
{
    const int FramesKept = 600;

    readonly Dictionary<Mesh, GpuMesh> meshes = [];

    public GpuMesh Get(Mesh mesh, long frame)
    {
        if (!meshes.TryGetValue(mesh, out var buffers)) meshes[mesh] = buffers = new GpuMesh(gl, mesh, instanceBuffer);
        buffers.LastUsed = frame;
        return buffers;
    }

    public void Forget(long frame)
    {
        if (frame % FramesKept != 0) return;
        foreach (var (mesh, buffers) in meshes)
        {
            if (frame - buffers.LastUsed <= FramesKept) continue;
            buffers.Dispose();
            meshes.Remove(mesh);
        }
    }

    public void Dispose()
    {
        foreach (var buffers in meshes.Values) buffers.Dispose();
        meshes.Clear();
    }
}
