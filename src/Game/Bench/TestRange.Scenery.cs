using System.Numerics;
using ShatterRange.Platform.Rendering;

namespace ShatterRange.Bench;

public static partial class TestRange
{
    /// <summary>The lane down which the bottles stand stays clear of trees.</summary>
    private const float LaneHalfWidth = 14f;

    private const float LaneLength = 70f;

    // An open patch left of the lane stays bare, so the scene the benchmark figures were taken on stays the same.
    private static readonly Vector3 ClearingCentre = new(-26f, 0f, -24f);
    private static readonly Vector2 ClearingSize = new(20f, 14f);

    private static void AddTrees(TestRangeAssets assets, int count)
    {
        var scatter = new TestRangeScatter(0xC0FFEE);
        for (int i = 0; i < count;)
        {
            // Evenly over the area rather than bunched near the middle: radius from a square root.
            float angle = scatter.Range(0f, MathF.Tau);
            float radius = MathF.Sqrt(scatter.Range(0.01f, 1f)) * 190f;
            var at = new Vector3(MathF.Sin(angle) * radius, 0f, -MathF.Cos(angle) * radius);
            if (radius < 16f || InLane(at, margin: 0f) || InClearing(at))
            {
                continue;
            }

            var tree = Place(assets.Tree(i, out var standIn), at, scatter.Range(0f, 360f), scatter.Range(1.3f, 2.1f));
            foreach (var renderer in tree.GetComponentsInChildren<MeshRenderer>())
            {
                renderer.LodMesh = standIn;
            }

            i++;
        }
    }

    private static void AddProps(TestRangeAssets assets, int count)
    {
        var scatter = new TestRangeScatter(0xBADA55);
        for (int i = 0; i < count; i++)
        {
            float angle = scatter.Range(0f, MathF.Tau);
            float radius = scatter.Range(6f, 90f);
            var at = new Vector3(MathF.Sin(angle) * radius, 0f, -MathF.Cos(angle) * radius);
            if (InClearing(at))
            {
                continue;
            }

            var model = (i % 4) switch
            {
                0 => assets.Rock(i),
                _ => assets.GrassTuft(i),
            };
            Place(model, at, scatter.Range(0f, 360f), scatter.Range(0.8f, 1.6f));
        }

        // A fence closes the lane behind the targets, with crates and barrels in front of it.
        for (int i = -4; i <= 4; i++)
        {
            Place(assets.GameAssets.Fence, new Vector3(i * 2.4f, 0f, -LaneLength * 0.62f), 0f);
        }

        Place(assets.GameAssets.Crate, new Vector3(-6.5f, 0f, -24f), 20f);
        Place(assets.GameAssets.Crate, new Vector3(-6.1f, 0f, -25.3f), -10f);
        Place(assets.GameAssets.Barrel, new Vector3(6.8f, 0f, -27f), 0f);
        Place(assets.GameAssets.Barrel, new Vector3(7.6f, 0f, -26.2f), 40f);
    }

    private static bool InClearing(Vector3 at) =>
        MathF.Abs(at.X - ClearingCentre.X) < (ClearingSize.X / 2f) + 2f && MathF.Abs(at.Z - ClearingCentre.Z) < (ClearingSize.Y / 2f) + 2f;

    private static bool InLane(Vector3 at, float margin) =>
        MathF.Abs(at.X) < LaneHalfWidth + margin && at.Z < 4f && at.Z > -LaneLength;
}
