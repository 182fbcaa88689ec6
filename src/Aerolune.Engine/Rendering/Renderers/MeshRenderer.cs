namespace Aerolune.Engine.Rendering;

/// <summary>Draws a mesh at its node.</summary>
public sealed class MeshRenderer : Renderer
{
    Material material;
    bool ownsMaterial;

    public MeshRenderer(Mesh? mesh = null, Material? material = null) =>
        (Mesh, this.material, CastShadows) = (mesh, material ?? Material.Lit(), true);

    public Mesh? Mesh { get; set; }

    /// <summary>The material as it was given, which other renderers may use too.</summary>
    public Material SharedMaterial { get => material; set => (material, ownsMaterial) = (value, false); }

    /// <summary>This renderer's own material: the first read copies the shared one.</summary>
    public Material Material
    {
        get
        {
            if (!ownsMaterial) (material, ownsMaterial) = (material.Clone(), true);
            return material;
        }
        set => SharedMaterial = value;
    }

    /// <summary>Multiplies the material's colour.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Set on what moves, hides or changes colour under a root given to <see cref="StaticBatching"/>.</summary>
    public bool IsDynamic { get; set; }

    /// <summary>The world box around the mesh.</summary>
    public Bounds Bounds
    {
        get
        {
            var (local, world) = (Mesh?.Bounds ?? default, Node.WorldMatrix);
            var size = Vector4.Abs(world.X) * local.Size.X + Vector4.Abs(world.Y) * local.Size.Y + Vector4.Abs(world.Z) * local.Size.Z;
            return new Bounds(Node.TransformPoint(local.Center), size.AsVector3());
        }
    }

    public override void Submit(DrawList list)
    {
        if (Mesh is not null) list.Add(Mesh, material, Node.WorldMatrix, Tint, CastShadows);
    }
}
