using System.Numerics;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Physics;
using ShatterRange.Targets;
using PhysicsQueries = ShatterRange.Platform.Physics.Physics;

namespace ShatterRange.Content.Custom;

/// <summary>
/// What the reader cannot see in a level file: from the firing position a ray reaches every bottle, and
/// every bottle that physics moves stands on something, neither floating nor sunk into a support. The
/// level is built for a moment in the running scene, far below everything else, and taken down again.
/// </summary>
public static class LevelContentCheck
{
    /// <summary>Far from whatever the scene holds, so that nothing of it stands in a ray's way.</summary>
    private static readonly Vector3 Away = new(0f, -2000f, 0f);

    // A base this far above what holds it already shows as a fall; a bottle's foot rests within it.
    private const float StandingGap = 0.03f;

    /// <summary>The first fault as "bottles[i]: ...", naming the bottle's field; null when the level is sound.</summary>
    public static string? Problem(LevelLayout layout)
    {
        var stage = new SceneObject("LevelCheck");
        stage.Transform.Position = Away;
        try
        {
            AddGround(stage);
            var root = LevelBuilder.Build(stage, "CheckedLevel", layout);
            root.SetActive(true);
            // By name, in the file's order: a bottle riding a moving piece has moved under it.
            var byName = root.SelfAndDescendants().Where(o => o.Tag == BottleFactory.BottleTag).ToDictionary(o => o.Name);
            var bottles = layout.Bottles.Select((_, i) => byName[$"Bottle{i + 1}"]).ToList();
            var eye = stage.Transform.TransformPoint(layout.EyePosition);
            return FirstProblem(bottles, layout, eye);
        }
        finally
        {
            // Out of the physics world at once: the scene must not meet the level for a single step.
            stage.SetActive(false);
            SceneObject.Destroy(stage);
        }
    }

    private static string? FirstProblem(List<SceneObject> bottles, LevelLayout layout, Vector3 eye)
    {
        var colliders = bottles.Select(b => b.GetComponent<CylinderCollider>()!).ToList();

        // Sunk into a support first: it is why such a bottle cannot be seen either.
        var checks = new Func<int, string?>[]
        {
            i => Inside(bottles[i], colliders[i]),
            i => Unseen(bottles[i], eye),
            i => layout.Bottles[i].Physical && layout.Bottles[i].Carrier is null ? Floating(bottles[i]) : null,
        };
        foreach (var check in checks)
        {
            // The feet are looked at through the bottles, so that no bottle's glass counts as what holds one up.
            colliders.ForEach(c => c.IgnoresRays = check == checks[^1]);
            for (int i = 0; i < bottles.Count; i++)
            {
                if (check(i) is { } problem)
                {
                    return $"bottles[{i}]: {problem}";
                }
            }
        }

        return null;
    }

    private static string? Inside(SceneObject bottle, CylinderCollider own) =>
        PhysicsQueries.OverlapSphere(Centre(bottle), 0.01f).FirstOrDefault(c => c != own) is { } other ? $"stands inside a {PieceName(other.SceneObject)}" : null;

    private static string? Unseen(SceneObject bottle, Vector3 eye)
    {
        var centre = Centre(bottle);
        if (!PhysicsQueries.Raycast(eye, centre - eye, out var hit))
        {
            return "no ray from the firing position reaches it";
        }

        return hit.SceneObject == bottle ? null : $"hidden from the firing position behind a {PieceName(hit.SceneObject)}";
    }

    private static string? Floating(SceneObject bottle)
    {
        var foot = bottle.Transform.Position + (Vector3.UnitY * StandingGap);
        return PhysicsQueries.Raycast(foot, -Vector3.UnitY, out _, 2f * StandingGap) ? null : "floats: nothing holds it up (stand it on the ground, y = 0, or \"on\" a support)";
    }

    private static Vector3 Centre(SceneObject bottle) => bottle.Transform.TransformPoint(bottle.GetComponent<CylinderCollider>()!.Center);

    /// <summary>The piece an object belongs to, by the kind name its top object carries under the level's root.</summary>
    private static string PieceName(SceneObject? hit)
    {
        var piece = hit;
        while (piece?.Parent is { } parent && parent.Name != "CheckedLevel")
        {
            piece = parent;
        }

        return piece?.Name ?? "piece";
    }

    /// <summary>The flat ground every level stands on at y = 0, as the sceneries give it.</summary>
    private static void AddGround(SceneObject stage)
    {
        var ground = new SceneObject("Ground", stage);
        ground.Transform.LocalPosition = new Vector3(0f, -0.5f, 0f);
        ground.AddComponent<BoxCollider>().Size = new Vector3(400f, 1f, 400f);
    }
}
