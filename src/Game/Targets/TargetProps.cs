using System.Numerics;
using ShatterRange.Assets;
using ShatterRange.Platform.Audio;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Physics;
using ShatterRange.Platform.Rendering;

namespace ShatterRange.Targets;

/// <summary>Targets besides bottles that the levels place, and the sound objects the targets look up.</summary>
public static class TargetProps
{
    /// <summary>The blast of an explosive crate.</summary>
    public const float CrateBlastRadius = 3f;

    /// <summary>
    /// Adds the objects the targets find by name or tag: "Sound" with the glass-break clip, and the one
    /// tagged "bombSound" with the blast.
    /// </summary>
    public static void AddSoundObjects(SceneObject parent)
    {
        var glass = new SceneObject(BottleSound.SoundObjectName, parent).AddComponent<AudioSource>();
        glass.Clip = GameAssets.Shared.GlassBreak(0);
        var bomb = new SceneObject("BombSound", parent) { Tag = TargetTags.BombSound }.AddComponent<AudioSource>();
        bomb.Clip = GameAssets.Shared.BombBlast;
    }

    /// <summary>A crate that, shot, sets off a charge: the game slows, then every target within three metres breaks.</summary>
    public static SceneObject ExplosiveCrate(SceneObject parent, Vector3 position, float yaw = 0f)
    {
        var crate = Crate(parent, "ExplosiveCrate", GameAssets.Shared.ExplosiveCrate, position, yaw);
        crate.GetComponent<Health>()!.destroyEffect = BreakEffects.Charge(damage: 200, CrateBlastRadius, force: 3, fuse: 0.08f, GameAssets.Shared.ExplosiveCrate);
        return crate;
    }

    /// <summary>A crate that, shot, launches a missile that seeks out a bottle on its own.</summary>
    public static SceneObject MissileCrate(SceneObject parent, Vector3 position, float yaw = 0f)
    {
        var crate = Crate(parent, "MissileCrate", GameAssets.Shared.MissileCrate, position, yaw);
        crate.GetComponent<Health>()!.destroyEffect = BreakEffects.Missile(GameAssets.Shared.CrosshairOnTarget);
        return crate;
    }

    private static SceneObject Crate(SceneObject parent, string name, Model model, Vector3 position, float yaw)
    {
        var crate = new SceneObject(name, parent);
        crate.Transform.LocalPosition = position;
        crate.Transform.LocalEulerAngles = new Vector3(0f, yaw, 0f);
        ModelSpawner.Spawn(model, crate.Transform);
        var box = crate.AddComponent<BoxCollider>();
        box.Size = new Vector3(0.6f);
        box.Center = new Vector3(0f, 0.3f, 0f);
        crate.AddComponent<Health>();
        return crate;
    }
}
