using ShatterRange.Gameplay;
using ShatterRange.Platform.Core;
using ShatterRange.Targets;

namespace ShatterRange.Scenes;

// The labels the targets switch on when they die, given to every target the levels hold or can spawn.
public static partial class GamePlayScene
{
    private const string CashLabel = "cashText", TimeBonusLabel = "TimerText", BulletBonusLabel = "BulletText";

    /// <summary>
    /// Gives each target of every level root its label: a broken target its coins, a time bonus its
    /// seconds, a bullet bonus its bullets. Targets that spawners and repeaters copy get theirs through
    /// the templates, since a copy keeps what its template refers to outside itself.
    /// </summary>
    private static void ConnectBonusLabels(GamePlayController controller, SceneObject hud)
    {
        var (cash, time, bullets) = (HudLabel(hud, CashLabel), HudLabel(hud, TimeBonusLabel), HudLabel(hud, BulletBonusLabel));
        foreach (var obj in controller.levels.Concat(controller.NotMisslevels).Concat(controller.ArcadeLevels).SelectMany(TargetsUnder))
        {
            foreach (var health in obj.GetComponents<Health>())
            {
                health.cashText = cash;
            }

            foreach (var bonus in obj.GetComponents<TimerIncrement>())
            {
                bonus.TimerText = time;
            }

            foreach (var bonus in obj.GetComponents<BulletIncrement>())
            {
                bonus.BulletText = bullets;
            }
        }
    }

    // Everything under the root, and under the templates its spawners and repeaters copy from.
    private static IEnumerable<SceneObject> TargetsUnder(SceneObject root)
    {
        foreach (var obj in root.SelfAndDescendants())
        {
            yield return obj;
            var templates = obj.GetComponents<Spawner>().Select(s => s.spawnTemplate).Concat(obj.GetComponents<Repeter>().SelectMany(r => r.Obj));
            foreach (var copied in templates.OfType<SceneObject>().SelectMany(TargetsUnder))
            {
                yield return copied;
            }
        }
    }

    private static SceneObject HudLabel(SceneObject hud, string name) =>
        hud.SelfAndDescendants().First(o => o.Name == name);
}
