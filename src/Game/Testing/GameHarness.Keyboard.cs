using ShatterRange.Platform.Core;
using ShatterRange.Platform.Input;
using ShatterRange.Platform.Rendering;

namespace ShatterRange.Testing;

public sealed partial class GameHarness
{
    /// <summary>
    /// Turns the view onto <paramref name="target"/> with the arrow keys alone, as a player without a
    /// mouse does (the pointer must be locked, as in play); true once the gun's aim rests on it.
    /// </summary>
    public bool AimWithArrows(SceneObject target, int maxFrames = 600)
    {
        var arrows = new[] { Key.Left, Key.Right, Key.Up, Key.Down };
        for (int frame = 0; frame < maxFrames; frame++)
        {
            foreach (var arrow in arrows)
            {
                Input.ReleaseKey(arrow);
            }

            if (Camera.Main is not { } camera || AimSteering.HeldWeapon is not { } gun)
            {
                return false;
            }

            if (AimSteering.AimRestsOn(gun, target))
            {
                Step();
                return true;
            }

            var move = AimSteering.PointerMoveTowards(camera, AimSteering.AimPoint(target) - camera.Transform.Position);
            Hold(move.X, Key.Right, Key.Left);
            Hold(move.Y, Key.Down, Key.Up);
            Step();
        }

        return false;
    }

    // Half a pixel's worth either way is close enough: a key held then would only overshoot.
    private void Hold(float pixels, Key positive, Key negative)
    {
        if (MathF.Abs(pixels) > 0.5f)
        {
            Input.PressKey(pixels > 0f ? positive : negative);
        }
    }
}
