/*
 * Represents recorded drawing steps as data that a CommandBuffer lists in order; the private
 * constructor keeps the kinds to the nested records.
 */
namespace Aerolune.Engine.Rendering;

/// <summary>One step of a <see cref="CommandBuffer"/>.</summary>
public abstract record EffectCommand
{
    EffectCommand() { }

    public sealed record SetTarget(EffectTexture Target) : EffectCommand;

    public sealed record ClearTarget(bool Depth, bool Color, Color Background) : EffectCommand;

    public sealed record Draw(Renderer Renderer, ShaderMaterial Material) : EffectCommand;
}
