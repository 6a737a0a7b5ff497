/*
 * Draws the sky dome and the water surfaces, and works out the lit floor colour the water shader
 * is given. DrawSky takes its look from the skybox material and the scene's lighting, and draws
 * nothing without a skybox. DrawWaters skips surfaces outside the camera's frustum and loads each
 * remaining one's values into the shared shader program just before drawing it, so setting and
 * drawing must stay paired inside the loop.
 */
using System.Numerics;
using Raylib_cs;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Rendering;
using static Raylib_cs.Raylib;
using BoundingBox = ShatterRange.Platform.Rendering.BoundingBox;
using Color = ShatterRange.Platform.Rendering.Color;

namespace ShatterRange.Platform.Desktop;

internal sealed partial class RaylibRenderer
{
    // Ripples on a smooth mesh show through the normals; this much slope reads as water from afar.
    private const float WaterNormalStrength = 4f;

    private readonly GpuMesh skyDome;
    private readonly Texture2D cloudNoise;
    private readonly WaterMeshes waterMeshes = new();

    private unsafe void DrawSky(SceneLighting lighting, Vector3 eye)
    {
        if (lighting.Skybox is not { } material)
        {
            return;
        }

        float time = Time.GameTime;
        // Cloud speed is optional and falls back to 1; the other parameters are read without such
        // a check.
        float speed = material.HasFloat(RenderSettings.CloudSpeedParameter) ? material.GetFloat(RenderSettings.CloudSpeedParameter) : 1f;
        sky.Set("zenith", material.Color.ToVector3());
        sky.Set("horizon", lighting.FogColor.ToVector3());
        // SunDirection is the way the light travels, so its negative points towards the sun.
        sky.Set("toSun", -lighting.SunDirection);
        sky.Set("sunColor", lighting.SunColor.ToVector3());
        sky.Set("rotation", GameMath.ToRadians(material.GetFloat(RenderSettings.RotationParameter)));
        sky.Set("cloudCover", GameMath.Clamp01(material.GetFloat(RenderSettings.CloudCoverParameter)));
        // Drift comes from total game time, not steps: 100 seconds at speed 1 give (0.4, 0.15),
        // and changing the speed midway makes the clouds jump.
        sky.Set("cloudDrift", new Vector2(0.004f, 0.0015f) * (time * speed));
        sky.Material.Maps[(int)MaterialMapIndex.Albedo].Texture = cloudNoise;

        // Seen from inside and never in front of anything: no culling, no depth writes.
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthMask();
        // Scaling comes before moving; the other way round would multiply the eye's position by
        // ten too.
        DrawMesh(skyDome.Native, sky.Material, (Matrix4x4.CreateScale(10f) * Matrix4x4.CreateTranslation(eye)).ToRaylib());
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>
    /// The colour of a level floor of <paramref name="floor"/> in the scene's light, as the lit shader
    /// lights ground facing straight up.
    /// </summary>
    internal static Vector3 LitFloor(Color floor, SceneLighting lighting) =>
        floor.ToVector3() * (lighting.AmbientColor.ToVector3() + (lighting.SunColor.ToVector3() * MathF.Max(-lighting.SunDirection.Y, 0f)));

    private void DrawWaters(RenderWorld world, Camera camera, QualityLevel quality, ShaderProgram program, SceneLighting lighting)
    {
        if (world.Waters.Count == 0)
        {
            return;
        }

        var frustum = Frustum.Of(camera);
        program.Set("time", Time.GameTime);
        foreach (var surface in world.Waters)
        {
            // The box reaches one wave height above and below the plane, so a surface is kept
            // while only its crests are in view.
            var local = new BoundingBox(
                new Vector3(-surface.Size.X / 2f, -surface.WaveHeight, -surface.Size.Y / 2f),
                new Vector3(surface.Size.X / 2f, surface.WaveHeight, surface.Size.Y / 2f));
            var worldMatrix = surface.Transform.LocalToWorld;
            if (!frustum.Intersects(local.Transformed(worldMatrix)))
            {
                continue;
            }

            // Radians per unit of length: a wave length of 2 gives about 3.14. The 0.01 floor
            // prevents division by zero.
            float k = MathF.Tau / MathF.Max(surface.WaveLength, 0.01f);
            program.Set("wave", new Vector4(surface.WaveHeight, k, k * surface.WaveSpeed, WaterNormalStrength));
            program.Set("deepColor", surface.Color.ToVector4());
            program.Set("skyColor", surface.ReflectionColor.ToVector4());
            program.Set("floorColor", LitFloor(surface.FloorColor, lighting));
            // Grids are cached by exact size and detail, so a surface resized every frame would
            // add a mesh each time, held until disposal.
            var grid = waterMeshes.For(surface.Size, quality.WaterDetail);
            DrawMesh(grid.Native, program.Material, worldMatrix.ToRaylib());
            world.Stats.DrawCalls++;
            world.Stats.Triangles += grid.TriangleCount;
        }
    }
}
