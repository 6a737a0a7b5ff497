using ShatterRange.Gameplay;
using ShatterRange.Platform.Core;
using ShatterRange.State;
using ShatterRange.Targets;

namespace ShatterRange.Weapons;

// The cinematic last shot of a level: the view goes to a camera that follows a visible bullet to the
// bottle, and the bottle check that gives the player the view back when the bottle still stands.
public sealed partial class Weapon
{
    /// <summary>Speed of the action bullet once near its bottle, so the break is seen in slow motion.</summary>
    public const int ApproachSpeed = 3;

    /// <summary>A crossbow bolt only slows a little.</summary>
    public const int CrossBowApproachSpeed = 45;

    /// <summary>Hands the view to the action rig when the aim probe armed the last shot; happens even if the rate gate then refuses the shot.</summary>
    private void SwitchToActionShot()
    {
        if (isCrossBow || !isLastBottle)
        {
            return;
        }

        GamePlayController.levelCleared = true;
        ActionCam?.SetActive(true);
        // The shooter's figure is there to be seen from behind; a shot watched with reduced motion begins
        // behind the bullet, where the figure's hat would fill the view.
        TPSPlayer?.SetActive(!ControlSettings.ReducedMotion);
        PlayerCam?.SetActive(false);
        isLastBottle = false;
        JsController.isPlayerOFF = false;
        if (isCrossHair)
        {
            SetCrossHairs(false);
        }

        isCrossHair = true;
        isLast = true;
        GamePlayController.isZoomed = false;
    }

    private void LaunchActionBullet()
    {
        if (MyBullet is null || ActionBulletPos is null)
        {
            return;
        }

        var pose = ActionBulletPos.Transform;
        var copy = SceneObject.Instantiate(MyBullet.SceneObject, pose.Position, pose.Rotation);
        clone = copy.GetComponent<Platform.Physics.RigidBody>();
        isActionCam = true;
        if (clone is not null)
        {
            clone.Velocity = clone.Transform.Forward * MyBullet_speed;
        }

        if (SoundOn && !isCrossBow)
        {
            actionBulletSound?.Play();
        }
    }

    /// <summary>
    /// Returns the weapon to normal aiming while the one bottle of an action shot still stands. The
    /// scene's action rig calls it when its bullet is gone (<see cref="ActionShotWatch"/>).
    /// </summary>
    public void CheckingForBottle()
    {
        if (bottles.Count != 1)
        {
            return;
        }

        isLastBottle = false;
        TPSPlayer?.SetActive(false);
        JsController.isPlayerOFF = true;
        isCrossHair = false;
        GamePlayController.levelCleared = false;
        if (!isCrossBow)
        {
            ammoType = AmmoType.Raycast;
        }
    }

    private void SetCrossHairs(bool active)
    {
        foreach (var crossHair in CrossHairs)
        {
            crossHair.SetActive(active);
        }
    }
}
