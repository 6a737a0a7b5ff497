using ShatterRange.Gameplay;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Physics;
using ShatterRange.Platform.Storage;
using ShatterRange.State;
using ShatterRange.Targets.Breaking;
using ShatterRange.Weapons;

namespace ShatterRange.Targets;

/// <summary>Health of a target that the weapon's shots reduce; its death is what a target is worth.</summary>
public sealed class Health : ShotTarget
{
    /// <summary>Points for each destroyed target.</summary>
    public static int scoreValue = 100;

    /// <summary>Coins for each destroyed target.</summary>
    public static int Cash = 15;

    /// <summary>Direction in which the last destroyed pendulum target tips the fence: 1 or 2; 0 until one has been destroyed in this run.</summary>
    public static int BottleTamp;

    // What the scene fills in on a scoring target (its hit points and break effect are a shot target's).

    /// <summary>The coin label, shown on death.</summary>
    public SceneObject? cashText;

    /// <summary>Whole seconds added to the level timer on death.</summary>
    public int addTime;

    /// <summary>A pendulum target: its death tips the fence; cleared by that death.</summary>
    public bool isPandulam;

    /// <summary>Chooses the fence's tipping direction: 1 when set, else 2.</summary>
    public bool isPandulamBottle;

    /// <summary>The rigid body freezes while the action shot is under way.</summary>
    public bool isFreeze;

    // The action bullet kills whatever its hit points say.
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.CompareTag(TargetTags.Victory))
        {
            Strike(SceneObject, new BreakImpact(other.Transform.Position, other.Transform.Forward, 1f, ActionShot: true));
            Die();
            SceneObject.Destroy(other.SceneObject);
        }
    }

    // Physics must not knock the target out of the action bullet's path while the camera follows it.
    protected override void OnFrame()
    {
        if (isFreeze && !JsController.isPlayerOFF && GetComponent<RigidBody>() is { } body)
        {
            body.IsKinematic = true;
        }
    }

    protected override void Die()
    {
        Weapon.bottleCounter1 += 1;
        dead = true;
        if (destroyEffect is not null)
        {
            cashText?.SetActive(true);
        }

        GamePlayController.score += scoreValue;
        GamePlayController.cash += Cash;
        PrefsStore.SetInt(Keys.Score, PrefsStore.GetInt(Keys.Score) + scoreValue);
        GamePlayController.timer += addTime;
        TargetDeath.SpawnEffect(this, destroyEffect);
        TargetDeath.LiveController?.soundController();
        SceneObject.Destroy(SceneObject);
        GamePlayController.updateScore = true;
        if (isPandulam)
        {
            BottleTamp = isPandulamBottle ? 1 : 2;
            FenceDown.isDefence = true;
            isPandulam = false;
        }
    }
}
