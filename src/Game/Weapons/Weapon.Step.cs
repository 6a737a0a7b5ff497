using System.Numerics;
using ShatterRange.Frontend;
using ShatterRange.Platform.Audio;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Input;
using ShatterRange.Platform.Physics;
using ShatterRange.Platform.Rendering;
using ShatterRange.Platform.Storage;
using ShatterRange.Platform.UI;
using ShatterRange.State;
using ShatterRange.Targets;

namespace ShatterRange.Weapons;

// The start hook and the fixed step: aim probe, magazine, trigger, zoom and the action bullet's approach.
public sealed partial class Weapon
{
    public const string FireState = "Fire";
    public const string ReloadState = "Reload";

    /// <summary>Icons of one magazine on the HUD.</summary>
    public const int MagazineSize = 6;

    /// <summary>Reach of the aim probe.</summary>
    public const float AimProbeRange = 1000f;

    /// <summary>Degrees the field of view narrows while the secondary control is held.</summary>
    public const float ZoomNarrowing = 26f;

    /// <summary>Levels from this one on never arm the action shot.</summary>
    public const int LastActionShotLevel = 30;

    /// <summary>Within this distance of its bottle the action bullet slows down.</summary>
    public const float ApproachDistance = 5f;

    // The fire control was held at the last step, to tell its press and release apart.
    private bool controlHeld;

    // The secondary control narrowed the player's view and it has not been given back yet.
    private bool secondaryZoomed;

    protected override void OnStart()
    {
        bottles = SceneObject.FindAllWithTag(TargetTags.Finish);
        isCrossHair = false;
        level = PrefsStore.GetInt(Keys.CurrentLevel);
        bulletsIn1Shot = weaponType == WeaponType.Shotgun ? ShotgunPellets : 1;
        audioSource = AddComponent<AudioSource>();
        initFOV = Camera.Main?.FieldOfView ?? initFOV;
        if (weaponType is WeaponType.Rifle or WeaponType.GatlingGun)
        {
            automatic = true;
        }

        ActionCam?.SetActive(false);
        TPSPlayer?.SetActive(false);
        Head.SetActive(true);
        JsController.isPlayerOFF = true;
        isLastBottle = false;
        // Recovery bends the head up before it blends it back, so running it before the first shot
        // would tilt the view for 0.8 s with nothing fired: it waits for the first kick.
        initRecoilSpeed = Math.Max(initRecoilSpeed, recoilSpeed);
        StartSequence(Noises());
    }

    protected override void OnFixedStep()
    {
        SceneObject.FindAllWithTag(TargetTags.Finish, bottles);
        ProbeAim();
        RefillMagazine();
        ReadFireControl(out bool held, out bool pressed, out bool released);
        if (FireControlShown && (automatic ? held : pressed))
        {
            Fire();
        }

        if (released)
        {
            disperse = 0f;
        }

        Zoom();
        if (lockTarget)
        {
            LocateTarget();
        }

        if (recoil)
        {
            RecoilRecovery();
        }

        ReturnSlide();
        SpinSlide();
        ApproachBottle();
    }

    /// <summary>The action shot is armed only in level mode, below level 30, on the last bottle.</summary>
    private bool MayArmActionShot =>
        MenuController.CurrentMode == PlayMode.Level && !isLastBottle && bottles.Count < 2 && level < LastActionShotLevel;

    private void ProbeAim()
    {
        // The player's camera is off while the action camera follows the bullet: there is nothing to
        // aim, and the crosshairs stay hidden as the probe would have left them.
        if (PlayerCam is { ActiveInHierarchy: false })
        {
            if (isCrossHair)
            {
                SetCrossHairs(false);
            }

            return;
        }

        // Without the fire control play has ended (or not begun): a crosshair over the result or
        // failure panel would aim at nothing.
        if (!FireControlShown)
        {
            SetCrossHairs(false);
            return;
        }

        if (Camera.Main is not { } camera)
        {
            return;
        }

        var ray = camera.ViewportPointToRay(new Vector2(0.5f, 0.5f));
        if (!Physics.Raycast(ray.Origin, ray.Direction, out hit, AimProbeRange))
        {
            return;
        }

        if (hit.SceneObject!.CompareTag(TargetTags.Finish))
        {
            OnBottle();
        }
        else
        {
            OffBottle();
        }
    }

    private void OnBottle()
    {
        ActionBulletPos?.Transform.LookAt(hit.Point);
        if (isCrossBow || bottles.Count <= 1)
        {
            lastTarget = hit.SceneObject;
        }

        CrossHairs[0].SetActive(false);
        CrossHairs[1].SetActive(!isCrossHair);
        if (MayArmActionShot)
        {
            ammoType = AmmoType.Projectile;
            isLastBottle = true;
        }
    }

    private void OffBottle()
    {
        CrossHairs[1].SetActive(false);
        if (!isCrossHair)
        {
            CrossHairs[0].SetActive(true);
        }

        if (!isCrossBow)
        {
            ammoType = AmmoType.Raycast;
        }

        isLastBottle = false;
    }

    private void RefillMagazine()
    {
        if (bulletsFired != 0)
        {
            return;
        }

        if (isAnimatorStop)
        {
            anim.Play(ReloadState);
        }

        int shown = Math.Min(bulletCounter, MagazineSize);
        if (shown < 1)
        {
            return;
        }

        // A magazine of fewer than six shows only its own bullets: the icons beyond it, still lit from the
        // scene or an earlier magazine, would show bullets the player does not have.
        bulletsFired = shown;
        for (int i = 0; i < remainingBullet.Length; i++)
        {
            remainingBullet[i].SetActive(i < shown);
        }
    }

    /// <summary>
    /// The fire control is shown and the player's own camera is on: while the action camera follows
    /// its bullet the shot is taken, and a click must not spend bullets or launch a second one.
    /// </summary>
    private bool FireControlShown => (fireButton is null || fireButton.ActiveInHierarchy) && PlayerCam is not { ActiveInHierarchy: false };

    /// <summary>
    /// Button 0, as the phone's touch layer reported it: the primary mouse button, or a press held on
    /// the fire control itself, which the interface keeps from the game as a click on a button.
    /// </summary>
    private void ReadFireControl(out bool held, out bool pressed, out bool released)
    {
        bool onControl = fireButton?.GetComponent<Button>() is { IsPressed: true };
        held = Input.GetMouseButton(0) || onControl;
        pressed = Input.GetMouseButtonDown(0) || (onControl && !controlHeld);
        released = Input.GetMouseButtonUp(0) || (!onControl && controlHeld);
        controlHeld = onControl;
    }

    // While the action shot is followed the main camera is the bullet's, not the player's: held through
    // it, the secondary control narrowed that view instead. The player's view is narrowed while the
    // control is held and given back once it is let go, also when that happened during the action shot.
    private void Zoom()
    {
        if (!zoomable || PlayerCam is { ActiveInHierarchy: false } || Camera.Main is not { } camera)
        {
            return;
        }

        if (Input.GetMouseButton(1))
        {
            camera.FieldOfView = initFOV - (ZoomNarrowing * ControlSettings.ZoomScale(initFOV));
            secondaryZoomed = true;
        }
        else if (secondaryZoomed)
        {
            camera.FieldOfView = initFOV;
            secondaryZoomed = false;
        }
    }

    private void ApproachBottle()
    {
        if (!isActionCam)
        {
            return;
        }

        if (lastTarget is { IsDestroyed: false } bottle && clone is { SceneObject.IsDestroyed: false } bullet)
        {
            dist = Vector3.Distance(bottle.Transform.Position, bullet.Transform.Position);
        }

        if (dist < ApproachDistance)
        {
            MyBullet_speed = isCrossBow ? CrossBowApproachSpeed : ApproachSpeed;
            if (clone is { SceneObject.IsDestroyed: false } slowed)
            {
                slowed.Velocity = slowed.Transform.Forward * MyBullet_speed;
            }

            isActionCam = false;
        }
    }
}
