/*
 * Builds an OpenGL program from two embedded resource files as soon as it is constructed. Source
 * reads a file and fills in its includes, WithDefines then adds the variant lines, and Compile
 * hands the result to the driver before the constructor links both stages. A missing file, a
 * compile error or a link error throws, so a constructed object holds a linked program. The
 * context of the given GL must be current for construction and for later calls.
 */
using System.Reflection;
using Silk.NET.OpenGL;

namespace Aerolune.Desktop.Graphics;

/// <summary>A linked pair of shaders from the embedded shader files.</summary>
sealed class ShaderProgram : IDisposable
{
    readonly GL gl;
    readonly string defines;

    /// <param name="defines">Lines put after each file's version line, such as #define lines that choose a variant.</param>
    public ShaderProgram(GL gl, string vertexFile, string fragmentFile, string defines = "")
    {
        this.gl = gl;
        // Must be set before the Compile calls below, which read it through WithDefines.
        this.defines = defines;
        Name = $"{vertexFile} + {fragmentFile}";
        var vertex = Compile(ShaderType.VertexShader, vertexFile);
        var fragment = Compile(ShaderType.FragmentShader, fragmentFile);
        Handle = gl.CreateProgram();
        gl.AttachShader(Handle, vertex);
        gl.AttachShader(Handle, fragment);
        gl.LinkProgram(Handle);
        // The linked program keeps its own executable, so the shader objects can go. Doing this
        // before the status check frees them whether or not linking worked.
        gl.DetachShader(Handle, vertex);
        gl.DetachShader(Handle, fragment);
        gl.DeleteShader(vertex);
        gl.DeleteShader(fragment);
        gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus, out var linked);
        if (linked == 0)
        {
            // The log belongs to the program object, so it is read before the delete.
            var log = gl.GetProgramInfoLog(Handle);
            gl.DeleteProgram(Handle);
            throw new InvalidOperationException($"The shader program {Name} did not link: {log.Trim()}");
        }
    }

    public uint Handle { get; }
    public string Name { get; }

    /// <summary>The location of a uniform; -1 when the compiler dropped it as unused.</summary>
    public int Uniform(string name) => gl.GetUniformLocation(Handle, name);

    public void Use() => gl.UseProgram(Handle);

    public void Dispose() => gl.DeleteProgram(Handle);

    uint Compile(ShaderType type, string file)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, WithDefines(Source(file)));
        gl.CompileShader(shader);
        gl.GetShader(shader, ShaderParameterName.CompileStatus, out var compiled);
        if (compiled != 0) return shader;

        var log = gl.GetShaderInfoLog(shader);
        gl.DeleteShader(shader);
        throw new InvalidOperationException($"The shader {file} did not compile: {log.Trim()}");
    }

    string WithDefines(string source)
    {
        if (defines.Length == 0) return source;
        // GLSL wants the version line first, so the defines go right after the first line break.
        // With "#version 330 core" the break is at index 17 and end is 18. Without any break end
        // is 0 and the defines lead.
        var end = source.IndexOf('\n') + 1;
        return string.Concat(source.AsSpan(0, end), defines, "\n", source.AsSpan(end));
    }

    /// <summary>A shader file, each of its <c>#include "file"</c> lines replaced by that file, which shaders share.</summary>
    static string Source(string file)
    {
        const string Include = "#include \"";
        var lines = Embedded(file).Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            var line = lines[i].Trim();
            // Trim drops indentation and a carriage return, so the closing quote is the last
            // character and ^1 cuts it off. The included text goes in as it is: include lines
            // inside it are not replaced.
            if (line.StartsWith(Include, StringComparison.Ordinal)) lines[i] = Embedded(line[Include.Length..^1]);
        }

        return string.Join('\n', lines);
    }

    static string Embedded(string file)
    {
        using var stream = Assembly.GetExecutingAssembly().GetManifestResourceStream(file)
            ?? throw new InvalidOperationException($"The shader {file} is not built into the program.");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
