using System.Numerics;
using Raylib_cs;
using ShatterRange.Platform.Rendering;
using static Raylib_cs.Raylib;
using Color = ShatterRange.Platform.Rendering.Color;

namespace ShatterRange.Platform.Desktop;

internal sealed partial class RaylibRenderer
{
    // The flames round a flash's core, and how long and wide each is against the core's radius.
    private const int FlashFlames = 3;
    private const float FlameLength = 1.1f;
    private const float FlameWidth = 0.4f;
    private const float TongueLength = 1.6f;

    /// <summary>Decals lie on surfaces: tested against depth, lit by the sun on their face, one texture switch per texture.</summary>
    private void DrawDecals(List<Decal> decals, SceneLighting lighting, RenderStats stats)
    {
        if (decals.Count == 0)
        {
            return;
        }

        var ambient = lighting.AmbientColor.ToVector3();
        var sun = lighting.SunColor.ToVector3();
        foreach (var decal in decals)
        {
            var m = decal.Transform.DrawnLocalToWorld;
            // The decal looks along the surface's normal: lit as the surface under it is.
            var normal = -Vector3.Normalize(new Vector3(m.M31, m.M32, m.M33));
            var light = Vector3.Min(ambient + (sun * MathF.Max(0f, -Vector3.Dot(normal, lighting.SunDirection))), Vector3.One);
            var tint = decal.Color.ToVector3() * light;
            float half = decal.Size / 2f;
            Rlgl.SetTexture(gpu.TextureOf(decal.Texture).Id);
            Rlgl.Begin(DrawMode.Quads);
            Rlgl.Color4f(tint.X, tint.Y, tint.Z, decal.Color.A / 255f * decal.Opacity);
            Corner(Vector3.Transform(new Vector3(-half, half, 0f), m), 0f, 0f);
            Corner(Vector3.Transform(new Vector3(-half, -half, 0f), m), 0f, 1f);
            Corner(Vector3.Transform(new Vector3(half, -half, 0f), m), 1f, 1f);
            Corner(Vector3.Transform(new Vector3(half, half, 0f), m), 1f, 0f);
            Rlgl.End();
        }

        Rlgl.SetTexture(0);
        Rlgl.DrawRenderBatchActive();
        stats.DrawCalls++;
    }

    /// <summary>Each trail a ribbon turned to the eye, soft across its width, narrowing and fading towards its tail.</summary>
    private static void DrawTrails(List<Trail> trails, DrawnView view)
    {
        Rlgl.Begin(DrawMode.Quads);
        foreach (var trail in trails)
        {
            // Walked pair by pair as it is given: no copy of the points for each trail each frame.
            bool started = false;
            (Vector3 Position, float Age) previous = default;
            foreach (var point in trail.Points)
            {
                if (started)
                {
                    DrawTrailSegment(trail, previous, point, view);
                }

                (previous, started) = (point, true);
            }
        }

        Rlgl.End();
    }

    private static void DrawTrailSegment(Trail trail, (Vector3 Position, float Age) from, (Vector3 Position, float Age) to, DrawnView view)
    {
        var along = to.Position - from.Position;
        var side = Vector3.Cross(along, view.Position - to.Position);
        if (side.LengthSquared() < 1e-12f)
        {
            return;
        }

        side = Vector3.Normalize(side) * (trail.Width / 2f);
        var c = trail.Color;
        Rlgl.Color4ub(c.R, c.G, c.B, (byte)(c.A * (1f - from.Age)));
        Corner(from.Position - (side * (1f - from.Age)), 0f, 0.5f);
        Corner(from.Position + (side * (1f - from.Age)), 1f, 0.5f);
        Rlgl.Color4ub(c.R, c.G, c.B, (byte)(c.A * (1f - to.Age)));
        Corner(to.Position + (side * (1f - to.Age)), 1f, 0.5f);
        Corner(to.Position - (side * (1f - to.Age)), 0f, 0.5f);
    }

    /// <summary>Flashes add light: a near-white core, flames turned round the view and a tongue along the barrel.</summary>
    private static void DrawFlashes(List<MuzzleFlash> flashes, DrawnView view)
    {
        if (flashes.Count == 0)
        {
            return;
        }

        BeginBlendMode(BlendMode.Additive);
        Rlgl.Begin(DrawMode.Quads);
        foreach (var flash in flashes)
        {
            float glow = flash.Brightness;
            var m = flash.Transform.DrawnLocalToWorld;
            var centre = m.Translation;
            float size = flash.Size * (0.7f + (0.3f * glow));
            var flame = flash.Color.WithAlpha((byte)(flash.Color.A * glow));
            Sprite(centre, view.Right * size, view.Up * size, Color.Lerp(flash.Color, Color.White, 0.7f).WithAlpha(flame.A));
            for (int i = 0; i < FlashFlames; i++)
            {
                float angle = flash.Spin + (MathF.Tau * i / FlashFlames);
                var direction = (view.Right * MathF.Cos(angle)) + (view.Up * MathF.Sin(angle));
                var across = Vector3.Cross(direction, view.Forward);
                Sprite(centre + (direction * size * FlameLength), direction * size * FlameLength, across * size * FlameWidth, flame);
            }

            // The barrel's axis as seen from the eye: short when the gun points at or away from it.
            var barrel = -Vector3.Normalize(new Vector3(m.M31, m.M32, m.M33));
            var seen = barrel - (view.Forward * Vector3.Dot(barrel, view.Forward));
            if (seen.LengthSquared() > 0.01f)
            {
                var across = Vector3.Normalize(Vector3.Cross(seen, view.Forward));
                Sprite(centre + (seen * size * TongueLength), seen * size * TongueLength, across * size * FlameWidth, flame);
            }
        }

        Rlgl.End();
        Rlgl.DrawRenderBatchActive();
        EndBlendMode();
    }

    /// <summary>A soft quad about <paramref name="centre"/> reaching <paramref name="halfLength"/> one way and <paramref name="halfWidth"/> the other.</summary>
    private static void Sprite(Vector3 centre, Vector3 halfLength, Vector3 halfWidth, Color color)
    {
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Corner(centre - halfLength + halfWidth, 0f, 0f);
        Corner(centre - halfLength - halfWidth, 0f, 1f);
        Corner(centre + halfLength - halfWidth, 1f, 1f);
        Corner(centre + halfLength + halfWidth, 1f, 0f);
    }
}
