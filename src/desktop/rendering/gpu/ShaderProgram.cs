/*
 * Builds a GLSL program from embedded resources on demand and passes uniforms to it. Use and
 * Locate both reach it through the Shader property, so whichever runs first triggers Compile and
 * is where a failure is thrown. The Set overloads write to the program OpenGL has in use, so Use
 * must come before them.
 */
using Kind = Raylib_cs.ShaderUniformDataType;

namespace Thawline.Desktop;

/// <summary>
/// A pair of shaders, compiled at first use. Each stage is the definitions, followed by the named files of the shaders
/// folder. Setting a uniform that it does not use does nothing.
/// </summary>
internal sealed unsafe class ShaderProgram(string definitions, string[] vertexFiles, string[] fragmentFiles) : IDisposable
{
    private readonly Dictionary<string, int> locations = [];
    private Raylib_cs.Shader? compiled;

    private Raylib_cs.Shader Shader => compiled ??= Compile();

    public void Use() => Rlgl.EnableShader(Shader.Id);

    public void Set(string name, int value) => Rlgl.SetUniform(Locate(name), &value, (int)Kind.Int, 1);

    public void Set(string name, float value) => Rlgl.SetUniform(Locate(name), &value, (int)Kind.Float, 1);

    public void Set(string name, Vector2 value) => Rlgl.SetUniform(Locate(name), &value, (int)Kind.Vec2, 1);

    public void Set(string name, Vector3 value) => Rlgl.SetUniform(Locate(name), &value, (int)Kind.Vec3, 1);

    public void Set(string name, Color value) => Set(name, new Vector3(value.R, value.G, value.B));

    public void Set(string name, params ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            Rlgl.SetUniform(Locate(name), first, (int)Kind.Vec4, values.Length);
    }

    /// <summary>
    /// System.Numerics keeps the translation in the fourth row and Raylib in the fourth column,
    /// hence the transpose.
    /// </summary>
    public void Set(string name, in Matrix4x4 value) => Rlgl.SetUniformMatrix(Locate(name), Matrix4x4.Transpose(value));

    public void Dispose()
    {
        // Tests the field, as the property would compile a program only to unload it.
        if (compiled is { } shader)
            Raylib.UnloadShader(shader);
    }

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)
            ?? throw new FileNotFoundException($"There is no shader {file}."));
        return reader.ReadToEnd();
    }

    /// <summary>
    /// GLSL accepts no code ahead of the version line, and the definitions must precede the files
    /// that test them.
    /// </summary>
    private string Join(string[] files) => string.Join('\n', ["#version 330", definitions, .. files.Select(Read)]);

    private Raylib_cs.Shader Compile()
    {
        Raylib_cs.Shader shader = Raylib.LoadShaderFromMemory(Join(vertexFiles), Join(fragmentFiles));
        // Raylib answers a failed compile with its default shader, so that id counts as a failure
        // too.
        return shader.Id != 0 && shader.Id != Rlgl.GetShaderIdDefault()
            ? shader
            : throw new InvalidOperationException($"The graphics driver could not compile {fragmentFiles[^1]}.");
    }

    private int Locate(string name)
    {
        // A uniform the program lacks is stored as -1, which OpenGL ignores, so it too is looked
        // up only once.
        if (!locations.TryGetValue(name, out int location))
            locations[name] = location = Raylib.GetShaderLocation(Shader, name);
        return location;
    }
}
