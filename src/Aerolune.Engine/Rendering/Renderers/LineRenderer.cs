namespace Aerolune.Engine.Rendering;

/// <summary>A flat ribbon through points, facing up.</summary>
public sealed class LineRenderer : Renderer
{
    public List<Vector3> Points { get; init; } = [];
    public float Width { get; set; } = 1;
    public Color Color { get; set; } = Color.White;
    public Material Material { get; set; } = Material.Unlit();
    public bool Loop { get; set; }

    /// <summary>False takes the points as local to the node.</summary>
    public bool UseWorldSpace { get; set; } = true;

    public override void Submit(DrawList list)
    {
        for (var i = 1; i < Points.Count; i++) SubmitSegment(list, Points[i - 1], Points[i]);
        if (Loop && Points.Count > 2) SubmitSegment(list, Points[^1], Points[0]);
    }

    void SubmitSegment(DrawList list, Vector3 from, Vector3 to)
    {
        if (!UseWorldSpace) (from, to) = (Node.TransformPoint(from), Node.TransformPoint(to));

        // Solid segments overlap to close the corners; see-through ones would show the overlap.
        var length = Vector3.Distance(from, to) + (Material.Blend == Blend.Opaque ? Width / 2 : 0);
        var world = Matrix4x4.CreateScale(Width, 1, length) * Matrix4x4.CreateFromQuaternion(Rotations.Look(to - from));
        world.Translation = (from + to) / 2;
        list.Add(UnitMeshes.Quad, Material, world, Color, CastShadows);
    }
}
