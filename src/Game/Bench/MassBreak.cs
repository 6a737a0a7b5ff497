using System.Numerics;
using ShatterRange.Platform.Core;
using ShatterRange.Targets;

namespace ShatterRange.Bench;

/// <summary>
/// The break the break benchmark measures, headless or in the window: the busiest level past its
/// objective panel, a copy of one bottle left standing far off so that the level stays in play, and
/// every other bottle broken at once.
/// </summary>
internal static class MassBreak
{
    private static readonly Vector3 FarOff = new(0f, 0f, -200f);

    /// <summary>Starts the level waiting behind its panel and returns the bottle kept standing.</summary>
    public static SceneObject Begin(Engine engine)
    {
        engine.Ui.PressButton("ok");

        // What is measured is the break, not the level's end that the last bottle would bring.
        var standing = SceneObject.FindWithTag(TargetTags.Finish)!;
        return SceneObject.Instantiate(standing, standing.Transform.Position + FarOff, standing.Transform.Rotation);
    }

    /// <summary>Every bottle of the level but <paramref name="keeper"/>.</summary>
    public static List<Health> Targets(SceneObject keeper) =>
        [.. SceneObject.FindAllWithTag(TargetTags.Finish).Where(b => b != keeper).Select(b => b.GetComponent<Health>()).OfType<Health>()];

    public static void Break(List<Health> targets) => targets.ForEach(h => h.ReduceHealth(h.HP));
}
