namespace Aerolune.Engine.Rendering;

/// <summary>A pass that draws the whole screen through a material after everything else of the scene, when active.</summary>
public sealed class FullScreenPassRendererFeature
{
    static readonly AppLocal<List<FullScreenPassRendererFeature>> Added = new(() => []);

    public ShaderMaterial? passMaterial { get; set; }
    public bool isActive { get; set; } = true;

    /// <summary>The features of the running app that have a material and are active, in the order they were added.</summary>
    public static IEnumerable<FullScreenPassRendererFeature> Active => Added.Value.Where(feature => feature is { isActive: true, passMaterial: not null });

    public static bool Any => Added.Value.Count > 0;

    public static void Add(FullScreenPassRendererFeature feature) => Added.Value.Add(feature);

    public static void Remove(FullScreenPassRendererFeature feature) => Added.Value.Remove(feature);
}
