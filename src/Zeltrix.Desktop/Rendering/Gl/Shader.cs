/*
 * Compiles a vertex and a fragment stage, links them into one program and sets its uniforms by
 * name. Call Use before Set, because uniform values go to the program in use, whichever object Set
 * is called on.
 */
using Silk.NET.OpenGL;

namespace Zeltrix.Desktop;

/// <summary>A linked shader program. Values for uniforms that it lacks are ignored.</summary>
sealed class Shader : IDisposable
{
    readonly GL gl;
    readonly uint program;
    readonly Dictionary<string, int> locations = [];

    /// <summary>How many programs the driver has been given, each of which it builds code for when it is first drawn, and keeps.</summary>
    public static int Built { get; private set; }

    public Shader(GL gl, string vertexSource, string fragmentSource)
    {
        // Counted before compiling, so a program that fails counts too.
        Built++;
        this.gl = gl;
        program = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexSource);
        Attach(ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"A shader did not link: {gl.GetProgramInfoLog(program)}");
    }

    /// <summary>The text of a file in the Shaders folder.</summary>
    public static string Source(string file)
    {
        // Read from the assembly's embedded resources, not from disk.
        var stream = typeof(Shader).Assembly.GetManifestResourceStream(file) ?? throw new FileNotFoundException(file);
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    public Shader Use()
    {
        gl.UseProgram(program);
        return this;
    }

    public void Set(string name, int value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, float value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Locate(name), value);

    public void Set(string name, Vector3 value) => gl.Uniform3(Locate(name), value);

    public void Set(string name, Vector4 value) => gl.Uniform4(Locate(name), value);

    public void Set(string name, Color value) => Set(name, value.ToVector());

    /// <summary>
    /// Passes sixteen floats from M11 on, untransposed: rows here become columns in the shader,
    /// which therefore multiplies the matrix by a column vector.
    /// </summary>
    public void Set(string name, in Matrix4x4 value) => gl.UniformMatrix4(Locate(name), 1, false, in value.M11);

    public void Dispose() => gl.DeleteProgram(program);

    /// <summary>
    /// Asks the driver once for each name. A missing uniform gives -1, which is cached too and
    /// which OpenGL ignores when set.
    /// </summary>
    int Locate(string name) =>
        locations.TryGetValue(name, out var location) ? location : locations[name] = gl.GetUniformLocation(program, name);

    void Attach(ShaderType type, string source)
    {
        var stage = gl.CreateShader(type);
        // The version must come before any other code, so it is put ahead of the source, defines
        // included, which must not bring its own.
        gl.ShaderSource(stage, "#version 330 core\n" + source);
        gl.CompileShader(stage);
        if (gl.GetShader(stage, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A shader did not compile: {gl.GetShaderInfoLog(stage)}");

        gl.AttachShader(program, stage);
        // Only marks the stage for deletion; it lives on while attached to the program.
        gl.DeleteShader(stage);
    }
}
