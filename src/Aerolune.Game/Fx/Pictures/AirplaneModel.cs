namespace Aerolune.Game.Fx;

/// <summary>The model that poses in the photo booth.</summary>
public sealed class AirplaneModel(MeshRenderer _meshRenderer) : Component
{
    public void Setup(PlaneModelConfig config) => (_meshRenderer.Material, _meshRenderer.Mesh) = (config.material, config.meshFilter);
}
