using System.Numerics;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Rendering;

namespace ShatterRange.Scenes;

/// <summary>
/// The sky, sun and haze of one scenery, put in place when the scenery is switched on: the level's
/// set-up switches on exactly one scenery that carries a look, so its light is the level's light.
/// </summary>
public sealed class SceneryLook : Component
{
    /// <summary>The direction sunlight travels.</summary>
    public Vector3 sunDirection = new(-0.45f, -0.62f, -0.65f);

    public Color sunColor = new(255, 242, 220);

    public Color ambientColor = new(112, 122, 140);

    /// <summary>The haze far off, which is also the sky's colour at the horizon.</summary>
    public Color fogColor = new(196, 214, 232);

    public float fogDensity = 0.0045f;

    /// <summary>The sky's colour overhead.</summary>
    public Color skyColor = new(72, 128, 210);

    /// <summary>0 a clear sky to 1 overcast.</summary>
    public float cloudCover = 0.45f;

    protected override void OnEnable()
    {
        RenderSettings.SunDirection = sunDirection;
        RenderSettings.SunColor = sunColor;
        RenderSettings.AmbientColor = ambientColor;
        RenderSettings.FogColor = fogColor;
        RenderSettings.FogDensity = fogDensity;
        if (RenderSettings.Skybox is { } sky)
        {
            // The sky material is kept, not replaced: the level turns its clouds through it.
            sky.Color = skyColor;
            sky.SetFloat(RenderSettings.CloudCoverParameter, cloudCover);
        }
    }
}
