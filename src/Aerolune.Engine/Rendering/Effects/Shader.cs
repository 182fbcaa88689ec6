namespace Aerolune.Engine.Rendering;

/// <summary>
/// A shader for full-screen effects, from a file of the content folder: "shaders/" + its name + ".glsl". The host
/// compiles it; the engine only finds it and keeps the keywords that switch its variants.
/// </summary>
public sealed class Shader
{
    static readonly AppLocal<Dictionary<string, Shader?>> Found = new(() => []);
    static readonly AppLocal<HashSet<string>> Keywords = new(() => []);

    Shader(string name, string source) => (Name, Source) = (name, source);

    public string Name { get; }

    /// <summary>The GLSL of the file: a "#vertex" section and one "#fragment" section a pass.</summary>
    public string Source { get; }

    /// <summary>The keywords switched on for every shader, in a fixed order.</summary>
    public static IEnumerable<string> GlobalKeywords => Keywords.Value.Order(StringComparer.Ordinal);

    /// <summary>The shader of that name, or null when the content holds none.</summary>
    public static Shader? Find(string name)
    {
        var found = Found.Value;
        if (found.TryGetValue(name, out var shader)) return shader;
        var file = $"shaders/{name}.glsl";
        return found[name] = Content.Exists(file) ? new Shader(name, Content.ReadText(file)) : null;
    }

    public static void EnableKeyword(string keyword) => Keywords.Value.Add(keyword);

    public static void DisableKeyword(string keyword) => Keywords.Value.Remove(keyword);

    public static bool IsKeywordEnabled(string keyword) => Keywords.Value.Contains(keyword);
}
