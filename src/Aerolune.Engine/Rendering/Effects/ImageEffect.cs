namespace Aerolune.Engine.Rendering;

/// <summary>
/// A component beside a camera that turns each picture the camera has drawn into the next, in the order the components
/// were added. The host calls it only when it has an <see cref="IEffectDevice"/>.
/// </summary>
public abstract class ImageEffect : Component
{
    public abstract void OnRenderImage(EffectTexture source, EffectTexture destination);
}
