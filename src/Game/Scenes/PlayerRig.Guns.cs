/*
 * Builds one Weapon per GunLoadout entry, parented to a rack under PlayerOff. BuildGuns makes the
 * shared templates, then for each loadout places and hides a gun, spawns its model, and passes the
 * weapon through Arm for its own figures and parts and through Wire for the objects the guns
 * share. It must run after BuildActionShot, which fills the action bullet, its start point and
 * sound, and the ActionCam read here. Guns, Weapons and GunLoadout share one index, so entry 2 of
 * each belongs to the same gun.
 */
using System.Numerics;
using ShatterRange.Assets;
using ShatterRange.Platform.Animation;
using ShatterRange.Platform.Audio;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Physics;
using ShatterRange.Platform.Rendering;
using ShatterRange.Targets;
using ShatterRange.Weapons.Projectiles;
using ShatterRange.Weapons;

namespace ShatterRange.Scenes;

// The five guns under playerOff, each with its own figures, sounds, casing and animations.
public sealed partial class PlayerRig
{
    private void BuildGuns(GameAssets assets)
    {
        var rack = new SceneObject("Guns", PlayerOff);
        // Casing and visual bullet are built once and shared by the guns, so a change to either
        // template reaches them all; the flash depends on the loadout and is made per gun.
        var casing = CasingTemplate(assets);
        var visualBullet = VisualBulletTemplate(assets);
        Guns = new SceneObject[GunLoadout.Count];
        Weapons = new Weapon[GunLoadout.Count];
        for (int index = 0; index < GunLoadout.Count; index++)
        {
            var loadout = GunLoadout.At(index);
            var gun = new SceneObject($"Gun{index}", rack);
            var gunModel = assets.Gun(loadout.Kind);
            // The position is worked out from this model's bounds and the field of view, so a
            // change to either moves the gun in the hand.
            gun.Transform.LocalPosition = HeldGunFrame.PositionFor(gunModel.Bounds, FieldOfView);
            gun.Transform.LocalRotation = HeldGunFrame.Rotation;
            // Guns start hidden, and nothing in this loop shows one.
            gun.SetActive(false);
            var model = ModelSpawner.Spawn(gunModel, gun.Transform);
            var weapon = gun.AddComponent<Weapon>();
            Arm(weapon, loadout, model, assets);
            weapon.Bulletshell = casing;
            weapon.BulletTemplate = visualBullet;
            weapon.MuzzleFlashTemplate = FlashTemplate(loadout);
            Wire(weapon);
            Guns[index] = gun;
            Weapons[index] = weapon;
        }

        // The watch component is put on ActionCam by BuildActionShot; without it this line throws.
        // It gets the weapons here because they do not exist when the camera is built.
        ActionCam.GetComponent<ActionShotWatch>()!.weapons = Weapons;
    }

    /// <summary>
    /// Expects the model to be spawned already, since the muzzle, ejection and moving parts are
    /// looked up in it by name.
    /// </summary>
    private static void Arm(Weapon weapon, GunLoadout loadout, SceneObject model, GameAssets assets)
    {
        weapon.weaponType = loadout.Type;
        weapon.FireRate = loadout.FireRate;
        weapon.Damage = loadout.Damage;
        weapon.errorLimit = loadout.ErrorLimit;
        weapon.zoomable = loadout.Zoomable;
        weapon.recoilVertical = loadout.RecoilVertical;
        weapon.recoilSpeed = Weapon.EffectRestart + loadout.RecoilLength;
        weapon.sliderDis = loadout.SliderDistance;
        weapon.sliderTorque = loadout.SliderTorque;
        weapon.Force = loadout.Push;
        weapon.speed = 2;
        weapon.BulletSpawnPoint = ModelSpawner.FindPart(model, "muzzle");
        weapon.SpawnPos = ModelSpawner.FindPart(model, "ejection");
        weapon.MovableModel = ModelSpawner.FindPart(model, GameAssets.MovingPartName(loadout.Kind));
        weapon.anim = GunAnimations(model);
        weapon.ShootingSounds = [assets.Shot(loadout.Kind)];
        weapon.bulletDownSound = Sound(weapon.SceneObject, assets.CasingDrop);
        // A loadout that does not lock leaves these three fields at Weapon's own defaults.
        if (loadout.LocksTargets)
        {
            weapon.lockTarget = true;
            weapon.enemyTags = [TargetTags.Finish];
            weapon.lockedTexture = assets.LockMarker;
        }
    }

    private void Wire(Weapon weapon)
    {
        weapon.Head = Head;
        weapon.PlayerCam = PlayerCam;
        weapon.ActionCam = ActionCam;
        weapon.TPSPlayer = TPSPlayer;
        // ActionBullet and MyBullet are the same template, once as its scene object and once as
        // its rigid body, so replace them together.
        weapon.ActionBullet = ActionBulletTemplate.SceneObject;
        weapon.MyBullet = ActionBulletTemplate;
        weapon.MyBullet_speed = ActionBulletSpeed;
        weapon.ActionBulletPos = ActionBulletPos;
        weapon.actionBulletSound = ActionBulletSound;
    }

    /// <summary>"Fire" kicks the gun up and back; "Reload" dips it out of sight and brings it back.</summary>
    private static LegacyAnimation GunAnimations(SceneObject model)
    {
        // Animates the model, not the gun above it, so the placement from HeldGunFrame stays apart
        // from the kick, and keys of zero mean the rest pose.
        var anim = model.AddComponent<LegacyAnimation>();
        anim.AddState(new AnimationTrack(Weapon.FireState, 0.15f)
            .Position(0f, Vector3.Zero).Position(0.04f, new Vector3(0f, 0.012f, 0.05f)).Position(0.15f, Vector3.Zero)
            .Rotation(0f, Vector3.Zero).Rotation(0.04f, new Vector3(7f, 0f, 0f)).Rotation(0.15f, Vector3.Zero));
        // Equal keys at 0.25 and 0.45 hold the gun low for 0.2 s; position and rotation use the
        // same times so they move together.
        anim.AddState(new AnimationTrack(Weapon.ReloadState, 0.7f)
            .Position(0f, Vector3.Zero).Position(0.25f, new Vector3(0.02f, -0.12f, 0.04f)).Position(0.45f, new Vector3(0.02f, -0.12f, 0.04f)).Position(0.7f, Vector3.Zero)
            .Rotation(0f, Vector3.Zero).Rotation(0.25f, new Vector3(-25f, 10f, 30f)).Rotation(0.45f, new Vector3(-25f, 10f, 30f)).Rotation(0.7f, Vector3.Zero));
        return anim;
    }

    /// <summary>A spent brass casing that tumbles out and clears itself away.</summary>
    private static RigidBody CasingTemplate(GameAssets assets)
    {
        var casing = SceneObject.CreateTemplate("Casing");
        ModelSpawner.Spawn(assets.Casing, casing.Transform);
        var body = casing.AddComponent<RigidBody>();
        body.Mass = 0.01f;
        var collider = casing.AddComponent<CapsuleCollider>();
        collider.Radius = 0.006f;
        collider.Height = 0.024f;
        casing.AddComponent<DieTimer>().dieTime = 3f;
        return body;
    }

    /// <summary>The flash at the muzzle: the bigger the gun, the bigger and longer the burst.</summary>
    private static SceneObject FlashTemplate(GunLoadout loadout)
    {
        var template = SceneObject.CreateTemplate($"MuzzleFlash{loadout.Kind}");
        var flash = template.AddComponent<MuzzleFlash>();
        flash.Size = loadout.FlashSize;
        // A flash of size 0.1 lasts 0.14 s; the 0.04 s base is added whatever the size.
        flash.Duration = 0.04f + loadout.FlashSize;
        return template;
    }

    /// <summary>Each pellet's mark: a bullet hole on what it struck, parented to it, fading after a while.</summary>
    private static SceneObject VisualBulletTemplate(GameAssets assets)
    {
        var hole = SceneObject.CreateTemplate("BulletHole");
        var decal = hole.AddComponent<Decal>();
        decal.Texture = assets.BulletHole;
        decal.Size = 0.045f;
        decal.Lifetime = 25f;
        var bullet = SceneObject.CreateTemplate("VisualBullet");
        var visual = bullet.AddComponent<GenericBullet>();
        // The weapon is given only the bullet template, so the hole is reached through this
        // reference.
        visual.bulletHoleDecal = hole;
        visual.decalDistance = 0.004f;
        return bullet;
    }

    /// <summary>
    /// Adds a new source on every call, so calling it twice for one owner leaves two.
    /// </summary>
    private static AudioSource Sound(SceneObject owner, AudioClip clip)
    {
        var source = owner.AddComponent<AudioSource>();
        source.Clip = clip;
        return source;
    }
}
