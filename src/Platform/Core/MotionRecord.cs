using System.Numerics;

namespace ShatterRange.Platform.Core;

/// <summary>
/// What <see cref="MotionSmoothing"/> knows of one transform: its local pose before and after the
/// latest fixed step that moved it, and what it needs to tell a jump from a motion.
/// </summary>
internal struct MotionRecord
{
    public Vector3 FromPosition;
    public Quaternion FromRotation;
    public Vector3 FromScale;
    public Vector3 ToPosition;
    public Quaternion ToRotation;
    public Vector3 ToScale;

    /// <summary>The fixed step whose motion this draws; -1 when the transform is drawn where it is.</summary>
    public int Step;

    /// <summary>The fixed step in which the "from" pose was taken.</summary>
    public int CaptureStep;

    /// <summary>The fixed step during which the transform was made: it has no earlier pose to come from.</summary>
    public int BornStep;

    /// <summary>The fixed step before whose end the transform jumped (teleported or moved to another parent).</summary>
    public int JumpStep;

    /// <summary>Set by a kinematic body: the poses are the body's own, and moves the game makes between steps do not cancel them.</summary>
    public bool Pinned;

    /// <summary>How far and how much (radians) the latest moving step took it, in its parent's units.</summary>
    public float LastDistance;
    public float LastAngle;

    public Matrix4x4 DrawnWorld;
    public int DrawnFrame;
    public int DrawnStep;
    public int DrawnVersion;
    public bool DrawnDiffers;

    public static MotionRecord Born(int step) => new() { Step = -1, CaptureStep = -1, BornStep = step, JumpStep = -1, DrawnFrame = -1 };
}
