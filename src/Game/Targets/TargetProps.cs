using System.Numerics;
using ShatterRange.Assets;
using ShatterRange.Platform.Audio;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Physics;
using ShatterRange.Platform.Rendering;
using ShatterRange.Targets.Breaking;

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
        glass.SceneObject.AddComponent<GlassSoundWarmup>();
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

    /// <summary>An arcade bomb centred on <paramref name="position"/>: a shot sets it off (blasts leave it be); it scores nothing and stops the wheels.</summary>
    public static SceneObject Bomb(SceneObject parent, Vector3 position)
    {
        var bomb = Place(parent, "Bomb", GameAssets.Shared.Bomb, position, 0f);
        var ball = bomb.AddComponent<SphereCollider>();
        ball.Radius = 0.16f;
        var blast = BreakEffects.Blast(1.5f, splinters: 0);

        // The bomb sounds its own bang, by the menu's sound switch.
        blast.GetComponent<Weapons.Projectiles.BlastEffect>()!.sounds = false;
        bomb.AddComponent<HealthArcade>().destroyEffect = blast;
        return bomb;
    }

    /// <summary>A stopwatch worth seven seconds on the level timer; <paramref name="label"/> shows when it is collected.</summary>
    public static SceneObject TimeBonus(SceneObject parent, Vector3 position, float yaw = 0f, SceneObject? label = null)
    {
        var watch = Place(parent, "TimeBonus", GameAssets.Shared.Stopwatch, position, yaw);
        Solid(watch, new Vector3(0.34f, 0.42f, 0.08f), new Vector3(0f, 0.21f, 0f));
        var bonus = watch.AddComponent<TimerIncrement>();
        bonus.destroyEffect = Sparkles(new Color(120, 220, 255, 230));
        bonus.destroyEffect.GetComponent<BonusBurst>()!.glassPieces = 5;
        bonus.TimerText = label;
        return watch;
    }

    /// <summary>A box of cartridges worth three bullets; <paramref name="label"/> shows when it is collected.</summary>
    public static SceneObject BulletBonus(SceneObject parent, Vector3 position, float yaw = 0f, SceneObject? label = null)
    {
        var box = Place(parent, "BulletBonus", GameAssets.Shared.AmmoBox, position, yaw);
        Solid(box, new Vector3(0.37f, 0.38f, 0.23f), new Vector3(0f, 0.19f, 0f));
        var bonus = box.AddComponent<BulletIncrement>();

        // Only its presence matters to this bonus, which spawns nothing: it lets the label show.
        bonus.destroyEffect = SceneObject.CreateTemplate("ShowsLabel");
        bonus.BulletText = label;
        return box;
    }

    private static SceneObject Sparkles(Color color)
    {
        var effect = SceneObject.CreateTemplate("BonusSparkles");
        effect.AddComponent<BonusBurst>().color = color;
        return effect;
    }

    private static SceneObject Crate(SceneObject parent, string name, Model model, Vector3 position, float yaw)
    {
        var crate = Place(parent, name, model, position, yaw);
        Solid(crate, new Vector3(0.6f), new Vector3(0f, 0.3f, 0f));
        crate.AddComponent<Health>();
        return crate;
    }

    private static SceneObject Place(SceneObject parent, string name, Model model, Vector3 position, float yaw)
    {
        var target = new SceneObject(name, parent);
        target.Transform.LocalPosition = position;
        target.Transform.LocalEulerAngles = new Vector3(0f, yaw, 0f);
        ModelSpawner.Spawn(model, target.Transform);
        return target;
    }

    private static void Solid(SceneObject target, Vector3 size, Vector3 centre)
    {
        var box = target.AddComponent<BoxCollider>();
        box.Size = size;
        box.Center = centre;
    }
}
