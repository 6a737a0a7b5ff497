using System.Numerics;
using ShatterRange.Gameplay;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Rendering;
using ShatterRange.Targets;
using ShatterRange.Testing;
using ShatterRange.Weapons;

namespace ShatterRange.Autoplay;

// Aiming and firing: the nearest bottle in sight, the view turned onto it by pointer moves, one press
// of button 0 once the gun's aim probe rests on it and the gun has come back from its last recoil.
public sealed partial class AutoplayBot
{
    /// <summary>Game seconds a player lets the gun settle after a shot before firing again.</summary>
    private const float SettleSeconds = 0.6f;

    /// <summary>Frames the bot tries to bring the aim onto one bottle before it tries another.</summary>
    private const int FramesPerTarget = 240;

    /// <summary>Most degrees the view may turn in a frame, or stray from the bottle's middle, and still count as still on it.</summary>
    private const float SteadyDegrees = 0.05f;

    private readonly HashSet<SceneObject> unreachable = [];
    private SceneObject? target;
    private int targetFrames;
    private float readyAt;
    private Vector3 lastForward;
    private Weapon? gun;
    private (float X, float Y)? lookSensitivity;

    /// <summary>The gun in hand, looked up again only when it is put away (the scene is searched once, not every frame).</summary>
    private Weapon? HeldGun()
    {
        if (gun is not { IsActiveAndEnabled: true })
        {
            gun = AimSteering.HeldWeapon;
        }

        return gun;
    }

    private void ForgetTargets()
    {
        gun = null;
        look = null;
        lookSensitivity = null;
        unreachable.Clear();
        target = null;
        targetFrames = 0;
        readyAt = 0f;
    }

    private void Shoot(GamePlayController controller)
    {
        // While the action camera follows its bullet, or the gun is put away, the shot is taken.
        if (!controller.fireButton.ActiveInHierarchy || Time.Scale <= 0f || SceneObject.FindWithTag(TargetTags.Victory) is not null
            || Camera.Main is not { } camera || HeldGun() is not { } gun)
        {
            return;
        }

        if (ChooseTarget(camera) is not { } bottle)
        {
            return;
        }

        var centre = new Vector2(hand.ScreenWidth / 2f, hand.ScreenHeight / 2f);
        var toBottle = AimSteering.AimPoint(bottle) - camera.Transform.Position;
        bool steady = TurnSinceLastFrame(camera) < SteadyDegrees;
        if (Time.GameTime >= readyAt && steady && AimSteering.AimRestsOn(gun, bottle) && AimSteering.CentreRayHits(camera, bottle))
        {
            readyAt = Time.GameTime + SettleSeconds;
            targetFrames = 0;
            Press(centre, forShot: true);
            return;
        }

        // Small corrections go on while the aim rests, so the view stops on the bottle's middle rather than its rim.
        if (AimSteering.AngleBetween(camera.Transform.Forward, toBottle) > SteadyDegrees)
        {
            lookSensitivity ??= AimSteering.LookSensitivity();
            var move = AimSteering.PointerMoveTowards(camera, toBottle, lookSensitivity.Value);
            Turn(move);
        }

        // The view turns by the movement alone; the pointer itself stays over the crosshair, clear of the buttons.
        hand.PointerPosition = centre;
    }

    /// <summary>Degrees the view turned since the bot last looked: recoil and a lagging look turn it on their own.</summary>
    private float TurnSinceLastFrame(Camera camera)
    {
        var forward = camera.Transform.Forward;
        float turn = AimSteering.AngleBetween(forward, lastForward);
        lastForward = forward;
        return turn;
    }

    /// <summary>The bottle being aimed at while it stands and can be reached, else the nearest standing bottle in sight.</summary>
    private SceneObject? ChooseTarget(Camera camera)
    {
        if (target is not null && (IsGone(target) || ++targetFrames > FramesPerTarget))
        {
            if (!IsGone(target))
            {
                unreachable.Add(target);
            }

            target = null;
        }

        if (target is not null)
        {
            return target;
        }

        var eye = camera.Transform.Position;
        var standing = SceneObject.FindAllWithTag(TargetTags.Finish).Where(b => !IsGone(b)).ToList();
        if (standing.Count > 0 && standing.All(unreachable.Contains))
        {
            // Every bottle has been tried: try them all again, the world may have moved.
            unreachable.Clear();
        }

        var candidates = standing.Where(b => !unreachable.Contains(b)).OrderBy(b => Vector3.Distance(eye, b.Transform.Position)).ToList();
        target = candidates.FirstOrDefault(b => AimSteering.CanSee(camera, b)) ?? candidates.FirstOrDefault();
        targetFrames = 0;
        return target;
    }

    private static bool IsGone(SceneObject bottle) => bottle.IsDestroyed || bottle.IsDestroyPending || !bottle.ActiveInHierarchy;
}
