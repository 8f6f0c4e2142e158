using Silk.NET.OpenGL;

namespace Halvorne.Pellit.Desktop.Drawing;

/// <summary>A linked pair of shaders. Setting a uniform needs the program to be in use.</summary>
public sealed class ShaderProgram : IDisposable
{
    /// <summary>The binding point of the uniform block that describes the view being drawn.</summary>
    public const uint ViewBinding = 0;

    readonly GL gl;
    readonly uint handle;
    readonly Dictionary<string, int> locations = [];

    /// <summary>Compiles one source twice, with <c>VERTEX</c> or <c>FRAGMENT</c> defined. It carries no version line.</summary>
    public ShaderProgram(GL gl, string source)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, "#define VERTEX\n#define VARYING out\n" + source);
        Attach(ShaderType.FragmentShader, "#define FRAGMENT\n#define VARYING in\n" + source);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"A shader did not link: {gl.GetProgramInfoLog(handle)}");

        if (gl.GetUniformBlockIndex(handle, "View") is var block and not uint.MaxValue) gl.UniformBlockBinding(handle, block, ViewBinding);
    }

    /// <summary>Builds <c>Shaders/NAME.glsl</c>, preceded by the definitions and by <c>Common.glsl</c>.</summary>
    public static ShaderProgram Load(GL gl, string name, params IEnumerable<string> definitions) =>
        new(gl, string.Concat(definitions.Select(definition => $"#define {definition}\n")) + Read("Common") + "#line 1\n" + Read(name));

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, int value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, float value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Locate(name), value);

    public void Set(string name, Vector3 value) => gl.Uniform3(Locate(name), value);

    public void Set(string name, Vector4 value) => gl.Uniform4(Locate(name), value);

    /// <summary>The shader then multiplies in its own order: <c>matrix * vector</c>.</summary>
    public unsafe void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Locate(name), 1, false, &value.M11);

    public unsafe void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values) gl.Uniform4(Locate(name), (uint)values.Length, (float*)first);
    }

    public void Dispose() => gl.DeleteProgram(handle);

    int Locate(string name) => locations.TryGetValue(name, out int known) ? known : locations[name] = gl.GetUniformLocation(handle, name);

    void Attach(ShaderType type, string source)
    {
        uint shader = gl.CreateShader(type);
        gl.ShaderSource(shader, "#version 330 core\n" + source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A shader did not compile: {gl.GetShaderInfoLog(shader)}");

        gl.AttachShader(handle, shader);
        gl.DeleteShader(shader);
    }

    static string Read(string name)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"{name}.glsl")!);
        return reader.ReadToEnd();
    }
}
