/*
 * Holds the daylight values a scene starts from; RenderWorld.LightingFor makes a new instance when
 * the scene changes, and RenderSettings reads and writes that one.
 */
using System.Numerics;

namespace ShatterRange.Platform.Rendering;

/// <summary>The light, fog and sky of one scene; see <see cref="RenderSettings"/>.</summary>
internal sealed class SceneLighting
{
    public Vector3 SunDirection { get; set; } = Vector3.Normalize(new Vector3(-0.45f, -0.62f, -0.65f));

    public Color SunColor { get; set; } = new(255, 242, 220);

    public Color AmbientColor { get; set; } = new(112, 122, 140);

    public Color FogColor { get; set; } = new(196, 214, 232);

    public float FogDensity { get; set; } = 0.0045f;

    /// <summary>
    /// Made per instance, so recolouring this sky leaves another scene's material alone.
    /// </summary>
    public Material? Skybox { get; set; } = RenderSettings.CreateSkyMaterial();
}
