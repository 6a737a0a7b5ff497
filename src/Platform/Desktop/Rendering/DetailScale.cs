using System.Numerics;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Rendering;

namespace ShatterRange.Platform.Desktop;

/// <summary>
/// Picks a level of detail from how big a thing looks on screen, so zooming in brings the detail
/// back: level 0 (the mesh itself) while it stands taller than the quality level's detail height,
/// 1 below that, 2 below a third of it.
/// </summary>
internal readonly struct DetailScale(Camera camera, QualityLevel quality, int screenHeight)
{
    public const int Levels = 3;

    // Pixels that one metre covers at one metre's distance, on this screen with this field of view.
    private readonly float pixelsPerMetre = screenHeight / (2f * MathF.Tan(GameMath.ToRadians(camera.FieldOfView) * 0.5f));
    private readonly float detailPixels = quality.DetailPixels;
    private readonly Vector3 eye = camera.Transform.Position;

    public Vector3 Eye => eye;

    /// <summary>Whether a view picks the same levels as this one: the eye and the zoom have barely moved.</summary>
    public bool SameView(DetailScale other) =>
        Vector3.DistanceSquared(eye, other.eye) < 0.01f && MathF.Abs((pixelsPerMetre / other.pixelsPerMetre) - 1f) < 0.01f && detailPixels == other.detailPixels;

    public int LevelFor(float size, float distance)
    {
        float pixels = size * pixelsPerMetre / MathF.Max(distance, 0.01f);
        return pixels >= detailPixels ? 0 : pixels >= detailPixels / 3f ? 1 : 2;
    }

    /// <summary>The level for a renderer, from its box's diagonal and centre.</summary>
    public int LevelFor(MeshRenderer renderer)
    {
        var bounds = renderer.WorldBounds;
        return LevelFor(bounds.Size.Length(), Vector3.Distance(bounds.Center, eye));
    }
}
