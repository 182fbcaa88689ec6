namespace Aerolune.Engine.Rendering;

/// <summary>Drawing recorded for the graphics card: run at once with <see cref="Graphics.ExecuteCommandBuffer"/>, or on
/// every frame of a camera it is attached to.</summary>
public sealed class CommandBuffer(string name)
{
    readonly List<EffectCommand> commands = [];

    public string Name => name;
    public IReadOnlyList<EffectCommand> Commands => commands;

    public void SetRenderTarget(EffectTexture target) => commands.Add(new EffectCommand.SetTarget(target));

    public void ClearRenderTarget(bool depth, bool color, Color background) =>
        commands.Add(new EffectCommand.ClearTarget(depth, color, background));

    /// <summary>Draws the renderer's meshes where they are when the buffer runs, with the material's pass 0.</summary>
    public void DrawRenderer(Renderer renderer, ShaderMaterial material) => commands.Add(new EffectCommand.Draw(renderer, material));

    public void Clear() => commands.Clear();
}
