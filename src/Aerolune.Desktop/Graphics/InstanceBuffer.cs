using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Aerolune.Desktop.Graphics;

/// <summary>Every copy of a frame's batches, sent to the graphics card in one upload.</summary>
sealed unsafe class InstanceBuffer : IDisposable
{
    /// <summary>Room for a busy board in the rain, about 1300 copies, so that the store does not grow in mid-level.</summary>
    const int FirstRoom = 4096;

    readonly GL gl;
    DrawInstance[] staging = new DrawInstance[FirstRoom];
    int[] firsts = new int[256];
    int capacity;

    public InstanceBuffer(GL gl) => (this.gl, Handle) = (gl, gl.GenBuffer());

    public uint Handle { get; }

    /// <summary>Where the batch of the given index starts, as set by the last upload.</summary>
    public int FirstOf(int batch) => firsts[batch];

    public void Upload(List<DrawBatch> batches)
    {
        if (firsts.Length < batches.Count) firsts = new int[Math.Max(batches.Count, 2 * firsts.Length)];
        var count = 0;
        for (var i = 0; i < batches.Count; i++)
        {
            firsts[i] = count;
            count += batches[i].Instances.Count;
        }

        if (staging.Length < count) staging = new DrawInstance[Math.Max(count, 2 * staging.Length)];
        for (var i = 0; i < batches.Count; i++) CollectionsMarshal.AsSpan(batches[i].Instances).CopyTo(staging.AsSpan(firsts[i]));

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, Handle);
        // A fresh store each frame spares the card from waiting on the copies of the frame before.
        capacity = Math.Max(capacity, staging.Length);
        gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)(capacity * sizeof(DrawInstance)), null, BufferUsageARB.StreamDraw);
        gl.BufferSubData<DrawInstance>(BufferTargetARB.ArrayBuffer, 0, staging.AsSpan(0, count));
    }

    public void Dispose() => gl.DeleteBuffer(Handle);
}
