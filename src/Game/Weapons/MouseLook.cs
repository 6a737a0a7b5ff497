using System.Numerics;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Input;
using ShatterRange.Platform.Physics;

namespace ShatterRange.Weapons;

/// <summary>Turns its object directly from the drag axes: yaw freely, pitch within limits.</summary>
public sealed class MouseLook : Component
{
    public enum RotationAxes
    {
        MouseXAndY = 0,
        MouseX = 1,
        MouseY = 2,
    }

    public RotationAxes axes = RotationAxes.MouseXAndY;

    /// <summary>Degrees per unit of "Mouse X".</summary>
    public float sensitivityX = 15f;

    /// <summary>Degrees per unit of "Mouse Y".</summary>
    public float sensitivityY = 15f;

    public float minimumY = -60f;
    public float maximumY = 60f;

    /// <summary>The accumulated vertical angle.</summary>
    public float rotationY;

    /// <summary>The HUD's drag pad: the view turns only while it is shown. Null turns always.</summary>
    public SceneObject? trackPad;

    protected override void OnStart()
    {
        if (GetComponent<RigidBody>() is { } body)
        {
            body.FreezeRotation = true;
        }
    }

    // The engine turns counter-clockwise for a positive yaw and pitches up for a positive x angle, so a
    // drag to the right lowers the yaw and a drag upwards raises the pitch.
    protected override void OnFrame()
    {
        if (trackPad is { ActiveInHierarchy: false })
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
