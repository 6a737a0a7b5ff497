using ShatterRange.Platform.Core;
namespace ShatterRange.Platform.Rendering;

/// <summary>
/// The quality levels "verylow" (0) to "ultra" (5), chosen by index. A run without a window plays at
/// "medium" (2); a window starts at the level <see cref="ChooseAtStart"/> picks for its graphics
/// card. The level holds for the rest of the run, across scene loads, until the player picks another.
/// </summary>
public static class QualitySettings
{
    public const int DefaultLevel = 2;

    /// <summary>Where a graphics card starts: edge smoothing costs it next to nothing.</summary>
    public const int HardwareDefaultLevel = 3;

    // What OpenGL renderer strings of software rasterisers start with or contain: Mesa's llvmpipe,
    // softpipe and swrast, Google's SwiftShader, Windows' fallbacks and Apple's.
    private static readonly string[] SoftwareRenderers =
        ["llvmpipe", "softpipe", "swrast", "swiftshader", "software rasterizer", "software renderer", "basic render driver", "gdi generic"];

    private static readonly QualityLevel[] Levels =
    [
        new("verylow", RenderScale: 0.5f, SmoothEdges: false, DrawDistance: 120f, DetailPixels: 160f, EffectDetail: 0.25f, WaterDetail: 16, ClearWater: false, BlendMipmaps: false),
        new("low", RenderScale: 0.67f, SmoothEdges: false, DrawDistance: 180f, DetailPixels: 130f, EffectDetail: 0.5f, WaterDetail: 24, ClearWater: false, BlendMipmaps: false),
        new("medium", RenderScale: 1f, SmoothEdges: false, DrawDistance: 350f, DetailPixels: 110f, EffectDetail: 0.75f, WaterDetail: 32, ClearWater: false, BlendMipmaps: false),
        new("high", RenderScale: 1f, SmoothEdges: true, DrawDistance: 400f, DetailPixels: 60f, EffectDetail: 1f, WaterDetail: 48, ClearWater: true, BlendMipmaps: true),
        new("veryhigh", RenderScale: 1f, SmoothEdges: true, DrawDistance: 600f, DetailPixels: 32f, EffectDetail: 1f, WaterDetail: 64, ClearWater: true, BlendMipmaps: true),
        new("ultra", RenderScale: 1.5f, SmoothEdges: true, DrawDistance: 1000f, DetailPixels: 16f, EffectDetail: 1f, WaterDetail: 96, ClearWater: true, BlendMipmaps: true),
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

    /// <summary>The index of a level by its exact name (case counts); null for any other text.</summary>
    public static int? IndexOf(string name)
    {
        int index = Array.FindIndex(Levels, l => l.Name == name);
        return index >= 0 ? index : null;
    }

    /// <summary>True when <paramref name="glRenderer"/> names a software rasteriser, or names nothing at all (then the cautious guess).</summary>
    public static bool IsSoftwareRenderer(string glRenderer) =>
        string.IsNullOrWhiteSpace(glRenderer) || SoftwareRenderers.Any(s => glRenderer.Contains(s, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// The level a window starts at, from the OpenGL renderer string: on a graphics card one with edge
    /// smoothing (<see cref="HardwareDefaultLevel"/>), under a software rasteriser (or a renderer that
    /// does not say) <see cref="DefaultLevel"/>, where the frame time holds. A level name asked for
    /// (the command line's --quality) wins; a name that is no level is said in the line and ignored.
    /// </summary>
    /// <returns>The level and one line for the log that says what was chosen and why.</returns>
    public static (int Level, string Description) ChooseAtStart(string glRenderer, string? asked)
    {
        bool software = IsSoftwareRenderer(glRenderer);
        int chosen = software ? DefaultLevel : HardwareDefaultLevel;
        string card = string.IsNullOrWhiteSpace(glRenderer) ? "an unnamed renderer" : glRenderer;
        string why = software ? "a software rasteriser" : "a graphics card";
        string reason = $"for {why}";
        if (asked is not null)
        {
            if (IndexOf(asked) is { } level)
            {
                chosen = level;
                reason = "as asked";
            }
            else
            {
                reason = $"for {why}; \"{asked}\" is no quality level";
            }
        }

        var picked = Levels[chosen];
        return (chosen, $"Graphics: {card}; quality {picked.Name} {reason}, edge smoothing {(picked.SmoothEdges ? "on" : "off")}.");
    }
}
