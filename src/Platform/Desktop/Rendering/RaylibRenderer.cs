using System.Numerics;
using Raylib_cs;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Infrastructure;
using ShatterRange.Platform.Rendering;
using static Raylib_cs.Raylib;
using Color = ShatterRange.Platform.Rendering.Color;

namespace ShatterRange.Platform.Desktop;

/// <summary>
/// Draws the engine's frame with raylib: the 3D scene through the main camera (into an off-screen
/// image when the quality level scales or smooths it), then the UI and the overlay at full size.
/// </summary>
/// <remarks>
/// Order within the 3D scene: opaque pieces nearest first (the rasteriser then skips hidden pixels),
/// the sky on the far plane behind them, contact shadows on what they stand on, water, glass farthest first without depth writes, effects.
/// At quality levels whose water is not clear, the game's own way draws the water first, opaque, and
/// leaves out what it wholly hides.
/// </remarks>
internal sealed partial class RaylibRenderer : IRenderer, IDisposable
{
    private readonly GpuCache gpu = new();
    private readonly SceneBatcher batcher = new();
    private readonly SurfaceShader lit;
    private readonly SurfaceShader glassShader;
    private readonly ShaderProgram sky;
    private readonly ShaderProgram water;
    private readonly ShaderProgram waterOverFloor;
    private readonly ShaderProgram smooth;
    private readonly ShaderProgram puff;
    private readonly ShaderProgram shaded;
    private readonly UiFont font;
    private RenderTexture2D target;
    private int sceneLoads = -1;

    public RaylibRenderer(DebugLog log)
    {
        lit = new SurfaceShader("lit", ShaderSources.LitVertex, ShaderSources.LitFragment);
        glassShader = new SurfaceShader("glass", ShaderSources.GlassVertex, ShaderSources.GlassFragment);
        sky = new ShaderProgram("sky", ShaderSources.SkyVertex, ShaderSources.SkyFragment);
        water = new ShaderProgram("water", ShaderSources.WaterVertex, ShaderSources.WaterFragment);
        waterOverFloor = new ShaderProgram("water (opaque)", ShaderSources.WaterVertex, ShaderSources.WithDefine(ShaderSources.WaterFragment, "OVER_FLOOR"));
        smooth = new ShaderProgram("smoothing", null, ShaderSources.SmoothFragment);
        puff = new ShaderProgram("puff", null, ShaderSources.PuffFragment);
        shaded = new ShaderProgram("vertex colour", null, ShaderSources.VertexColourFragment);
        skyDome = GpuMesh.Upload(SkyDome.Build());
        // The cloud noise is stretched over the whole sky and seen enlarged everywhere but at the
        // horizon, where the clouds fade out: mipmaps would only cost.
        cloudNoise = GpuCache.Upload(SkyDome.CloudNoise(), mipmaps: false);
        font = UiFont.Load(log);
    }

    public void DrawFrame(Engine engine)
    {
        var world = engine.Rendering;
        world.Stats.Reset();
        ForgetUnloadedScenes(engine);
        BeginDrawing();
        ClearBackground((world.MainCamera?.BackgroundColor ?? Color.Black).ToRaylib());
        if (world.Path == RenderPath.Game)
        {
            // The raster threads clear the screen while the CPU works out what to draw.
            RasterFlush.Now();
        }
        if (world.Path != RenderPath.Empty)
        {
            DrawWorld(engine, world);
            DrawUi(engine);
            DrawOverlay(engine.Overlay);
        }

        if (world.ShowsFrameStats)
        {
            DrawFrameStats(engine);
        }

        EndDrawing();
    }

    public void Dispose()
    {
        // The order raylib is happy with: targets, font, shaders with their materials, textures, meshes.
        if (target.Id != 0)
        {
            UnloadRenderTexture(target);
        }

        font.Dispose();
        lit.Dispose();
        glassShader.Dispose();
        sky.Dispose();
        water.Dispose();
        waterOverFloor.Dispose();
        smooth.Dispose();
        puff.Dispose();
        shaded.Dispose();
        UnloadTexture(cloudNoise);
        gpu.Dispose();
        batcher.Dispose();
        skyDome.Dispose();
        waterMeshes.Dispose();
    }

    private void DrawWorld(Engine engine, RenderWorld world)
    {
        var camera = world.MainCamera;
        if (camera is null)
        {
            return;
        }

        var quality = QualitySettings.Get(world.QualityLevel);
        gpu.BlendMipmaps(quality.BlendMipmaps);
        int width = GetRenderWidth(), height = GetRenderHeight();
        bool offScreen = quality.RenderScale != 1f || quality.SmoothEdges;
        if (offScreen)
        {
            EnsureTarget((int)MathF.Round(width * quality.RenderScale), (int)MathF.Round(height * quality.RenderScale));
            BeginTextureMode(target);
            ClearBackground(camera.BackgroundColor.ToRaylib());
        }

        DrawScene(engine, world, camera, quality);
        if (offScreen)
        {
            EndTextureMode();
            PresentTarget(width, height, quality.SmoothEdges);
        }
    }

    private void EnsureTarget(int width, int height)
    {
        if (target.Id != 0 && target.Texture.Width == width && target.Texture.Height == height)
        {
            return;
        }

        if (target.Id != 0)
        {
            UnloadRenderTexture(target);
        }

        target = LoadRenderTexture(Math.Max(width, 1), Math.Max(height, 1));
        SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        // Filtering at the edges must not wrap round and pull in the ground at the top of the sky.
        SetTextureWrap(target.Texture, TextureWrap.Clamp);
    }

    private void PresentTarget(int width, int height, bool smoothEdges)
    {
        if (smoothEdges)
        {
            smooth.Set("texel", new Vector2(1f / target.Texture.Width, 1f / target.Texture.Height));
            BeginShaderMode(smooth.Shader);
        }

        // Render textures are stored upside down: a negative source height turns them back.
        var source = new Rectangle(0, 0, target.Texture.Width, -target.Texture.Height);
        DrawTexturePro(target.Texture, source, new Rectangle(0, 0, width, height), Vector2.Zero, 0f, Color.White.ToRaylib());
        if (smoothEdges)
        {
            EndShaderMode();
        }
    }

    /// <summary>A scene load leaves the old scene's meshes unreferenced: free the GPU copies of those already collected.</summary>
    private void ForgetUnloadedScenes(Engine engine)
    {
        if (engine.Scenes.LoadCount != sceneLoads)
        {
            sceneLoads = engine.Scenes.LoadCount;
            gpu.Sweep();
        }
    }
}
