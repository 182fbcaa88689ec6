namespace Aerolune.Engine.Rendering;

/// <summary>Effects' calls to the graphics card, through the host's <see cref="IEffectDevice"/>.</summary>
public static class Graphics
{
    public static void ExecuteCommandBuffer(CommandBuffer buffer) => App.Current.Find<IEffectDevice>()?.Execute(buffer);

    public static void Blit(EffectTexture source, EffectTexture destination, ShaderMaterial? material = null, int pass = 0) =>
        App.Current.Find<IEffectDevice>()?.Blit(source, destination, material, pass);
}
