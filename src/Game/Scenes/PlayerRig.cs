using System.Numerics;
using ShatterRange.Assets;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Input;
using ShatterRange.Platform.Rendering;
using ShatterRange.Targets;
using ShatterRange.State;
using ShatterRange.Weapons;

namespace ShatterRange.Scenes;

/// <summary>
/// The player in the "GamePlay" scene: the stand the level moves to its firing position, turned by the
/// mouse; the aiming head with the camera and the guns; the action camera and the shooter's figure.
/// </summary>
/// <remarks>
/// The look turns the stand itself, the top of the hierarchy: recoil recovery blends the head back onto
/// the forward axis of that root, so the aim it returns to is always where the player looks.
/// Hierarchy: stand → "Head" → { "PlayerCam", playerOff → "Guns" → "Gun0".."Gun4" → model }.
/// </remarks>
public sealed partial class PlayerRig
{
    /// <summary>Height of the eyes above the firing position.</summary>
    public const float EyeHeight = 1.6f;

    /// <summary>
    /// Field of view at rest, narrower than a wide-screen shooter's so that a bottle at the far end of
    /// a level (14 m) stands about 24 px tall at 720 lines; the right button narrows it to 10 degrees on
    /// a zoomable gun.
    /// </summary>
    public const float FieldOfView = 36f;

    /// <summary>Degrees of turn per unit of the drag axes (a unit is ten pixels of mouse travel).</summary>
    /// <remarks>
    /// 1.2 degrees suited a 60-degree view; scaled to the narrower view, the same hand movement
    /// sweeps the same share of the screen, so the aim is no jumpier than it was.
    /// </remarks>
    public const float LookSensitivity = 1.2f * FieldOfView / 60f;

    private PlayerRig(SceneObject stand, SceneObject head, SceneObject playerCam, SceneObject playerOff)
    {
        Stand = stand;
        Head = head;
        PlayerCam = playerCam;
        PlayerOff = playerOff;
    }

    /// <summary>The root: the level moves it to the firing position; the mouse turns it.</summary>
    public SceneObject Stand { get; }

    public SceneObject Head { get; }

    /// <summary>The player's camera, off during the action shot.</summary>
    public SceneObject PlayerCam { get; }

    /// <summary>Holds the guns; the level hides it while play is not running.</summary>
    public SceneObject PlayerOff { get; }

    /// <summary>One gun object per gun index, all inactive: the level activates the selected one.</summary>
    public SceneObject[] Guns { get; private set; } = [];

    public Weapon[] Weapons { get; private set; } = [];

    public SceneObject ActionCam { get; private set; } = null!;

    public SceneObject TPSPlayer { get; private set; } = null!;

    public MouseLook Look { get; private set; } = null!;

    /// <summary>Builds the player at the scene's origin, facing -Z; <see cref="Connect"/> then hands it the HUD.</summary>
    /// <param name="standName">Name of the root object.</param>
    /// <param name="eyeHeight">How far above the stand the eyes are: 0 when the stand is put where the eyes go.</param>
    public static PlayerRig Build(GameAssets assets, string standName = "Player", float eyeHeight = EyeHeight)
    {
        var stand = new SceneObject(standName);
        var head = new SceneObject("Head", stand);
        head.Transform.LocalPosition = new Vector3(0f, eyeHeight, 0f);
        var playerCam = new SceneObject("PlayerCam", head) { Tag = Camera.MainCameraTag };
        var camera = playerCam.AddComponent<Camera>();
        float viewAngle = ControlSettings.ViewAngle;
        camera.FieldOfView = viewAngle;
        camera.NearClip = 0.02f;
        var playerOff = new SceneObject("playerOff", head);
        var rig = new PlayerRig(stand, head, playerCam, playerOff);
        rig.Look = stand.AddComponent<MouseLook>();
        // A wider view turns as much further for the same hand movement, so it sweeps the same share of the screen.
        float sensitivity = LookSensitivity * ControlSettings.ZoomScale(viewAngle);
        rig.Look.sensitivityX = sensitivity;
        rig.Look.sensitivityY = sensitivity;
        var zoomed = stand.AddComponent<ZoomedLookSpeed>();
        zoomed.look = rig.Look;
        zoomed.sensitivity = sensitivity;
        zoomed.restFieldOfView = viewAngle;
        rig.BuildActionShot(assets);
        rig.BuildGuns(assets);
        return rig;
    }

    /// <summary>Gives the look and the guns the HUD pieces they show, hide and obey.</summary>
    public void Connect(PlayerRigHud hud)
    {
        Look.trackPad = hud.TrackPad;
        Look.overBottleMark = hud.CrossHairs.Length > 1 ? hud.CrossHairs[1] : null;
        hud.TrackPad?.AddComponent<PointerLockWhileShown>();

        // The player's rig is built with the scene, so the spawner has no template to copy. On the
        // drag-to-aim pad it runs only while the player aims: a press there takes the pointer back
        // after it was let go, and over a result panel nothing asks for it.
        hud.TrackPad?.AddComponent<PlayerSpawner>();
        foreach (var weapon in Weapons)
        {
            weapon.CrossHairs = hud.CrossHairs;
            weapon.remainingBullet = hud.BulletIcons;
            weapon.fireButton = hud.FireButton;
            weapon.score = hud.Score;
            weapon.timerAnim = hud.TimerAnim;
        }
    }
}
