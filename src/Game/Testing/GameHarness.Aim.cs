using System.Numerics;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Input;
using ShatterRange.Platform.Physics;
using ShatterRange.Platform.Rendering;
using ShatterRange.Weapons;

namespace ShatterRange.Testing;

// Aiming as a player aims: the pointer moves, the scene's own look component turns the view, and the
// weapon's aim probe decides what the crosshair rests on. The camera is never set directly.
public sealed partial class GameHarness
{
    /// <summary>Most pixels the pointer moves in one frame, as a brisk hand would.</summary>
    private const float MaxPixelsPerFrame = 400f;

    /// <summary>
    /// Turns the view onto the object of that name (or, failing that, the first active object with that
    /// tag) by moving the pointer, and steps until the aim probe of the held gun rests on it.
    /// </summary>
    /// <returns>False when the view could not be brought onto it in time.</returns>
    /// <exception cref="InvalidOperationException">No active object has that name or tag; the message names it.</exception>
    public bool AimAt(string nameOrTag, int maxFrames = 240)
    {
        var target = SceneObject.Find(nameOrTag) ?? SceneObject.FindWithTag(nameOrTag)
            ?? throw new InvalidOperationException($"There is no active object named or tagged '{nameOrTag}' in the scene.");
        return AimAt(target, maxFrames);
    }

    public bool AimAt(SceneObject target, int maxFrames = 240)
    {
        for (int frame = 0; frame < maxFrames; frame++)
        {
            if (target.IsDestroyed || Camera.Main is not { } camera)
            {
                return false;
            }

            if (AimRestsOn(target))
            {
                return true;
            }

            TurnTowards(camera, AimPoint(target) - camera.Transform.Position);
            Step();
        }

        return AimRestsOn(target);
    }

    /// <summary>Turns the view up until the centre of the view meets nothing at all.</summary>
    public bool AimAtSky(int maxFrames = 240)
    {
        for (int frame = 0; frame < maxFrames; frame++)
        {
            if (Camera.Main is not { } camera)
            {
                return false;
            }

            var ray = camera.ViewportPointToRay(new Vector2(0.5f, 0.5f));
            if (!Physics.Raycast(ray.Origin, ray.Direction, out _, Weapon.AimProbeRange))
            {
                // One more frame so the probe has seen the sky too.
                Step();
                return true;
            }

            TurnTowards(camera, camera.Transform.Forward + (Vector3.UnitY * 0.5f));
            Step();
        }

        return false;
    }

    /// <summary>The held gun's aim probe last hit <paramref name="target"/> or something that belongs to it.</summary>
    public static bool AimRestsOn(SceneObject target) =>
        HeldWeapon?.hit.Collider is { } collider && BelongsTo(collider, target);

    /// <summary>The gun that acts: the one active in the scene.</summary>
    public static Weapon? HeldWeapon => SceneObject.FindFirst<Weapon>();

    private static bool BelongsTo(Collider collider, SceneObject target)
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

    /// <summary>The middle of the target's colliders, else its position.</summary>
    private static Vector3 AimPoint(SceneObject target)
    {
        var renderers = target.GetComponentsInChildren<MeshRenderer>();
        if (renderers.Count == 0)
        {
            return target.Transform.Position;
        }

        var bounds = renderers.Select(r => r.WorldBounds).Aggregate((a, b) => new BoundingBox(Vector3.Min(a.Min, b.Min), Vector3.Max(a.Max, b.Max)));
        return bounds.Center;
    }

    /// <summary>Moves the pointer by what the scene's look component needs to turn the view along <paramref name="direction"/>.</summary>
    private void TurnTowards(Camera camera, Vector3 direction)
    {
        var local = camera.Transform.InverseTransformDirection(Vector3.Normalize(direction));
        float yaw = GameMath.ToDegrees(MathF.Atan2(local.X, -local.Z));
        float pitch = GameMath.ToDegrees(MathF.Atan2(local.Y, MathF.Sqrt((local.X * local.X) + (local.Z * local.Z))));
        var (perUnitX, perUnitY) = LookSensitivity();
        float dx = yaw / (perUnitX * InputState.AxisPerPixel);
        float dy = -pitch / (perUnitY * InputState.AxisPerPixel);
        MovePointer(Math.Clamp(dx, -MaxPixelsPerFrame, MaxPixelsPerFrame), Math.Clamp(dy, -MaxPixelsPerFrame, MaxPixelsPerFrame));
    }

    /// <summary>Degrees per axis unit of the look component that turns the view.</summary>
    private static (float X, float Y) LookSensitivity()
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
