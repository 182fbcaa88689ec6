namespace Aerolune.Game.Fx;

/// <summary>Shorthand for putting a mesh in a scene.</summary>
static class Props
{
    public static Node Of(string name, Mesh mesh, Vector3 at = default)
    {
        var node = new Node(name) { new MeshRenderer(mesh) { IsDynamic = true } };
        node.LocalPosition = at;
        return node;
    }

    /// <summary>A block with rounded corners.</summary>
    public static MeshBuilder Slab(this MeshBuilder mesh, Vector2 centre, Vector2 size, float bottom, float top, Finish finish) =>
        mesh.Extrude(Outlines.RoundedRectangle(centre, size, MathF.Min(size.X, size.Y) * 0.18f, 3), bottom, top, finish);
}
