using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;
using RlMaterial = Raylib_cs.Material;

namespace ShatterRange.Platform.Desktop;

/// <summary>A loaded shader with its uniform locations looked up once, and a material that draws meshes with it.</summary>
internal sealed class ShaderProgram : IDisposable
{
    private readonly Dictionary<string, int> locations = [];
    private RlMaterial material;

    public ShaderProgram(string name, string? vertex, string fragment)
    {
        Name = name;
        Shader = LoadShaderFromMemory(vertex, fragment);
        if (!IsShaderValid(Shader))
        {
            throw new InvalidOperationException($"The {name} shader did not compile; raylib's log above says why.");
        }

        // The maps are allocated once; each draw only changes their colour and texture.
        material = LoadMaterialDefault();
        material.Shader = Shader;
    }

    public string Name { get; }

    public Shader Shader { get; }

    public RlMaterial Material => material;

    public int Location(string uniform)
    {
        if (!locations.TryGetValue(uniform, out int location))
        {
            location = GetShaderLocation(Shader, uniform);
            locations[uniform] = location;
        }

        return location;
    }

    public void Set(string uniform, float value) => SetShaderValue(Shader, Location(uniform), value, ShaderUniformDataType.Float);

    public void Set(string uniform, Vector2 value) => SetShaderValue(Shader, Location(uniform), value, ShaderUniformDataType.Vec2);

    public void Set(string uniform, Vector3 value) => SetShaderValue(Shader, Location(uniform), value, ShaderUniformDataType.Vec3);

    public void Set(string uniform, Vector4 value) => SetShaderValue(Shader, Location(uniform), value, ShaderUniformDataType.Vec4);

    /// <summary>The last look this program's values were set to while drawing; null after a new pass.</summary>
    public SurfaceLook? CurrentLook { get; set; }

    public unsafe void Dispose()
    {
        // UnloadMaterial would unload the shader a second time: free only the maps.
        MemFree(material.Maps);
        material.Maps = null;
        UnloadShader(Shader);
    }
}
