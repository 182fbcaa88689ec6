using System.Reflection;
using Silk.NET.OpenGL;

namespace Aerolune.Desktop.Graphics;

/// <summary>A linked pair of shaders from the embedded shader files.</summary>
sealed class ShaderProgram : IDisposable
{
    readonly GL gl;

    public ShaderProgram(GL gl, string vertexFile, string fragmentFile)
    {
        this.gl = gl;
        Name = $"{vertexFile} + {fragmentFile}";
        var vertex = Compile(ShaderType.VertexShader, vertexFile);
        var fragment = Compile(ShaderType.FragmentShader, fragmentFile);
        Handle = gl.CreateProgram();
        gl.AttachShader(Handle, vertex);
        gl.AttachShader(Handle, fragment);
        gl.LinkProgram(Handle);
        gl.DetachShader(Handle, vertex);
        gl.DetachShader(Handle, fragment);
        gl.DeleteShader(vertex);
        gl.DeleteShader(fragment);
        gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus, out var linked);
        if (linked == 0)
        {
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
        gl.ShaderSource(shader, Source(file));
        gl.CompileShader(shader);
        gl.GetShader(shader, ShaderParameterName.CompileStatus, out var compiled);
        if (compiled != 0) return shader;

        var log = gl.GetShaderInfoLog(shader);
        gl.DeleteShader(shader);
        throw new InvalidOperationException($"The shader {file} did not compile: {log.Trim()}");
    }

    static string Source(string file)
    {
        using var stream = Assembly.GetExecutingAssembly().GetManifestResourceStream(file)
            ?? throw new InvalidOperationException($"The shader {file} is not built into the program.");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
