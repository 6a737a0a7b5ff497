using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Rendering;
using static Raylib_cs.Raylib;
using BoundingBox = ShatterRange.Platform.Rendering.BoundingBox;
using Material = ShatterRange.Platform.Rendering.Material;
using Mesh = ShatterRange.Platform.Rendering.Mesh;

namespace ShatterRange.Platform.Desktop;

internal sealed partial class RaylibRenderer
{
    // Fog this thick hides 99 % of what lies at the draw distance, so nothing visibly pops out there.
    private const float FogAtDrawDistance = 2.146f;

    // The nearest few opaque pieces (gun, ground, what stands close) cover most of the screen: they go
    // to the rasteriser on their own, which draws them while the CPU sends the rest.
    private const int NearDrawsFlushedFirst = 3;

    private readonly List<DrawItem> opaque = [];
    private readonly List<DrawItem> glass = [];

    /// <summary>Fog as the scene sets it, but never so thin that the draw distance shows as an edge.</summary>
    internal static float EffectiveFogDensity(float sceneDensity, QualityLevel quality) =>
        MathF.Max(sceneDensity, FogAtDrawDistance / quality.DrawDistance);

    private void DrawScene(Engine engine, RenderWorld world, Camera camera, QualityLevel quality)
    {
        var lighting = world.LightingFor(engine.ActiveScene);
        var view = DrawnView.Of(camera);
        var eye = view.Position;
        float fog = EffectiveFogDensity(lighting.FogDensity, quality);
        lit.SetAll(program => SetSceneUniforms(program, lighting, eye, fog));
        glassShader.SetAll(program => SetSceneUniforms(program, lighting, eye, fog));
        var waterProgram = WaterProgram(world, quality);
        SetSceneUniforms(waterProgram, lighting, eye, fog);

        Rlgl.SetClipPlanes(camera.NearClip, camera.FarClip);
        BeginMode3D(ToRaylib(camera, view));
        if (world.Path == RenderPath.Naive)
        {
            CollectNaive(world, eye);
        }
        else
        {
            CollectCulled(world, engine.ActiveScene, camera, quality, hiddenUnderWater: waterProgram == waterOverFloor);
        }

        // Opaque pixels replace what is behind them: blending would only cost a read of each one.
        Rlgl.DisableColorBlend();
        if (waterProgram == waterOverFloor)
        {
            // Opaque water covers the most screen of anything, seen from above: it goes to the
            // rasteriser first, and the floor under it fails the depth test instead of being lit.
            DrawWaters(world, camera, quality, waterProgram, lighting);
            RasterFlush.Now();
        }

        DrawOpaque(world);
        DrawSky(lighting, eye);
        if (world.Path == RenderPath.Game)
        {
            // The sky goes with the last of the opaque pieces: it and the far hills are the heaviest
            // pixels left, and what follows (shadows, glass, effects) is light.
            RasterFlush.Now();
        }

        Rlgl.EnableColorBlend();
        DrawShadows(world, eye, MathF.Min(quality.DrawDistance, camera.FarClip), fog);
        if (waterProgram == water)
        {
            DrawWaters(world, camera, quality, waterProgram, lighting);
        }

        DrawGlass(world.Stats);
        DrawEffects(world, view, lighting);
        EndMode3D();
    }

    /// <summary>Opaque water over its floor on the game's own way at levels without clear water; the clear water everywhere else.</summary>
    private ShaderProgram WaterProgram(RenderWorld world, QualityLevel quality) =>
        world.Path == RenderPath.Game && !quality.ClearWater ? waterOverFloor : water;

    private void CollectCulled(RenderWorld world, Scene? scene, Camera camera, QualityLevel quality, bool hiddenUnderWater)
    {
        opaque.Clear();
        glass.Clear();
        var eye = camera.Transform.Position;
        var frustum = Frustum.Of(camera);
        var detail = new DetailScale(camera, quality, GetRenderHeight());
        float reach = MathF.Min(quality.DrawDistance, camera.FarClip);
        batcher.Update(world, scene, detail);
        foreach (var batch in batcher.Batches)
        {
            float distance = DistanceTo(batch.Bounds, eye);
            if (distance > reach || !frustum.Intersects(batch.Bounds) || (hiddenUnderWater && UnderWater(world, batch.Bounds, eye)))
            {
                world.Stats.Culled += batch.Pieces.Count;
                continue;
            }

            world.Stats.Baked += batch.Pieces.Count;
            world.Stats.Simplified += batch.SimplifiedCount;
            opaque.Add(new DrawItem(batch.Mesh, Matrix4x4.Identity, batch.Look, distance));
        }

        if (batcher.Glass is { } bakedGlass && frustum.Intersects(bakedGlass.Bounds))
        {
            // Resting glass lies behind whatever glass is flying: it goes first.
            world.Stats.Baked += bakedGlass.Pieces.Count;
            glass.Add(new DrawItem(bakedGlass.Mesh, Matrix4x4.Identity, GlassBatch.Look, float.MaxValue));
        }

        foreach (var renderer in world.Renderers)
        {
            if (renderer is not { Mesh: { } mesh, Material: { } material } || batcher.IsBaked(renderer))
            {
                continue;
            }

            var bounds = renderer.WorldBounds;
            float distance = DistanceTo(bounds, eye);
            if (distance > reach || !frustum.Intersects(bounds) || (hiddenUnderWater && UnderWater(world, bounds, eye)))
            {
                world.Stats.Culled++;
                continue;
            }

            int level = detail.LevelFor(renderer);
            if (level > 0)
            {
                mesh = BakedPiece.MeshAtLevel(renderer, level);
                world.Stats.Simplified++;
            }

            Add(renderer, mesh, material, eye);
        }

        opaque.Sort((a, b) => a.Distance.CompareTo(b.Distance));
        glass.Sort((a, b) => b.Distance.CompareTo(a.Distance));
    }

    private static bool UnderWater(RenderWorld world, BoundingBox bounds, Vector3 eye)
    {
        foreach (var surface in world.Waters)
        {
            if (surface.Hides(bounds, eye))
            {
                return true;
            }
        }

        return false;
    }

    private void CollectNaive(RenderWorld world, Vector3 eye)
    {
        opaque.Clear();
        glass.Clear();
        foreach (var renderer in world.Renderers)
        {
            if (renderer is { Mesh: { } mesh, Material: { } material })
            {
                Add(renderer, mesh, material, eye);
            }
        }

        // Glass still needs its order to look right; everything else goes as it comes.
        glass.Sort((a, b) => b.Distance.CompareTo(a.Distance));
    }

    private void Add(MeshRenderer renderer, Mesh mesh, Material material, Vector3 eye)
    {
        float distance = SortDistance(renderer.WorldBounds, eye, material.Transparent);
        var item = new DrawItem(gpu.MeshOf(mesh), renderer.Transform.DrawnLocalToWorld.ToRaylib(), SurfaceLook.Of(material), distance);
        (material.Transparent ? glass : opaque).Add(item);
    }

    /// <summary>Opaque pieces nearest first; on the game's own path the nearest few go to the rasteriser first.</summary>
    private void DrawOpaque(RenderWorld world)
    {
        var items = CollectionsMarshal.AsSpan(opaque);
        if (world.Path != RenderPath.Game)
        {
            Draw(items, lit, world.Stats);
            return;
        }

        int near = Math.Min(NearDrawsFlushedFirst, items.Length);
        Draw(items[..near], lit, world.Stats);
        RasterFlush.Now();
        Draw(items[near..], lit, world.Stats);
    }

    private void DrawGlass(RenderStats stats)
    {
        if (glass.Count == 0)
        {
            return;
        }

        // Both walls of each bottle in one draw: they share colour and alpha, so their order does not show.
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthMask();
        Draw(CollectionsMarshal.AsSpan(glass), glassShader, stats);
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
    }

    private void Draw(ReadOnlySpan<DrawItem> items, SurfaceShader shader, RenderStats stats)
    {
        shader.SetAll(program => program.CurrentLook = null);
        foreach (var item in items)
        {
            var program = shader.For(item.Look);
            if (program.CurrentLook != item.Look)
            {
                ApplyLook(item.Look, program);
            }

            DrawMesh(item.Mesh.Native, program.Material, item.RaylibWorld);
            stats.DrawCalls++;
            stats.Triangles += item.Mesh.TriangleCount;
        }
    }

    private unsafe void ApplyLook(SurfaceLook look, ShaderProgram program)
    {
        var albedo = &program.Material.Maps[(int)MaterialMapIndex.Albedo];
        albedo->Color = look.Color.ToRaylib();
        albedo->Texture = gpu.TextureOf(look.Texture);
        if (program.CurrentLook is not { } before || before.Emission != look.Emission)
        {
            program.Set("emission", look.Emission.ToVector3());
        }

        if (program.CurrentLook is not { } was || was.Unlit != look.Unlit)
        {
            program.Set("unlit", look.Unlit ? 1f : 0f);
        }

        program.CurrentLook = look;
    }

    private static void SetSceneUniforms(ShaderProgram program, SceneLighting lighting, Vector3 eye, float fog)
    {
        program.Set("sunDir", lighting.SunDirection);
        program.Set("sunColor", lighting.SunColor.ToVector3());
        program.Set("ambient", lighting.AmbientColor.ToVector3());
        program.Set("fogColor", lighting.FogColor.ToVector3());
        program.Set("fogDensity", fog);
        program.Set("viewPos", eye);
    }

    private static Camera3D ToRaylib(Camera camera, DrawnView view)
    {
        return new Camera3D
        {
            Position = view.Position,
            Target = view.Position + view.Forward,
            Up = view.Up,
            FovY = camera.FieldOfView,
            Projection = CameraProjection.Perspective,
        };
    }

    /// <summary>
    /// What draws are ordered by. Opaque ones go by their nearest point, as the baked batches do, so a
    /// strip lying on the ground draws before the ground it hides and the rasteriser skips those
    /// ground pixels; glass goes by its centre, farthest first.
    /// </summary>
    internal static float SortDistance(BoundingBox bounds, Vector3 eye, bool transparent) =>
        transparent ? Vector3.Distance(bounds.Center, eye) : DistanceTo(bounds, eye);

    /// <summary>Distance from the eye to the nearest point of the box; 0 inside it.</summary>
    private static float DistanceTo(BoundingBox box, Vector3 eye) =>
        Vector3.Distance(Vector3.Clamp(eye, box.Min, box.Max), eye);
}
