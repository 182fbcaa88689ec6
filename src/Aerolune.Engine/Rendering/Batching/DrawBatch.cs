namespace Aerolune.Engine.Rendering;

/// <summary>The copies of one mesh that are drawn in one call.</summary>
/// <param name="instances">An empty list to fill, so that its room is not allocated again.</param>
public sealed class DrawBatch(Mesh mesh, DrawState state, List<DrawInstance>? instances = null)
{
    public Mesh Mesh => mesh;
    public DrawState State => state;
    public List<DrawInstance> Instances { get; } = instances ?? [];

    /// <summary>The height of the first copy's top.</summary>
    internal float Top { get; set; }
    internal int IdleFrames { get; set; }

    /// <summary>Where the batch came in the frame's list before sorting.</summary>
    internal int Arrival { get; set; }
}
