using ShatterRange.Platform.Core;
using ShatterRange.Platform.Physics;

namespace ShatterRange.Weapons;

/// <summary>
/// What the looks that turn their object from the drag axes share: which axes they follow, how far a
/// unit of drag turns, the vertical limits and the HUD pad that gates them.
/// </summary>
public abstract class DragLook : Component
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

    /// <summary>The HUD's drag pad: the view turns only while it is shown. Null turns always.</summary>
    public SceneObject? trackPad;

    /// <summary>False while the drag pad is hidden: the frame's drag must not turn the view.</summary>
    protected bool IsTurning => trackPad is not { ActiveInHierarchy: false };

    // A body under the look must not spin the view on its own when something knocks it.
    protected override void OnStart()
    {
        if (GetComponent<RigidBody>() is { } body)
        {
            body.FreezeRotation = true;
        }
    }
}
