namespace Aerolune.Engine.Rendering;

/// <summary>One frame's meshes, grouped into as few draw calls as they allow. Reused, it allocates nothing.</summary>
public sealed class DrawList
{
    const int FramesKeptIdle = 600;

    /// <summary>Lists of idle batches kept for new ones: a batch that comes and goes, such as the people walking to
    /// a plane, would otherwise grow a new list each time it comes back.</summary>
    const int SparesKept = 8;

    readonly Dictionary<(Mesh, DrawState), DrawBatch> known = [];
    readonly Stack<List<DrawInstance>> spares = [];
    DrawBatch? last;

    public List<DrawBatch> Batches { get; } = [];

    public void Add(Mesh mesh, Material material, in Matrix4x4 world, Color tint, bool castShadows)
    {
        var state = DrawState.Of(material, castShadows);

        // A mirrored copy turns its triangles inside out.
        if (world.GetDeterminant() < 0) state = state with { DoubleSided = true };
        if (last is null || last.Mesh != mesh || last.State != state)
        {
            if (!known.TryGetValue((mesh, state), out last))
                known[(mesh, state)] = last = new DrawBatch(mesh, state, spares.TryPop(out var spare) ? spare : null);
        }

        if (last.Instances.Count == 0)
        {
            (last.Top, last.IdleFrames) = (world.M42 + mesh.Bounds.Max.Y * world.M22, 0);
            Batches.Add(last);
        }

        last.Instances.Add(new DrawInstance(world, material.Color * tint, material.Primary, material.Secondary, material.Emission));
    }

    public void Clear()
    {
        foreach (var batch in Batches) batch.Instances.Clear();
        Batches.Clear();
        last = null;
        foreach (var (key, batch) in known)
        {
            if (++batch.IdleFrames <= FramesKeptIdle) continue;
            known.Remove(key);
            if (spares.Count < SparesKept) spares.Push(batch.Instances);
        }
    }

    /// <summary>
    /// Solid things from the top down, so that what they hide is never shaded; then the rest from the ground up. Batches
    /// that rank alike keep the order in which they came, whatever else the frame holds, so that a kept picture of
    /// see-through things stays in order.
    /// </summary>
    public void Sort()
    {
        for (var i = 0; i < Batches.Count; i++) Batches[i].Arrival = i;
        Batches.Sort(static (a, b) => (Rank(a), a.Arrival).CompareTo((Rank(b), b.Arrival)));
    }

    static (bool, int, float) Rank(DrawBatch batch) =>
        batch.State.Blend == Blend.Opaque ? (false, batch.State.Order, -batch.Top) : (true, batch.State.Order, batch.Top);
}
