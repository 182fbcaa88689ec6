namespace Aerolune.Engine.Rendering;

/// <summary>Merges meshes that never move relative to a root, so that they cost a few draw calls.</summary>
public static class StaticBatching
{
    /// <summary>
    /// Replaces the shown mesh renderers under the root with merged ones on a new child, colours baked in. A renderer
    /// marked <see cref="MeshRenderer.IsDynamic"/> is left alone, with everything under its node.
    /// </summary>
    public static void Combine(Node root)
    {
        if (!Matrix4x4.Invert(root.WorldMatrix, out var toRoot)) return;
        foreach (var group in StillRenderers(root).GroupBy(GroupOf).ToList())
        {
            if (group.Count() < 2) continue;
            var material = group.First().SharedMaterial.Clone();
            material.Color = Color.White;
            var merged = new MeshRenderer(Merge(group, toRoot), material) { CastShadows = group.Key.State.CastShadows };
            root.Add(new Node("Static batch") { Layer = group.Key.Layer }).Add(merged);
            foreach (var renderer in group) renderer.Enabled = false;
        }
    }

    static (DrawState State, int Layer, Color, Color, Color) GroupOf(MeshRenderer renderer)
    {
        var material = renderer.SharedMaterial;
        return (DrawState.Of(material, renderer.CastShadows), renderer.Node.Layer, material.Primary, material.Secondary, material.Emission);
    }

    static IEnumerable<MeshRenderer> StillRenderers(Node node)
    {
        var own = node.Components.OfType<MeshRenderer>().Where(Liveness.IsAlive).ToList();
        if (own.Any(renderer => renderer.IsDynamic)) return [];
        return own.Where(renderer => renderer is { Enabled: true, Mesh: not null })
            .Concat(node.Children.Where(child => child.Active).SelectMany(StillRenderers));
    }

    static Mesh Merge(IEnumerable<MeshRenderer> renderers, Matrix4x4 toRoot)
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        foreach (var renderer in renderers)
        {
            var matrix = renderer.Node.WorldMatrix * toRoot;
            if (!Matrix4x4.Invert(matrix, out var inverse)) continue;
            var (normalMatrix, tint) = (Matrix4x4.Transpose(inverse), renderer.SharedMaterial.Color * renderer.Tint);
            foreach (var index in renderer.Mesh!.Indices) indices.Add(vertices.Count + index);
            foreach (var vertex in renderer.Mesh.Vertices)
                vertices.Add(vertex.Transformed(matrix, normalMatrix) with { Color = vertex.Color * tint });
        }

        return new Mesh([.. vertices], [.. indices]);
    }
}
