using ShatterRange.Gameplay;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Physics;
using ShatterRange.Platform.Storage;
using ShatterRange.State;
using ShatterRange.Targets.Breaking;
using ShatterRange.Weapons;

namespace ShatterRange.Targets;

// Damage, the death that pays for the target, and the action bullet's sure kill.
public sealed partial class Health
{
    // The action bullet kills whatever its hit points say.
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.CompareTag(TargetTags.Victory))
        {
            Strike(SceneObject, new BreakImpact(other.Transform.Position, other.Transform.Forward, 1f));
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
