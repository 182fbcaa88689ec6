namespace Aerolune.Engine.Rendering;

/// <summary>A component that is drawn while it is enabled.</summary>
public abstract class Renderer : Component
{
    public bool CastShadows { get; set; }

    internal int Slot { get; set; }

    /// <summary>Adds this frame's meshes to the list.</summary>
    public abstract void Submit(DrawList list);

    protected override void OnEnable() => RenderWorld.Current.Add(this);
    protected override void OnDisable() => RenderWorld.Current.Remove(this);
}
