/*
 * Compiles a vertex and a fragment shader from embedded resources, links them, and sets uniforms
 * by name. The constructor throws with the driver's log if either step fails, so an instance that
 * exists has linked. Use must come before Set, because the uniform calls act on the program in
 * use.
 */
namespace Halvora.Rendering.Gpu;

/// <summary>A linked pair of the shaders in the Shaders folder. Setting a uniform that it lacks does nothing.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly GL gl;
    private readonly uint handle;
    /// <summary>
    /// Holds the -1 of missing names too, so the driver is asked once per name, and OpenGL ignores
    /// a Set to -1.
    /// </summary>
    private readonly Dictionary<string, int> locations = [];

    /// <param name="prelude">Source that goes before both shaders: definitions and shared functions.</param>
    public ShaderProgram(GL gl, string vertexFile, string fragmentFile, string prelude = "")
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexFile, prelude);
        Attach(ShaderType.FragmentShader, fragmentFile, prelude);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"{fragmentFile} does not link: {gl.GetProgramInfoLog(handle)}");
    }

    public static string Source(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, int value) => gl.Uniform1(Find(name), value);

    public void Set(string name, float value) => gl.Uniform1(Find(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Find(name), value);

    public void Set(string name, Vector3 value) => gl.Uniform3(Find(name), value);

    public void Set(string name, Vector4 value) => gl.Uniform4(Find(name), value);

    /// <summary>
    /// The rows go over untransposed and OpenGL reads them as columns, so the shader multiplies
    /// matrix by vector where C# has vector by matrix.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Find(name), 1, false, &value.M11);

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            gl.Uniform4(Find(name), (uint)values.Length, (float*)first);
    }

    private int Find(string name) =>
        locations.TryGetValue(name, out var location)
            ? location
            : locations[name] = gl.GetUniformLocation(handle, name);

    private void Attach(ShaderType type, string file, string prelude)
    {
        var shader = gl.CreateShader(type);
        // The version must come before any other source, so the prelude follows it. The #line
        // makes errors count from the file's own first line.
        gl.ShaderSource(shader, $"#version 330 core\n{prelude}\n#line 1\n{Source(file)}");
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{file} does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        // Only marks it for deletion: it lives on while attached to the program.
        gl.DeleteShader(shader);
    }
}
