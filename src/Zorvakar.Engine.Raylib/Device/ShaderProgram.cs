/*
 * Compiles both stages of a shader from a single embedded source, told apart by the definitions
 * put ahead of it, and hands values to its uniforms. Use must come before Set, since uniforms go
 * to the program that is active.
 */
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Zorvakar.Engine.Raylib;

/// <summary>One of the embedded shaders, compiled with some of its features switched on.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly Dictionary<string, int> locations = [];
    private readonly Shader shader;

    public ShaderProgram(string name, params IEnumerable<string> features)
        : this(name, source: Defines(features) + Read("common") + Read(name)) { }

    private ShaderProgram(string name, string source)
    {
        shader = LoadShaderFromMemory(
            "#version 330\n#define VERTEX\n#define VARYING out\n" + source,
            "#version 330\n#define VARYING in\n" + source
        );
        // Raylib falls back to its default shader when compiling fails, so that id counts as a
        // failure too.
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
            throw new DeviceException($"The graphics driver rejected the {name} shader.");
    }

    /// <summary>A shader that needs nothing of what those of the world have in common.</summary>
    public static ShaderProgram Alone(string name, params IEnumerable<string> features) =>
        new(name, source: Defines(features) + Read(name));

    public void Use() => Rlgl.EnableShader(shader.Id);

    public void Set(string uniform, int value) => Set(uniform, &value, ShaderUniformDataType.Int);

    public void Set(string uniform, float value) => Set(uniform, &value, ShaderUniformDataType.Float);

    public void Set(string uniform, Vector3 value) => Set(uniform, &value, ShaderUniformDataType.Vec3);

    public void Set(string uniform, Vector4 value) => Set(uniform, &value, ShaderUniformDataType.Vec4);

    /// <summary>
    /// System.Numerics keeps translation in the last row and raylib in the last column, hence the
    /// transposing.
    /// </summary>
    public void Set(string uniform, Matrix4x4 value) =>
        Rlgl.SetUniformMatrix(Locate(uniform), Matrix4x4.Transpose(value));

    public void Dispose() => UnloadShader(shader);

    /// <summary>
    /// The definitions precede the source so that its conditions see them: STARRY becomes the line
    /// "#define STARRY".
    /// </summary>
    private static string Defines(IEnumerable<string> features) =>
        string.Concat(features.Select(feature => $"#define {feature}\n"));

    private static string Read(string name)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }

    private void Set(string uniform, void* value, ShaderUniformDataType type) =>
        Rlgl.SetUniform(Locate(uniform), value, (int)type, 1);

    private int Locate(string uniform)
    {
        // A uniform that a variant lacks gets location -1, which is remembered like the rest, and
        // OpenGL ignores values set there.
        if (!locations.TryGetValue(uniform, out var location))
            location = locations[uniform] = GetShaderLocation(shader, uniform);
        return location;
    }
}
