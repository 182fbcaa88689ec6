namespace Aerolune.Engine.Rendering;

/// <summary>Everything of the running app that a host could draw.</summary>
public sealed class RenderWorld
{
    static readonly AppLocal<RenderWorld> Local = new(() => new RenderWorld());

    readonly List<Renderer> renderers = [];

    public static RenderWorld Current => Local.Value;

    public QualityLevel Quality { get; set; } = QualityLevel.High;

    public Camera? MainCamera
    {
        get
        {
            Camera? main = null;
            foreach (var camera in Cameras)
                if (camera is { Target: null, IsDestroyed: false } && (main is null || camera.Priority >= main.Priority)) main = camera;
            return main;
        }
    }

    internal List<Camera> Cameras { get; } = [];
    internal List<DirectionalLight> Suns { get; } = [];
    internal List<Light> Lights { get; } = [];

    /// <summary>The last enabled sun that the camera sees.</summary>
    public DirectionalLight? SunFor(Camera camera)
    {
        for (var i = Suns.Count - 1; i >= 0; i--)
            if (camera.Sees(Suns[i].Node)) return Suns[i];
        return null;
    }

    /// <summary>Replaces the list's content with the shining lights that the camera sees, as many as the quality allows.</summary>
    public void CollectLights(Camera camera, List<Light> lights)
    {
        lights.Clear();
        foreach (var light in Lights)
            if (lights.Count < Quality.MaxLights && light.Intensity > 0 && camera.Sees(light.Node)) lights.Add(light);
    }

    /// <summary>Replaces the list's content with what the camera sees.</summary>
    public void Collect(Camera camera, DrawList list)
    {
        list.Clear();
        foreach (var renderer in renderers)
            if (!renderer.IsDestroyed && camera.Sees(renderer.Node)) renderer.Submit(list);
        list.Sort();
    }

    internal void Add(Renderer renderer)
    {
        renderer.Slot = renderers.Count;
        renderers.Add(renderer);
    }

    internal void Remove(Renderer renderer)
    {
        var last = renderers[^1];
        (renderers[renderer.Slot], last.Slot) = (last, renderer.Slot);
        renderers.RemoveAt(renderers.Count - 1);
    }
}
