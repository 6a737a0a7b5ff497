using ShatterRange.Platform.Core;
namespace ShatterRange.Platform.Rendering;

/// <summary>
/// Counters of the last frame the renderer drew, and the path it takes; benchmarks and diagnostics
/// read them. Headless, nothing draws and the counters stay 0.
/// </summary>
public sealed class RenderStats
{
    /// <summary>The path the renderer takes from the next frame on.</summary>
    public static RenderPath Path
    {
        get => Engine.Current.Rendering.Path;
        set => Engine.Current.Rendering.Path = value;
    }

    /// <summary>The counters of the running engine.</summary>
    public static RenderStats Current => Engine.Current.Rendering.Stats;

    public int DrawCalls { get; internal set; }

    public int Triangles { get; internal set; }

    /// <summary>Renderers left out because they were outside the view or beyond the draw distance.</summary>
    public int Culled { get; internal set; }

    /// <summary>Renderers drawn through their simpler <see cref="MeshRenderer.LodMesh"/>.</summary>
    public int Simplified { get; internal set; }

    /// <summary>Static renderers drawn inside baked meshes rather than one by one.</summary>
    public int Baked { get; internal set; }

    internal void Reset()
    {
        DrawCalls = 0;
        Triangles = 0;
        Culled = 0;
        Simplified = 0;
        Baked = 0;
    }
}
