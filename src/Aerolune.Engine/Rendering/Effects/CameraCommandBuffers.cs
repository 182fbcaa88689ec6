namespace Aerolune.Engine.Rendering;

/// <summary>The command buffers attached to the cameras of the running app.</summary>
public static class CameraCommandBuffers
{
    static readonly AppLocal<Dictionary<Camera, List<(CameraEvent When, CommandBuffer Buffer)>>> Attached = new(() => []);

    public static void Add(Camera camera, CameraEvent when, CommandBuffer buffer)
    {
        if (!Attached.Value.TryGetValue(camera, out var list)) Attached.Value[camera] = list = [];
        list.Add((when, buffer));
    }

    public static void RemoveAll(Camera camera) => Attached.Value.Remove(camera);

    /// <summary>The buffers that run at that point of the camera's frame, in the order they were attached.</summary>
    public static IEnumerable<CommandBuffer> Of(Camera camera, CameraEvent when) =>
        Attached.Value.TryGetValue(camera, out var list) ? list.Where(entry => entry.When == when).Select(entry => entry.Buffer) : [];

    /// <summary>Whether any camera has a buffer, so that a host may skip the effect machinery when none has.</summary>
    public static bool Any => Attached.Value.Count > 0;
}
