using Silk.NET.OpenGL;
using Shader = Aerolune.Engine.Rendering.Shader;

namespace Aerolune.Desktop.Graphics.Effects;

/// <summary>
/// Compiles the passes of content shaders: a "#vertex" section shared by the passes and one "#fragment" section a pass,
/// each variant with the global keywords defined in front.
/// </summary>
sealed class EffectPrograms(GL gl) : IDisposable
{
    const string Header = "#version 330 core\n";

    /// <summary>
    /// One triangle over the whole screen, with the picture's coordinates in vUv: the vertex stage of every shader that
    /// has no #vertex section of its own.
    /// </summary>
    const string FullScreen = """
        out vec2 vUv;
        void main()
        {
            vec2 corner = vec2((gl_VertexID << 1) & 2, gl_VertexID & 2);
            vUv = corner;
            gl_Position = vec4(corner * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    /// <summary>Copies a picture unchanged, for a blit without a material.</summary>
    const string Copy = """
        #fragment
        in vec2 vUv;
        out vec4 fragColor;
        uniform sampler2D _MainTex;
        void main() { fragColor = texture(_MainTex, vUv); }
        """;

    /// <summary>Writes only depth, for the scene's depth that hidden parts are found against.</summary>
    const string Depth = """
        #vertex
        layout(location = 0) in vec3 aPosition;
        uniform mat4 uWorld;
        uniform mat4 uViewProjection;
        void main() { gl_Position = uViewProjection * (uWorld * vec4(aPosition, 1.0)); }
        #fragment
        out vec4 fragColor;
        void main() { fragColor = vec4(0.0); }
        """;

    readonly Dictionary<(string Source, int Pass, string Keywords), EffectProgram> programs = [];

    public EffectProgram Of(Shader shader, int pass) => Get(shader.Name, shader.Source, pass);

    public EffectProgram CopyProgram => Get("copy", Copy, 0);

    public EffectProgram DepthProgram => Get("depth", Depth, 0);

    public void Dispose()
    {
        foreach (var program in programs.Values) program.Dispose();
        programs.Clear();
    }

    EffectProgram Get(string name, string source, int pass)
    {
        var keywords = string.Join(' ', Shader.GlobalKeywords);
        if (programs.TryGetValue((source, pass, keywords), out var program)) return program;
        var (vertex, fragments) = Split(name, source);
        if (pass < 0 || pass >= fragments.Count)
            throw new InvalidOperationException($"The shader {name} has no pass {pass}; it has {fragments.Count}.");
        var defines = string.Concat(Shader.GlobalKeywords.Select(keyword => $"#define {keyword}\n"));
        return programs[(source, pass, keywords)] =
            new EffectProgram(gl, $"{name} pass {pass}", Header + defines + vertex, Header + defines + fragments[pass]);
    }

    static (string Vertex, List<string> Fragments) Split(string name, string source)
    {
        string? vertex = null;
        List<string> fragments = [];
        var section = new System.Text.StringBuilder();
        string? heading = null;
        foreach (var line in source.Split('\n'))
        {
            var trimmed = line.Trim();
            if (trimmed is "#vertex" or "#fragment")
            {
                Close();
                heading = trimmed;
                continue;
            }

            if (heading is not null) section.Append(line).Append('\n');
        }

        Close();
        return (vertex ?? FullScreen, fragments);

        void Close()
        {
            if (heading == "#vertex") vertex = section.ToString();
            else if (heading == "#fragment") fragments.Add(section.ToString());
            section.Clear();
        }
    }
}
