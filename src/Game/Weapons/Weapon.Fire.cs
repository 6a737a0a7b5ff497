using System.Numerics;
using ShatterRange.Frontend;
using ShatterRange.Gameplay;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Infrastructure;
using ShatterRange.Platform.Physics;
using ShatterRange.State;
using ShatterRange.Targets;
using ShatterRange.Targets.Breaking;
using ShatterRange.Weapons.Projectiles;

namespace ShatterRange.Weapons;

// One pull of the trigger: the rate gate, counting, pellets, the action bullet and the shot's effects.
public sealed partial class Weapon
{
    /// <summary>Pellets of a shotgun shot.</summary>
    public const int ShotgunPellets = 10;

    /// <summary>Playback speed of the "Fire" state.</summary>
    public const float FireStateSpeed = 1.5f;

    /// <summary>How fast an automatic gun's spread opens, per second of fire.</summary>
    public const float SpreadGrowth = 25f;

    public void Fire()
    {
        SwitchToActionShot();
        if (Time.GameTime > FireTimeStamp)
        {
            Shoot();
        }

        HideSpentIcon();
    }

    private static bool SoundOn => Progress.IsOn(Keys.GamePlaySound);

    private void Shoot()
    {
        anim.Play(FireState);
        if (anim[FireState] is { } state)
        {
            state.Speed = FireStateSpeed;
        }

        StartSequence(bulletFallDown());
        FireTimeStamp = Time.GameTime + FireRate;
        if (weaponType == WeaponType.Shotgun)
        {
            disperse = errorLimit;
        }

        var origin = BulletSpawnPoint is { } muzzle ? CountShot(muzzle) : Transform;
        if (ammoType == AmmoType.Raycast)
        {
            bool struck = false;
            for (int i = 0; i < bulletsIn1Shot; i++)
            {
                struck |= ShootPellet(origin);
            }

            shotsOnTarget += struck ? 1 : 0;
        }
        else if (ActionBullet is not null)
        {
            // The action bullet flies to the last bottle: it cannot miss.
            shotsOnTarget++;
            LaunchActionBullet();
        }

        if (MuzzleFlashTemplate is not null)
        {
            SceneObject.Instantiate(MuzzleFlashTemplate, origin.Position, origin.Rotation, Transform);
        }

        MovableEffect();
        if (automatic)
        {
            disperse = GameMath.Clamp(disperse + (Time.FrameTime * SpreadGrowth), 0f, errorLimit);
        }

        if (recoil)
        {
            KickRecoil();
        }

        if (SoundOn && ShootingSounds.Count > 0)
        {
            audioSource.PlayOneShot(ShootingSounds[Rng.Range(0, ShootingSounds.Count)]);
        }
    }

    /// <summary>Spends the bullet and ejects the casing; the shot then starts at the muzzle.</summary>
    private Transform CountShot(SceneObject muzzle)
    {
        GamePlayController.updateScore = true;
        RotationBullet.isRotate = false;
        bulletCounter--;
        ShootedBullet++;
        // Arcade shows the whole remaining count after every shot, not a magazine that runs down.
        bulletsFired = MenuController.CurrentMode == PlayMode.Arcade ? 0 : bulletsFired - 1;
        if (isLast)
        {
            isLast = false;
        }
        else if (!isCrossBow)
        {
            EjectCasing();
        }

        return muzzle.Transform;
    }

    private void EjectCasing()
    {
        if (Bulletshell is null || SpawnPos is null)
        {
            return;
        }

        var casing = SceneObject.Instantiate(Bulletshell.SceneObject, SpawnPos.Transform.Position, SpawnPos.Transform.Rotation);
        if (casing.GetComponent<RigidBody>() is { } body)
        {
            body.Velocity = Transform.TransformDirection(-Vector3.UnitX) * speed;
        }
    }

    /// <returns>True when the pellet struck a target.</returns>
    private bool ShootPellet(Transform origin)
    {
        var offset = new Vector3(Spread(), Spread(), Spread()) / 100f;
        var head = Head.Transform;
        if (Physics.Raycast(head.Position, head.Forward + offset, out hit))
        {
            bool onTarget = Strike();
            SpawnVisualBullet(origin, hit);
            return onTarget;
        }

        SpawnVisualBullet(origin, default);
        return false;
    }

    private float Spread() => Rng.Range(-disperse, disperse);

    private static bool IsTarget(SceneObject obj) =>
        obj.GetComponent<Health>() is not null || obj.GetComponent<TimerIncrement>() is not null
        || obj.GetComponent<BulletIncrement>() is not null || obj.GetComponent<HealthArcade>() is not null;

    /// <summary>What a pellet's ray did to the object it met; true when that was a target.</summary>
    private bool Strike()
    {
        var struck = hit.SceneObject!;
        bool onBottle = struck.CompareTag(TargetTags.Finish);
        if (MenuController.CurrentMode == PlayMode.Level && level == LastActionShotLevel && onBottle)
        {
            GamePlayController.updateScore = true;
        }

        if (MenuController.CurrentMode == PlayMode.Arcade && onBottle)
        {
            score?.SetActive(true);
            timerAnim?.SetActive(true);

            // A hit in arcade costs no bullet.
            bulletCounter++;
        }

        // A target riding a moving piece belongs to the piece's body, but the shot is meant for the target.
        var owner = IsTarget(struck) ? struck : hit.Transform!.SceneObject;
        ShotTarget.Strike(owner, BreakImpact.FromRay(hit.Point, hit.Normal, Transform.Forward));
        // Every kind the object carries takes the hit, in this order: a bottle may also be a pickup.
        owner.GetComponent<Health>()?.ReduceHealth(Damage);
        owner.GetComponent<TimerIncrement>()?.ReduceHealth(Damage);
        owner.GetComponent<BulletIncrement>()?.ReduceHealth(Damage);
        owner.GetComponent<HealthArcade>()?.ReduceHealth(Damage);
        hit.RigidBody?.AddForceAtPosition(Transform.Forward * Force, hit.Point);
        return IsTarget(owner);
    }

    private void SpawnVisualBullet(Transform origin, RaycastHit record)
    {
        if (BulletTemplate is null)
        {
            return;
        }

        var bullet = SceneObject.Instantiate(BulletTemplate, origin.Position, origin.Rotation, Transform);
        if (record.Collider is not null && bullet.GetComponent<GenericBullet>() is { } visual)
        {
            visual.target = record;
        }
    }

    private void HideSpentIcon()
    {
        if (bulletsFired >= 0 && bulletsFired < remainingBullet.Length)
        {
            remainingBullet[bulletsFired].SetActive(false);
        }
    }

    /// <summary>The spent casing lands a moment after the shot.</summary>
    public IEnumerator<Wait> bulletFallDown()
    {
        yield return Wait.Seconds(0.3f);
        if (SoundOn && !isCrossBow)
        {
            bulletDownSound?.Play();
        }
    }
}
