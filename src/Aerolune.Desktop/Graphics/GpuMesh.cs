/*
 * Uploads a mesh once into static vertex and index buffers and draws many copies of it with
 * instancing. The vertex array takes attributes 0 to 4 from the mesh's own buffer and 5 to 12 from
 * the shared instance buffer. For each batch, Bind must come before Draw, since it aims the
 * instance attributes at that batch's first copy.
 */
using Silk.NET.OpenGL;

namespace Aerolune.Desktop.Graphics;

/// <summary>A mesh's buffers on the graphics card, with a vertex array that also reads the shared instance buffer.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    const int FirstInstanceAttribute = 5, InstanceAttributes = 8;

    readonly GL gl;
    readonly uint vertexArray, vertexBuffer, indexBuffer, instanceBuffer;

    public GpuMesh(GL gl, Mesh mesh, uint instanceBuffer)
    {
        (this.gl, this.instanceBuffer) = (gl, instanceBuffer);
        var vertices = new GpuVertex[mesh.Vertices.Length];
        for (var i = 0; i < vertices.Length; i++) vertices[i] = GpuVertex.Of(mesh.Vertices[i]);
        var indices = MeshWinding.Outward(mesh);
        // Counts the reordered indices, which are whole triangles only, so it can be less than the
        // mesh's own index count.
        IndexCount = (uint)indices.Length;

        vertexArray = gl.GenVertexArray();
        gl.BindVertexArray(vertexArray);
        vertexBuffer = gl.GenBuffer();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData<GpuVertex>(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StaticDraw);
        indexBuffer = gl.GenBuffer();
        // The vertex array records this binding, so it must be bound already; Draw then finds the
        // indices without binding them again.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        gl.BufferData<uint>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);

        var stride = (uint)sizeof(GpuVertex);
        // Offsets are in bytes and follow GpuVertex's field order: position 12, normal 12, colour
        // 16, uv 8, paint 4, so paint starts at 48. A change to that struct must be matched here.
        Attribute(0, 3, stride, 0);
        Attribute(1, 3, stride, 12);
        Attribute(2, 4, stride, 24);
        Attribute(3, 2, stride, 40);
        Attribute(4, 1, stride, 48);

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        for (var i = 0u; i < InstanceAttributes; i++)
        {
            gl.EnableVertexAttribArray(FirstInstanceAttribute + i);
            // A divisor of 1 advances the attribute once per copy instead of once per vertex.
            gl.VertexAttribDivisor(FirstInstanceAttribute + i, 1);
        }

        PointAt(0);
        gl.BindVertexArray(0);
    }

    public uint IndexCount { get; }

    /// <summary>The frame in which the mesh was last drawn.</summary>
    public long LastUsed { get; set; }

    /// <summary>Binds the vertex array, reading copies from the given one on in the instance buffer.</summary>
    public void Bind(int firstInstance)
    {
        gl.BindVertexArray(vertexArray);
        // VertexAttribPointer captures the bound array buffer, so this must precede PointAt.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        PointAt(firstInstance);
    }

    public void Draw(int instances) =>
        gl.DrawElementsInstanced(PrimitiveType.Triangles, IndexCount, DrawElementsType.UnsignedInt, null, (uint)instances);

    /// <summary>
    /// The instance buffer is shared with other meshes and is left alone.
    /// </summary>
    public void Dispose()
    {
        gl.DeleteVertexArray(vertexArray);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }

    void Attribute(uint index, int size, uint stride, int offset)
    {
        gl.EnableVertexAttribArray(index);
        gl.VertexAttribPointer(index, size, VertexAttribPointerType.Float, false, stride, (void*)offset);
    }

    void PointAt(int firstInstance)
    {
        // The draw call takes no first instance, so the start is moved into the pointers: for copy
        // 3, attribute 7 reads at 3 * sizeof(DrawInstance) + 32.
        var (stride, start) = ((uint)sizeof(DrawInstance), (nint)firstInstance * sizeof(DrawInstance));
        for (var i = 0u; i < InstanceAttributes; i++)
        {
            var offset = (void*)(start + 16 * i);
            gl.VertexAttribPointer(FirstInstanceAttribute + i, 4, VertexAttribPointerType.Float, false, stride, offset);
        }
    }
}
