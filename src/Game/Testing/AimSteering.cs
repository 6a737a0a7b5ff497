using System.Numerics;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Input;
using ShatterRange.Platform.Physics;
using ShatterRange.Platform.Rendering;
using ShatterRange.Weapons;

namespace ShatterRange.Testing;

/// <summary>
/// The aiming a player does, as pointer movements: how far to move the pointer so the scene's own
/// look component turns the view onto a point, and whether the held gun's aim probe rests on a target.
/// The harness and the autoplay bot both aim through it; neither ever sets the camera.
/// </summary>
public static class AimSteering
{
    /// <summary>Most pixels the pointer moves in one frame, as a brisk hand would.</summary>
    public const float MaxPixelsPerFrame = 400f;

    /// <summary>The gun that acts: the one active in the scene.</summary>
    public static Weapon? HeldWeapon => SceneObject.FindFirst<Weapon>();

    /// <summary>The held gun's aim probe last hit <paramref name="target"/> or something that belongs to it.</summary>
    public static bool AimRestsOn(SceneObject target) => AimRestsOn(HeldWeapon, target);

    /// <summary>The aim probe of <paramref name="gun"/> last hit <paramref name="target"/> or something that belongs to it.</summary>
    public static bool AimRestsOn(Weapon? gun, SceneObject target) =>
        gun?.hit.Collider is { } collider && BelongsTo(collider, target);

    /// <summary>True when <paramref name="collider"/> sits on <paramref name="target"/> or one of its children.</summary>
    public static bool BelongsTo(Collider collider, SceneObject target)
    {
        for (var t = collider.Transform; t is not null; t = t.Parent)
        {
            if (t.SceneObject == target)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The middle of the target's drawn meshes, else its position.</summary>
    public static Vector3 AimPoint(SceneObject target)
    {
        var renderers = target.GetComponentsInChildren<MeshRenderer>();
        if (renderers.Count == 0)
        {
            return target.Transform.Position;
        }

        var bounds = renderers.Select(r => r.WorldBounds).Aggregate((a, b) => new BoundingBox(Vector3.Min(a.Min, b.Min), Vector3.Max(a.Max, b.Max)));
        return bounds.Center;
    }

    /// <summary>True when a straight line from the camera to the target's middle meets the target first.</summary>
    public static bool CanSee(Camera camera, SceneObject target)
    {
        var eye = camera.Transform.Position;
        var toTarget = AimPoint(target) - eye;
        return Physics.Raycast(eye, toTarget, out var hit, toTarget.Length() + 1f) && hit.Collider is { } collider && BelongsTo(collider, target);
    }

    /// <summary>True when the ray through the middle of the view meets <paramref name="target"/> first: where a shot fired now goes.</summary>
    public static bool CentreRayHits(Camera camera, SceneObject target)
    {
        var ray = camera.ViewportPointToRay(new Vector2(0.5f, 0.5f));
        return Physics.Raycast(ray.Origin, ray.Direction, out var hit, Weapon.AimProbeRange) && hit.Collider is { } collider && BelongsTo(collider, target);
    }

    /// <summary>The angle between two directions, in degrees.</summary>
    public static float AngleBetween(Vector3 a, Vector3 b) =>
        GameMath.ToDegrees(MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.Normalize(a), Vector3.Normalize(b)), -1f, 1f)));

    /// <summary>The pointer movement (pixels, clamped to a hand's speed) that turns the view along <paramref name="direction"/>.</summary>
    /// <exception cref="InvalidOperationException">The scene has no look component to aim with.</exception>
    public static Vector2 PointerMoveTowards(Camera camera, Vector3 direction) => PointerMoveTowards(camera, direction, LookSensitivity());

    /// <summary>As <see cref="PointerMoveTowards(Camera, Vector3)"/>, with the look's <see cref="LookSensitivity"/> already known.</summary>
    public static Vector2 PointerMoveTowards(Camera camera, Vector3 direction, (float X, float Y) sensitivity)
    {
        var local = camera.Transform.InverseTransformDirection(Vector3.Normalize(direction));
        float yaw = GameMath.ToDegrees(MathF.Atan2(local.X, -local.Z));
        float pitch = GameMath.ToDegrees(MathF.Atan2(local.Y, MathF.Sqrt((local.X * local.X) + (local.Z * local.Z))));
        var (perUnitX, perUnitY) = sensitivity;
        float dx = yaw / (perUnitX * InputState.AxisPerPixel);
        float dy = -pitch / (perUnitY * InputState.AxisPerPixel);
        return new Vector2(Math.Clamp(dx, -MaxPixelsPerFrame, MaxPixelsPerFrame), Math.Clamp(dy, -MaxPixelsPerFrame, MaxPixelsPerFrame));
    }

    /// <summary>Degrees per axis unit of the look component that turns the view.</summary>
    /// <exception cref="InvalidOperationException">The scene has no look component to aim with.</exception>
    public static (float X, float Y) LookSensitivity()
    {
        if (SceneObject.FindFirst<MouseLook>() is { } look)
        {
            return (look.sensitivityX, look.sensitivityY);
        }

        // The averaging look lags by half its window, so it is driven at a tenth of the gap per frame.
        if (SceneObject.FindFirst<smoothloook>() is { } smooth)
        {
            return (smooth.sensitivityX * 10f, smooth.sensitivityY * 10f);
        }

        throw new InvalidOperationException("The scene has no look component to aim with.");
    }
}
