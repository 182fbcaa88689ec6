namespace Aerolune.Engine.Rendering;

/// <summary>A shader with the values of its properties, for the passes of a full-screen effect.</summary>
public sealed class ShaderMaterial(Shader shader)
{
    readonly Dictionary<string, float> floats = [];
    readonly Dictionary<string, int> ints = [];
    readonly Dictionary<string, Color> colors = [];
    readonly Dictionary<string, object> textures = [];

    public Shader Shader => shader;

    /// <summary>The picture a mesh is drawn with, under the name shaders know it by.</summary>
    public const string MainTexture = "_MainTex";

    public IReadOnlyDictionary<string, float> Floats => floats;
    public IReadOnlyDictionary<string, int> Ints => ints;
    public IReadOnlyDictionary<string, Color> Colors => colors;

    /// <summary>Each a <see cref="Texture"/> or an <see cref="EffectTexture"/>.</summary>
    public IReadOnlyDictionary<string, object> Textures => textures;

    public void SetFloat(string name, float value) => floats[name] = value;
    public void SetInt(string name, int value) => ints[name] = value;
    public void SetColor(string name, Color value) => colors[name] = value;
    public void SetTexture(string name, Texture value) => textures[name] = value;
    public void SetTexture(string name, EffectTexture value) => textures[name] = value;

    public float GetFloat(string name) => floats.GetValueOrDefault(name);
    public int GetInt(string name) => ints.GetValueOrDefault(name);
    public Color GetColor(string name) => colors.GetValueOrDefault(name);
    public object? GetTexture(string name) => textures.GetValueOrDefault(name);
}
