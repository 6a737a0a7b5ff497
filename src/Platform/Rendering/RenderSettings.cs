using System.Numerics;
using ShatterRange.Platform.Core;

namespace ShatterRange.Platform.Rendering;

/// <summary>
/// The sun, ambient light, fog and sky of the scene being built or played. Every scene starts from
/// the same daylight defaults, so a scene sets only what it changes, from its builder or its hooks.
/// </summary>
/// <remarks>
/// The sky material's <see cref="Material.Color"/> is the colour overhead; towards the horizon the
/// sky fades into <see cref="FogColor"/>, so far scenery melts into it. The sun's disc and glow sit
/// where <see cref="SunDirection"/> comes from. Its float parameters: "_Rotation" (degrees about the
/// vertical, turning the cloud cover; the sun stays with the light), "_CloudCover" (0 clear to 1
/// overcast), "_CloudSpeed" (how fast the clouds drift on game time; 1 is a light breeze, 0 still).
/// </remarks>
public static class RenderSettings
{
    public const string RotationParameter = "_Rotation";

    public const string CloudCoverParameter = "_CloudCover";

    public const string CloudSpeedParameter = "_CloudSpeed";

    /// <summary>The direction sunlight travels (downwards for a sun above the horizon); kept unit length.</summary>
    public static Vector3 SunDirection
    {
        get => Lighting.SunDirection;
        set => Lighting.SunDirection = value.LengthSquared() > 1e-12f ? Vector3.Normalize(value) : Lighting.SunDirection;
    }

    public static Color SunColor
    {
        get => Lighting.SunColor;
        set => Lighting.SunColor = value;
    }

    /// <summary>Light that reaches every surface, sunlit or not.</summary>
    public static Color AmbientColor
    {
        get => Lighting.AmbientColor;
        set => Lighting.AmbientColor = value;
    }

    public static Color FogColor
    {
        get => Lighting.FogColor;
        set => Lighting.FogColor = value;
    }

    /// <summary>Exponential-squared fog per metre; 0 turns fog off.</summary>
    public static float FogDensity
    {
        get => Lighting.FogDensity;
        set => Lighting.FogDensity = float.IsFinite(value) ? MathF.Max(0f, value) : Lighting.FogDensity;
    }

    /// <summary>The sky drawn behind everything; null leaves the camera's background colour.</summary>
    public static Material? Skybox
    {
        get => Lighting.Skybox;
        set => Lighting.Skybox = value;
    }

    /// <summary>A fresh daylight sky: deep blue overhead, a few clouds, not turned.</summary>
    public static Material CreateSkyMaterial(Color? zenith = null)
    {
        var sky = new Material("Sky", zenith ?? new Color(72, 128, 210)) { Unlit = true };
        sky.SetFloat(RotationParameter, 0f);
        sky.SetFloat(CloudCoverParameter, 0.45f);
        sky.SetFloat(CloudSpeedParameter, 1f);
        return sky;
    }

    internal static SceneLighting Lighting
    {
        get
        {
            var engine = Engine.Current;
            return engine.Rendering.LightingFor(engine.SceneForNewObjects);
        }
    }
}
