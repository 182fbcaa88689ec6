namespace Aerolune.Engine.Rendering;

/// <summary>The copies of one mesh that are drawn in one call.</summary>
public sealed class DrawBatch(Mesh mesh, DrawState state)
{
    public Mesh Mesh => mesh;
    public DrawState State => state;
    public List<DrawInstance> Instances { get; } = [];

    /// <summary>The height of the first copy's top.</summary>
    internal float Top { get; set; }
    internal int IdleFrames { get; set; }
}
