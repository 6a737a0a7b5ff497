using System.Numerics;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Physics;
using ShatterRange.Platform.Rendering;
using ShatterRange.Weapons;

namespace ShatterRange.Testing;

// Aiming as a player aims: the pointer moves, the scene's own look component turns the view, and the
// weapon's aim probe decides what the crosshair rests on. The camera is never set directly.
public sealed partial class GameHarness
{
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

            TurnTowards(camera, AimSteering.AimPoint(target) - camera.Transform.Position);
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
    public static bool AimRestsOn(SceneObject target) => AimSteering.AimRestsOn(target);

    /// <summary>The gun that acts: the one active in the scene.</summary>
    public static Weapon? HeldWeapon => AimSteering.HeldWeapon;

    /// <summary>Moves the pointer by what the scene's look component needs to turn the view along <paramref name="direction"/>.</summary>
    private void TurnTowards(Camera camera, Vector3 direction)
    {
        var move = AimSteering.PointerMoveTowards(camera, direction);
        MovePointer(move.X, move.Y);
    }
}
