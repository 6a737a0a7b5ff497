using ShatterRange.Platform.Core;
namespace ShatterRange.Platform.Rendering;

/// <summary>
/// The quality levels "verylow" (0) to "ultra" (5), chosen by index; "medium" (2) until the player
/// picks another. The level holds for the rest of the run, across scene loads.
/// </summary>
public static class QualitySettings
{
    public const int DefaultLevel = 2;

    private static readonly QualityLevel[] Levels =
    [
        new("verylow", RenderScale: 0.5f, SmoothEdges: false, DrawDistance: 120f, DetailPixels: 160f, EffectDetail: 0.25f, WaterDetail: 16),
        new("low", RenderScale: 0.67f, SmoothEdges: false, DrawDistance: 180f, DetailPixels: 130f, EffectDetail: 0.5f, WaterDetail: 24),
        new("medium", RenderScale: 1f, SmoothEdges: false, DrawDistance: 350f, DetailPixels: 110f, EffectDetail: 0.75f, WaterDetail: 32),
        new("high", RenderScale: 1f, SmoothEdges: true, DrawDistance: 400f, DetailPixels: 60f, EffectDetail: 1f, WaterDetail: 48),
        new("veryhigh", RenderScale: 1f, SmoothEdges: true, DrawDistance: 600f, DetailPixels: 32f, EffectDetail: 1f, WaterDetail: 64),
        new("ultra", RenderScale: 1.5f, SmoothEdges: true, DrawDistance: 1000f, DetailPixels: 16f, EffectDetail: 1f, WaterDetail: 96),
    ];

    /// <summary>The level names in index order.</summary>
    public static IReadOnlyList<string> Names { get; } = [.. Levels.Select(l => l.Name)];

    /// <summary>The level in use. An index outside 0..5 is refused with a log line and changes nothing.</summary>
    public static int Level
    {
        get => Engine.Current.Rendering.QualityLevel;
        set
        {
            var engine = Engine.Current;
            if (value < 0 || value >= Levels.Length)
            {
                engine.Log.Warning($"Quality level {value} does not exist; the levels are 0 to {Levels.Length - 1}. Keeping {Names[engine.Rendering.QualityLevel]}.");
                return;
            }

            if (value != engine.Rendering.QualityLevel)
            {
                engine.Rendering.QualityLevel = value;
                engine.Log.Info($"Quality level: {Names[value]}");
            }
        }
    }

    /// <summary>The settings of the level in use.</summary>
    public static QualityLevel Current => Levels[Level];

    public static QualityLevel Get(int level) => Levels[GameMath.Clamp(level, 0, Levels.Length - 1)];
}
