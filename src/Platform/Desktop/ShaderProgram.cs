/*
 * Compiles a shader from source text and sends values to its uniforms by name until Dispose
 * unloads it. The window must be open first, since raylib needs its graphics context for these
 * calls. Each Set goes through Location, so only the first use of a name asks raylib.
 */
using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace ShatterRange.Platform;

/// <summary>A loaded shader with its uniform locations looked up once.</summary>
internal sealed class ShaderProgram : IDisposable
{
    private readonly Dictionary<string, int> locations = [];

    /// <summary>
    /// A null vertex source makes raylib use its default vertex shader.
    /// </summary>
    public ShaderProgram(string name, string? vertex, string fragment)
    {
        Name = name;
        Shader = LoadShaderFromMemory(vertex, fragment);
        if (!IsShaderValid(Shader))
        {
            throw new InvalidOperationException($"The {name} shader did not compile; raylib's log above says why.");
        }
    }

    public string Name { get; }

    public Shader Shader { get; }

    public int Location(string uniform)
    {
        if (!locations.TryGetValue(uniform, out int location))
        {
            // A name the shader lacks gives -1, which is kept too, and setting a value at -1 does
            // nothing.
            location = GetShaderLocation(Shader, uniform);
            locations[uniform] = location;
        }

        return location;
    }

    public void Set(string uniform, float value) => SetShaderValue(Shader, Location(uniform), value, ShaderUniformDataType.Float);

    public void Set(string uniform, Vector2 value) => SetShaderValue(Shader, Location(uniform), value, ShaderUniformDataType.Vec2);

    public void Set(string uniform, Vector3 value) => SetShaderValue(Shader, Location(uniform), value, ShaderUniformDataType.Vec3);

    public void Set(string uniform, Vector4 value) => SetShaderValue(Shader, Location(uniform), value, ShaderUniformDataType.Vec4);

    public void Dispose() => UnloadShader(Shader);
}
