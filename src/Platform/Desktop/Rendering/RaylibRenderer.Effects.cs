/*
 * Draws the see-through extras of a frame: decals, shards, puffs, trails and flashes. DrawEffects
 * runs last inside DrawScene's 3D mode, with colour blending already on, and sets the depth,
 * culling and shader state its helpers rely on. They queue world-space vertices in raylib's batch,
 * which is drawn with the GL state in force when it is flushed, so each flush has to come before
 * the next state change.
 */
using System.Numerics;
using Raylib_cs;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Rendering;
using static Raylib_cs.Raylib;

namespace ShatterRange.Platform.Desktop;

internal sealed partial class RaylibRenderer
{
    // A shard is a thin sliver; its corners in its own plane, before it tumbles.
    private static readonly Vector3[] ShardCorners = [new(1f, 0f, 0f), new(-0.45f, 0.9f, 0f), new(-0.35f, -0.8f, 0f)];

    /// <summary>Every bit of every effect goes into raylib's batch: a few hundred triangles, a few draw calls.</summary>
    private void DrawEffects(RenderWorld world, DrawnView view, SceneLighting lighting)
    {
        if (world.Bursts.Count == 0 && world.Decals.Count == 0 && world.Trails.Count == 0 && world.Flashes.Count == 0)
        {
            return;
        }

        // Effects are tested against depth but write none, so a faint quad cannot hide what is
        // drawn after it.
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        DrawDecals(world.Decals, lighting, world.Stats);
        DrawShards(world.Bursts, view.Position, lighting);
        Rlgl.DrawRenderBatchActive();
        BeginShaderMode(puff.Shader);
        DrawPuffs(world.Bursts, view.Right, view.Up);
        DrawTrails(world.Trails, view);
        Rlgl.DrawRenderBatchActive();
        DrawFlashes(world.Flashes, view);
        EndShaderMode();
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthMask();
        // A flat count for shards, puffs with trails, and flashes; DrawDecals adds its own.
        world.Stats.DrawCalls += 3;
    }

    private static void DrawShards(List<ParticleBurst> bursts, Vector3 eye, SceneLighting lighting)
    {
        var ambient = lighting.AmbientColor.ToVector3();
        var sun = lighting.SunColor.ToVector3();
        Rlgl.Begin(DrawMode.Triangles);
        foreach (var burst in bursts)
        {
            if (burst.Shape != ParticleShape.Shard)
            {
                continue;
            }

            foreach (ref readonly var p in burst.Particles)
            {
                if (!p.IsAlive)
                {
                    continue;
                }

                var turn = Quaternion.CreateFromAxisAngle(p.Axis, p.Angle);
                // The corners all have z = 0, so the turned Z axis is the shard's normal.
                var normal = Vector3.Transform(Vector3.UnitZ, turn);
                var toEye = Vector3.Normalize(eye - p.Position);
                float facing = MathF.Abs(Vector3.Dot(normal, -lighting.SunDirection));
                // Highlight from the half-way vector between eye and sun; Abs lets either face
                // catch it. The power keeps it narrow: a dot of 0.98 gives about 0.45, 0.9 only
                // about 0.015.
                float glint = MathF.Pow(MathF.Abs(Vector3.Dot(normal, Vector3.Normalize(toEye - lighting.SunDirection))), 40f);
                var light = (p.Color.ToVector3() * (ambient + (sun * facing))) + (sun * glint);
                // Fading starts at 70 % of life: at progress 0.85 SmoothFade gives 0.5, so an
                // opaque colour without glint has alpha 0.35.
                float alpha = p.Color.A / 255f * (1f - SmoothFade(p.Progress, 0.7f)) * (0.7f + (0.3f * glint));
                Rlgl.Color4f(MathF.Min(light.X, 1f), MathF.Min(light.Y, 1f), MathF.Min(light.Z, 1f), MathF.Min(alpha + (0.3f * glint), 1f));
                foreach (var corner in ShardCorners)
                {
                    var v = p.Position + Vector3.Transform(corner * p.Size, turn);
                    Rlgl.Vertex3f(v.X, v.Y, v.Z);
                }
            }
        }

        Rlgl.End();
    }

    private static void DrawPuffs(List<ParticleBurst> bursts, Vector3 right, Vector3 up)
    {
        Rlgl.Begin(DrawMode.Quads);
        foreach (var burst in bursts)
        {
            if (burst.Shape != ParticleShape.Puff)
            {
                continue;
            }

            foreach (ref readonly var p in burst.Particles)
            {
                if (!p.IsAlive)
                {
                    continue;
                }

                // Puffs swell as they fade.
                float size = p.Size * (1f + p.Progress);
                // These are half extents, so the quad is twice size across.
                var r = right * size;
                var u = up * size;
                // Alpha holds until progress 0.3 and is halved at 0.65.
                Rlgl.Color4ub(p.Color.R, p.Color.G, p.Color.B, (byte)(p.Color.A * (1f - SmoothFade(p.Progress, 0.3f))));
                Corner(p.Position - r + u, 0f, 0f);
                Corner(p.Position - r - u, 0f, 1f);
                Corner(p.Position + r - u, 1f, 1f);
                Corner(p.Position + r + u, 1f, 0f);
            }
        }

        Rlgl.End();
    }

    private static void Corner(Vector3 v, float s, float t)
    {
        // The coordinate must be set first: rlgl attaches the current one to the next vertex.
        Rlgl.TexCoord2f(s, t);
        Rlgl.Vertex3f(v.X, v.Y, v.Z);
    }

    /// <summary>0 until <paramref name="start"/>, then easing up to 1 at the end of life.</summary>
    private static float SmoothFade(float progress, float start)
    {
        // start must stay below 1, or the division has no finite result.
        float t = GameMath.Clamp01((progress - start) / (1f - start));
        return t * t * (3f - (2f * t));
    }
}
