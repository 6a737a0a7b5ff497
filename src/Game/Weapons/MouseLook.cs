using System.Numerics;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Input;

namespace ShatterRange.Weapons;

/// <summary>Turns its object directly from the drag axes: yaw freely, pitch within limits.</summary>
public sealed class MouseLook : DragLook
{
    /// <summary>The accumulated vertical angle.</summary>
    public float rotationY;

    // The engine turns counter-clockwise for a positive yaw and pitches up for a positive x angle, so a
    // drag to the right lowers the yaw and a drag upwards raises the pitch.
    protected override void OnFrame()
    {
        if (!IsTurning)
        {
            return;
        }

        float yaw = Transform.LocalEulerAngles.Y;
        switch (axes)
        {
            case RotationAxes.MouseXAndY:
                yaw -= Input.GetAxis("Mouse X") * sensitivityX;
                Transform.LocalEulerAngles = new(Pitch(), yaw, 0f);
                break;
            case RotationAxes.MouseX:
                Transform.Rotate(Vector3.UnitY, -Input.GetAxis("Mouse X") * sensitivityX);
                break;
            case RotationAxes.MouseY:
                Transform.LocalEulerAngles = new(Pitch(), yaw, 0f);
                break;
        }
    }

    private float Pitch()
    {
        rotationY = GameMath.Clamp(rotationY + (Input.GetAxis("Mouse Y") * sensitivityY), minimumY, maximumY);
        return rotationY;
    }
}
