using System.Numerics;
using ShatterRange.Platform.Rendering;

namespace ShatterRange.Platform.Desktop;

/// <summary>
/// Tells which renderers have stood still for a while, and where: static ones from the start, others
/// once their pose has not changed (beyond a hair, so a physics body settling on a table counts) for
/// <see cref="FramesToRest"/> frames. Only resting pieces are worth baking together. A piece being
/// repainted frame by frame (debris fading out) is not resting either: baked, its every new colour
/// would rebake its whole batch, where on its own it costs one draw.
/// </summary>
internal static class RestTracker
{
    public const int FramesToRest = 30;

    // A millimetre (or the like in rotation and scale) is invisible, and a sleeping body may creep that much.
    private const float PoseTolerance = 1e-3f;

    /// <summary>Notes this frame's pose and content of <paramref name="renderer"/>; call once per frame.</summary>
    public static void Observe(MeshRenderer renderer)
    {
        ref var state = ref renderer.Rest;
        var transform = renderer.Transform;
        if (!state.Seen)
        {
            state = new RestState { Pose = transform.LocalToWorld, TransformVersion = transform.Version, ContentVersion = renderer.ContentVersion, Color = ColorOf(renderer), Seen = true };
        }

        if (transform.Version != state.TransformVersion)
        {
            state.TransformVersion = transform.Version;
            var pose = transform.LocalToWorld;
            if (!IsNear(pose, state.Pose))
            {
                state.Pose = pose;
                state.Frames = 0;
            }
        }

        if (renderer.ContentVersion != state.ContentVersion)
        {
            state.ContentVersion = renderer.ContentVersion;
            state.Frames = 0;
        }

        if (ColorOf(renderer) != state.Color)
        {
            state.Color = ColorOf(renderer);
            state.Frames = 0;
        }

        state.Frames = Math.Min(state.Frames + 1, FramesToRest);
    }

    public static bool IsResting(MeshRenderer renderer) => renderer.IsStatic || renderer.Rest.Frames >= FramesToRest;

    /// <summary>The pose a renderer rests at (its pose when it came to rest).</summary>
    public static Matrix4x4 PoseOf(MeshRenderer renderer) => renderer.Rest.Seen ? renderer.Rest.Pose : renderer.Transform.LocalToWorld;

    private static Color ColorOf(MeshRenderer renderer) => renderer.Material?.Color ?? Color.White;

    public static bool IsNear(Matrix4x4 a, Matrix4x4 b)
    {
        var difference = a - b;
        for (int row = 0; row < 4; row++)
        {
            for (int column = 0; column < 4; column++)
            {
                if (MathF.Abs(difference[row, column]) > PoseTolerance)
                {
                    return false;
                }
            }
        }

        return true;
    }
}
