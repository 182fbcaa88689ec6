/*
 * Compiles a vertex and a fragment stage, links them, and answers uniform locations by name from a
 * cache. The constructor either leaves a linked program in Handle or deletes it and throws with
 * the GL's log. Use must come before SetMatrix, which writes to whichever program is in use.
 */
using Silk.NET.OpenGL;

namespace Aerolune.Desktop.Graphics.Effects;

/// <summary>One compiled pass of an effect shader, with its uniforms looked up once.</summary>
sealed class EffectProgram : IDisposable
{
    readonly GL gl;
    readonly Dictionary<string, int> uniforms = [];

    public EffectProgram(GL gl, string name, string vertexSource, string fragmentSource)
    {
        this.gl = gl;
        var vertex = Compile(ShaderType.VertexShader, name, vertexSource);
        var fragment = Compile(ShaderType.FragmentShader, name, fragmentSource);
        Handle = gl.CreateProgram();
        gl.AttachShader(Handle, vertex);
        gl.AttachShader(Handle, fragment);
        gl.LinkProgram(Handle);
        // GL keeps an attached shader alive until its program goes, so deleting both here leaves
        // only Handle for Dispose to free.
        gl.DeleteShader(vertex);
        gl.DeleteShader(fragment);
        gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus, out var linked);
        if (linked != 0) return;
        var log = gl.GetProgramInfoLog(Handle);
        gl.DeleteProgram(Handle);
        throw new InvalidOperationException($"The effect shader {name} did not link: {log.Trim()}");
    }

    public uint Handle { get; }

    public void Use() => gl.UseProgram(Handle);

    /// <summary>The location of a uniform; -1 when the pass does not use it.</summary>
    public int Uniform(string name)
    {
        // A missing uniform's -1 is cached as well, so asking again costs no GL call.
        if (!uniforms.TryGetValue(name, out var location)) uniforms[name] = location = gl.GetUniformLocation(Handle, name);
        return location;
    }

    public unsafe void SetMatrix(string name, in Matrix4x4 matrix)
    {
        var location = Uniform(name);
        if (location < 0) return;
        // Sent untransposed: each row in memory becomes a GL column, which suits shaders that
        // multiply the matrix by a column vector.
        fixed (Matrix4x4* value = &matrix) gl.UniformMatrix4(location, 1, false, (float*)value);
    }

    public void Dispose() => gl.DeleteProgram(Handle);

    uint Compile(ShaderType type, string name, string source)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        gl.GetShader(shader, ShaderParameterName.CompileStatus, out var compiled);
        // Gives the shader to the caller, who deletes it after linking; a failed one is deleted
        // below before the throw.
        if (compiled != 0) return shader;
        var log = gl.GetShaderInfoLog(shader);
        gl.DeleteShader(shader);
        throw new InvalidOperationException($"The {type} of the effect shader {name} did not compile: {log.Trim()}");
    }
}
