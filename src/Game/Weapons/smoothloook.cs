using System.Numerics;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Input;

namespace ShatterRange.Weapons;

/// <summary>
/// Turns its object from the drag axes, averaging the last samples for a smooth turn; only the averages
/// are clamped, so a drag past a limit must come back as far before the view moves back.
/// </summary>
// Named as the rest of the game knows it, all lower case.
#pragma warning disable CS8981
public sealed class smoothloook : DragLook
#pragma warning restore CS8981
{
    public float minimumX = -360f;
    public float maximumX = 360f;

    /// <summary>Accumulated raw angles, never clamped.</summary>
    public float rotationX;
    public float rotationY;

    public List<float> rotArrayX = [];
    public List<float> rotArrayY = [];

    /// <summary>Averaged, clamped angles.</summary>
    public float rotAverageX;
    public float rotAverageY;

    /// <summary>A sample list is trimmed once it holds this many, so it keeps at most one fewer.</summary>
    public float frameCounter = 20f;

    public Quaternion originalRotation = Quaternion.Identity;

    /// <summary>The remainder of <paramref name="angle"/> by 360 with the sign of the angle, clamped to [min, max].</summary>
    public static float ClampAngle(float angle, float min, float max) => GameMath.Clamp(angle % 360f, min, max);

    protected override void OnStart()
    {
        base.OnStart();
        originalRotation = Transform.LocalRotation;
    }

    protected override void OnFrame()
    {
        if (!IsTurning)
        {
            return;
        }

        rotAverageX = 0f;
        rotAverageY = 0f;
        var turn = originalRotation;
        if (axes != RotationAxes.MouseY)
        {
            rotationX += Input.GetAxis("Mouse X") * sensitivityX;
            rotAverageX = ClampAngle(Average(rotArrayX, rotationX), minimumX, maximumX);
            // A drag to the right turns right: about the up axis, clockwise seen from above.
            turn *= GameMath.AngleAxis(-rotAverageX, Vector3.UnitY);
        }

        if (axes != RotationAxes.MouseX)
        {
            rotationY += Input.GetAxis("Mouse Y") * sensitivityY;
            rotAverageY = ClampAngle(Average(rotArrayY, rotationY), minimumY, maximumY);
            // A drag upwards looks up.
            turn *= GameMath.AngleAxis(rotAverageY, Vector3.UnitX);
        }

        Transform.LocalRotation = turn;
    }

    private float Average(List<float> samples, float latest)
    {
        samples.Add(latest);
        if (samples.Count >= frameCounter)
        {
            samples.RemoveAt(0);
        }

        return samples.Average();
    }
}
