using ShatterRange.Platform.Rendering;

namespace ShatterRange.Bench;

/// <summary>One way the render benchmark draws its frames: a path through the renderer at a quality level.</summary>
internal readonly record struct DrawnWay(RenderPath Path, int Quality)
{
    /// <summary>The way the frames are drawn now.</summary>
    public static DrawnWay Current => new(RenderStats.Path, QualitySettings.Level);

    /// <summary>Draws the frames from the next one on this way.</summary>
    public void Use()
    {
        RenderStats.Path = Path;
        QualitySettings.Level = Quality;
    }
}
