namespace Aerolune.Engine.Rendering;

/// <summary>One copy of a mesh, laid out as the graphics card reads it.</summary>
public readonly record struct DrawInstance(Matrix4x4 World, Color Color, Color Primary, Color Secondary, Color Emission);
