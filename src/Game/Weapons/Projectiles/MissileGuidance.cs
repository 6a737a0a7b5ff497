using System.Numerics;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Physics;
using ShatterRange.Platform.Rendering;
using ShatterRange.Platform.UI;
using ShatterRange.Targets;

namespace ShatterRange.Weapons.Projectiles;

/// <summary>
/// A self-propelled missile: it speeds up along its nose, turns towards its target after a delay, sets
/// off its <see cref="Explosive"/> when close, and marks a target it found itself on screen.
/// </summary>
public sealed class MissileGuidance : Component
{
    /// <summary>Within this distance of a bottle the missile crawls, so the blast lands on it.</summary>
    public const float BottleSlowDistance = 2f;

    /// <summary>The crawl near a bottle.</summary>
    public const float BottleSlowSpeed = 100f;

    /// <summary>What the missile steers to; from the scene or found by tag.</summary>
    public SceneObject? target;

    /// <summary>The launcher; the lock marker shows only for targets in front of it.</summary>
    public Transform? owner;

    /// <summary>Tags searched, in order, for a target.</summary>
    public List<string> enemyTags = [];

    /// <summary>Seconds after start before steering begins.</summary>
    public float activateTime = 2f;

    /// <summary>Share of the remaining turn taken per second.</summary>
    public float maxAngle = 10f;

    /// <summary>Current speed factor; velocity = speed × fixed step time.</summary>
    public float speed = 2500f;

    public float maxSpeed = 5500f;

    /// <summary>Growth of <see cref="speed"/> per second.</summary>
    public float speedFactor = 750f;

    /// <summary>Detonation distance to the target.</summary>
    public float safeDistance = 5f;

    public Texture? lockedTexture;

    /// <summary>Search <see cref="enemyTags"/> when no target is set.</summary>
    public bool lockTarget;

    /// <summary>Scale reference of the marker; positive whenever a marker is drawn.</summary>
    public float lockDistance;

    /// <summary>The target was found by the tag search (the marker is drawn only then).</summary>
    public bool selfLocated;

    /// <summary>A bottle found by tag, looked up again every frame.</summary>
    public Transform? Bottle;

    /// <summary>Game time at start.</summary>
    public float startTime;

    protected override void OnStart()
    {
        Time.Scale = 1f;
        startTime = Time.GameTime;
    }

    protected override void OnFrame()
    {
        Bottle = SceneObject.FindWithTag(TargetTags.Finish)?.Transform;
        if (Bottle is not null && Vector3.Distance(Bottle.Position, Transform.Position) <= BottleSlowDistance)
        {
            speed = BottleSlowSpeed;
        }

        if (Time.GameTime > startTime + activateTime)
        {
            Steer();
        }
    }

    protected override void OnFixedStep()
    {
        if (GetComponent<RigidBody>() is { } body)
        {
            body.Velocity = Transform.Forward * (speed * Time.FixedStepTime);
        }

        if (LiveTarget() is { } aim && Vector3.Distance(aim.Transform.Position, Transform.Position) < safeDistance)
        {
            GetComponent<Explosive>()?.Detonate();
        }

        if (speed < maxSpeed)
        {
            speed += speedFactor * Time.FixedStepTime;
        }
    }

    protected override void OnOverlay(Overlay overlay)
    {
        if (LiveTarget() is not { } aim || !selfLocated || lockedTexture is null || owner is null || Camera.Main is not { } camera)
        {
            return;
        }

        var position = aim.Transform.Position;
        if (Vector3.Dot(owner.Forward, position - owner.Position) <= 0f)
        {
            return;
        }

        // Behind the camera a screen point means nothing, even where it lands inside the screen.
        var screen = camera.WorldToScreenPoint(position);
        if (screen.Z <= 0f || screen.X < 0f || screen.X >= overlay.ScreenWidth || screen.Y < 0f || screen.Y >= overlay.ScreenHeight)
        {
            return;
        }

        float k = MarkerScale(Vector3.Distance(owner.Position, position));
        float width = k * lockedTexture.Width;
        float height = k * lockedTexture.Height;
        overlay.DrawTexture(new Rect(screen.X - (width * 0.5f), screen.Y - (height * 0.5f), width, height), lockedTexture);
    }

    /// <summary>Size of the lock marker against the texture: 0.55 on top of the owner, falling to 0.1 at <see cref="lockDistance"/> and beyond.</summary>
    public float MarkerScale(float distance)
    {
        float d = MathF.Min(distance, lockDistance);
        return ((lockDistance - d) / (2f * lockDistance) * 0.9f) + 0.1f;
    }

    private void Steer()
    {
        if (LiveTarget() is { } aim)
        {
            var towards = aim.Transform.Position - Transform.Position;
            if (towards.LengthSquared() > 1e-8f)
            {
                var look = GameMath.LookRotation(towards, Vector3.UnitY);
                Transform.Rotation = GameMath.Slerp(Transform.Rotation, look, maxAngle * Time.FrameTime);
            }
        }
        else if (lockTarget)
        {
            LockOn();
        }
    }

    private void LockOn()
    {
        foreach (string tag in enemyTags)
        {
            if (SceneObject.FindWithTag(tag) is { } found)
            {
                target = found;
                selfLocated = true;
                return;
            }
        }
    }

    // A target destroyed by another shot leaves a dead reference: the missile then flies on, or locks anew.
    private SceneObject? LiveTarget()
    {
        if (target is { IsDestroyed: true } or { IsDestroyPending: true })
        {
            target = null;
            selfLocated = false;
        }

        return target;
    }
}
