namespace Aerolune.Engine.Rendering;

/// <summary>When in a camera's frame an attached command buffer runs.</summary>
public enum CameraEvent
{
    /// <summary>After the scene, before the camera's image effects.</summary>
    BeforeImageEffects,
}
