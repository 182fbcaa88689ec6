/*
 * Uploads a mesh to the graphics card when an effect first binds it, and reuses those buffers in
 * later frames. Bind stamps the entry with the caller's frame number, and Forget deletes entries
 * by the age of that stamp. The GL context must be current for these calls, Dispose included.
 */
using Silk.NET.OpenGL;

namespace Aerolune.Desktop.Graphics.Effects;

/// <summary>Position and picture coordinates of the meshes that effects draw, on the graphics card.</summary>
sealed unsafe class EffectMeshes(GL gl) : IDisposable
{
    /// <summary>
    /// Both the interval between sweeps and the age an entry may reach: a mesh last used in frame
    /// 100 survives the sweep at 600 (age 500) and goes at 1200 (age 1100).
    /// </summary>
    const int FramesKept = 600;

    readonly Dictionary<Mesh, (uint Array, uint Vertices, uint Indices, uint Count, long LastUsed)> meshes = [];

    /// <summary>Binds the mesh's vertex array and gives its index count.</summary>
    public uint Bind(Mesh mesh, long frame)
    {
        if (!meshes.TryGetValue(mesh, out var known)) known = Upload(mesh);
        // Stores a fresh upload, whose stamp is still 0, and renews the stamp of a known one.
        meshes[mesh] = known with { LastUsed = frame };
        gl.BindVertexArray(known.Array);
        return known.Count;
    }

    public void Forget(long frame)
    {
        if (frame % FramesKept != 0) return;
        foreach (var (mesh, known) in meshes)
        {
            if (frame - known.LastUsed <= FramesKept) continue;
            Delete(known);
            // A Dictionary allows Remove during its own enumeration, so no copy of the keys is
            // needed.
            meshes.Remove(mesh);
        }
    }

    public void Dispose()
    {
        foreach (var known in meshes.Values) Delete(known);
        meshes.Clear();
    }

    (uint, uint, uint, uint, long) Upload(Mesh mesh)
    {
        var source = mesh.Vertices;
        var data = new float[source.Length * 5];
        for (var i = 0; i < source.Length; i++)
        {
            var (position, uv) = (source[i].Position, source[i].Uv);
            (data[i * 5], data[i * 5 + 1], data[i * 5 + 2], data[i * 5 + 3], data[i * 5 + 4]) = (position.X, position.Y, position.Z, uv.X, uv.Y);
        }

        var indices = new uint[mesh.Indices.Length];
        for (var i = 0; i < indices.Length; i++) indices[i] = (uint)mesh.Indices[i];
        var array = gl.GenVertexArray();
        gl.BindVertexArray(array);
        var vertices = gl.GenBuffer();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData<float>(BufferTargetARB.ArrayBuffer, data, BufferUsageARB.StaticDraw);
        var indexBuffer = gl.GenBuffer();
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        gl.BufferData<uint>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        gl.EnableVertexAttribArray(0);
        // Five floats make a vertex 20 bytes long; the picture coordinates follow three floats of
        // position, at byte 12.
        gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, 20, (void*)0);
        gl.EnableVertexAttribArray(3);
        gl.VertexAttribPointer(3, 2, VertexAttribPointerType.Float, false, 20, (void*)12);
        // The vertex array remembers its index buffer, so it is unbound before other code can bind
        // another one into it.
        gl.BindVertexArray(0);
        return (array, vertices, indexBuffer, (uint)indices.Length, 0);
    }

    void Delete((uint Array, uint Vertices, uint Indices, uint Count, long LastUsed) known)
    {
        gl.DeleteVertexArray(known.Array);
        gl.DeleteBuffer(known.Vertices);
        gl.DeleteBuffer(known.Indices);
    }
}
