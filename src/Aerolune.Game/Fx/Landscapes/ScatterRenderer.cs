namespace Aerolune.Game.Fx;

/// <summary>Draws many fixed copies of a few meshes, leaving out those that the board's camera cannot see.</summary>
sealed class ScatterRenderer : Renderer
{
    /// <summary>Things this far off the screen can still lean into it or shade it.</summary>
    const float Margin = 50;

    readonly List<(Mesh Mesh, Matrix4x4 World, Color Tint)> copies = [];
    readonly Material material = Material.Lit();

    /// <summary>Where the copies stand.</summary>
    internal IEnumerable<Vector3> Places => copies.Select(copy => copy.World.Translation);

    public void Add(Mesh mesh, Vector3 position, float yaw, float scale, Color tint)
    {
        var world = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(Rotations.Yaw(yaw));
        copies.Add((mesh, world with { Translation = position }, tint));
    }

    public override void Submit(DrawList list)
    {
        if (Camera.Main is not { } camera) return;
        var centre = camera.Node.Position;
        var reach = new Vector2(camera.Aspect, 1) * camera.OrthographicSize + new Vector2(Margin);
        foreach (var (mesh, world, tint) in copies)
        {
            if (MathF.Abs(world.M41 - centre.X) < reach.X && MathF.Abs(world.M43 - centre.Z) < reach.Y)
                list.Add(mesh, material, world, tint, castShadows: mesh.Bounds.Max.Y > 1);
        }
    }
}
