using ShatterRange.Platform.Core;
namespace ShatterRange.Platform.Rendering;

/// <summary>
/// What the renderer draws, gathered as components enable and disable: cameras, mesh renderers,
/// water, contact shadows and effects, plus the lighting of the scene and the quality level of the run.
/// </summary>
internal sealed class RenderWorld
{
    private readonly List<MeshRenderer> renderers = [];
    private Scene? lightingScene;
    private SceneLighting lighting = new();

    public List<Camera> Cameras { get; } = [];

    public IReadOnlyList<MeshRenderer> Renderers => renderers;

    public List<WaterSurface> Waters { get; } = [];

    public List<ParticleBurst> Bursts { get; } = [];

    /// <summary>Live decals, oldest first.</summary>
    public List<Decal> Decals { get; } = [];

    public int DecalLimit { get; set; } = Decal.DefaultLimit;

    public List<MuzzleFlash> Flashes { get; } = [];

    public List<ContactShadow> Shadows { get; } = [];

    public List<Trail> Trails { get; } = [];

    /// <summary>Changes whenever a renderer comes or goes.</summary>
    public int MembershipVersion { get; private set; }

    public int QualityLevel { get; set; } = QualitySettings.DefaultLevel;

    public RenderPath Path { get; set; }

    public RenderStats Stats { get; } = new();

    /// <summary>Whether the frame-time overlay is drawn over the frame (see <see cref="FrameStatsOverlay"/>).</summary>
    public bool ShowsFrameStats { get; set; }

    /// <summary>Where to save the frame being drawn, as <see cref="ScreenCapture.Request"/> asked; the host clears it.</summary>
    public string? CaptureRequest { get; set; }

    /// <summary>Randomness of the effects only, seeded so that runs look alike and never drawing on the game's numbers.</summary>
    public Random EffectRandom { get; } = new(20_240_611);

    public Camera? MainCamera => Cameras.Find(c => c.SceneObject.CompareTag(Camera.MainCameraTag));

    /// <summary>The lighting of <paramref name="scene"/>: every scene starts from the defaults.</summary>
    public SceneLighting LightingFor(Scene? scene)
    {
        if (scene != lightingScene)
        {
            lightingScene = scene;
            lighting = new SceneLighting();
        }

        return lighting;
    }

    public void Add(MeshRenderer renderer)
    {
        renderers.Add(renderer);
        MembershipVersion++;
    }

    public void Remove(MeshRenderer renderer)
    {
        if (renderers.Remove(renderer))
        {
            MembershipVersion++;
        }
    }
}
