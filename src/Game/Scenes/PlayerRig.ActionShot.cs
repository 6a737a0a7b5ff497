using System.Numerics;
using ShatterRange.Assets;
using ShatterRange.Platform.Audio;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Physics;
using ShatterRange.Platform.Rendering;
using ShatterRange.Targets;
using ShatterRange.Weapons;

namespace ShatterRange.Scenes;

// The action shot's pieces: a visible bullet tagged "victory", the camera that rides behind it, and the
// shooter's figure that camera sees at the firing position.
public sealed partial class PlayerRig
{
    /// <summary>Launch speed of the action bullet, slow enough to watch it fly.</summary>
    public const int ActionBulletSpeed = 12;

    /// <summary>The bullet model is a real cartridge, 5 cm long; the shot shows it larger so it reads on screen.</summary>
    private const float BulletScale = 4f;

    public RigidBody ActionBulletTemplate { get; private set; } = null!;

    /// <summary>Where the action bullet starts, turned by the aim probe towards the aimed point.</summary>
    public SceneObject ActionBulletPos { get; private set; } = null!;

    /// <summary>The action bullet's whoosh, shared by the five guns.</summary>
    public AudioSource ActionBulletSound { get; private set; } = null!;

    private void BuildActionShot(GameAssets assets)
    {
        ActionBulletPos = new SceneObject("ActionBulletPos", Head);
        ActionBulletPos.Transform.LocalPosition = new Vector3(0.05f, -0.05f, -0.6f);
        ActionBulletSound = Head.AddComponent<AudioSource>();
        ActionBulletSound.Clip = assets.BulletWhoosh;
        ActionBulletTemplate = BulletTemplate(assets);
        TPSPlayer = ModelSpawner.Spawn(assets.Figure(1), name: "TPSPlayer");
        TPSPlayer.SetActive(false);
        ActionCam = new SceneObject("ActionCam") { Tag = Camera.MainCameraTag };
        var camera = ActionCam.AddComponent<Camera>();
        camera.FieldOfView = 50f;
        camera.NearClip = 0.02f;
        var follow = ActionCam.AddComponent<camfollow>();
        follow.followDistance = 0.5f;
        follow.followHeight = 0.3f;
        follow.smoothedFollow = true;
        follow.smoothSpeed = 10f;
        var watch = ActionCam.AddComponent<ActionShotWatch>();
        watch.PlayerCam = PlayerCam;
        watch.TPSPlayer = TPSPlayer;
        watch.heldGuns = PlayerOff;
        watch.followOffset = ActionBulletPos.Transform.LocalPosition + new Vector3(0f, follow.followHeight, follow.followDistance);
        ActionCam.SetActive(false);
    }

    private static RigidBody BulletTemplate(GameAssets assets)
    {
        var bullet = SceneObject.CreateTemplate("ActionBullet");
        bullet.Tag = TargetTags.Victory;
        var model = ModelSpawner.Spawn(assets.Bullet, bullet.Transform);
        model.Transform.LocalScale = new Vector3(BulletScale);
        var trail = bullet.AddComponent<Trail>();
        trail.Width = 0.025f;
        trail.Duration = 0.4f;
        var spin = model.AddComponent<RotationBullet>();
        spin.z = 24f;
        var body = bullet.AddComponent<RigidBody>();
        body.UseGravity = false;
        body.ContinuousCollision = true;
        body.Mass = 0.05f;
        // A trigger: it flies through whatever it meets, and the bottle it enters (or a stopper) breaks it.
        var reach = bullet.AddComponent<SphereCollider>();
        reach.Radius = 0.04f;
        reach.IsTrigger = true;
        return body;
    }
}
