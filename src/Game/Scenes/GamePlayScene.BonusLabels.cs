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
        var labels = (Cash: HudLabel(hud, CashLabel), Time: HudLabel(hud, TimeBonusLabel), Bullets: HudLabel(hud, BulletBonusLabel));
        foreach (var root in controller.levels.Concat(controller.NotMisslevels).Concat(controller.ArcadeLevels))
        {
            Connect(root, labels);
        }
    }

    // The object, everything under it, and the templates its spawners and repeaters copy from, in one
    // walk without iterators: every load walks every level's objects, thousands of them.
    private static void Connect(SceneObject obj, (SceneObject Cash, SceneObject Time, SceneObject Bullets) labels)
    {
        foreach (var component in obj.Components)
        {
            switch (component)
            {
                case Health health:
                    health.cashText = labels.Cash;
                    break;
                case TimerIncrement bonus:
                    bonus.TimerText = labels.Time;
                    break;
                case BulletIncrement bonus:
                    bonus.BulletText = labels.Bullets;
                    break;
                case Spawner { spawnTemplate: { } template }:
                    Connect(template, labels);
                    break;
                case Repeter repeter:
                    foreach (var copied in repeter.Obj)
                    {
                        Connect(copied, labels);
                    }

                    break;
            }
        }

        var children = obj.Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            Connect(children[i].SceneObject, labels);
        }
    }

    private static SceneObject HudLabel(SceneObject hud, string name) =>
        hud.SelfAndDescendants().First(o => o.Name == name);
}
