/*
 * Compiles a vertex and a fragment shader, links them into one program and sets its uniforms by
 * name. The constructor does all the building and throws with OpenGL's own log when a step fails.
 * Use must come before any Set, because the Set overloads write to whichever program is current,
 * while Uniform looks the name up in this one.
 */
using Silk.NET.OpenGL;

namespace SunnyPlatter.Host.Desktop.Rendering;

/// <summary>A linked pair of shaders, each given without its version line, with its uniforms looked up once.</summary>
internal sealed class ShaderProgram : IDisposable
{
    private readonly GL gl;
    private readonly Dictionary<string, int> uniforms = [];

    public ShaderProgram(GL gl, string vertexSource, string fragmentSource)
    {
        this.gl = gl;
        var vertex = Compile(ShaderType.VertexShader, vertexSource);
        var fragment = Compile(ShaderType.FragmentShader, fragmentSource);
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
            throw new InvalidOperationException($"A shader program did not link: {gl.GetProgramInfoLog(Handle)}");
    }

    public uint Handle { get; }

    public void Use() => gl.UseProgram(Handle);

    public int Uniform(string name)
    {
        // A name with no active uniform gives -1, which is remembered like any other location;
        // OpenGL ignores writes to -1, so a misspelt name raises no error.
        if (!uniforms.TryGetValue(name, out var location))
            uniforms[name] = location = gl.GetUniformLocation(Handle, name);
        return location;
    }

    public void Set(string name, float value) => gl.Uniform1(Uniform(name), value);

    public void Set(string name, int value) => gl.Uniform1(Uniform(name), value);

    public void Set(string name, Vector3 value) => gl.Uniform3(Uniform(name), value.X, value.Y, value.Z);

    public unsafe void Set(string name, in Matrix4x4 value)
    {
        // Matrix4x4 is stored by rows and OpenGL reads columns, so without a transpose the shader
        // gets the matrix turned over, which suits its matrix-times-vector order.
        fixed (Matrix4x4* matrix = &value)
            gl.UniformMatrix4(Uniform(name), 1, false, (float*)matrix);
    }

    public void Dispose() => gl.DeleteProgram(Handle);

    private uint Compile(ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, Glsl.Version + source);
        gl.CompileShader(shader);
        gl.GetShader(shader, ShaderParameterName.CompileStatus, out var compiled);
        if (compiled == 0)
            throw new InvalidOperationException($"A {type} did not compile: {gl.GetShaderInfoLog(shader)}");
        return shader;
    }
}
