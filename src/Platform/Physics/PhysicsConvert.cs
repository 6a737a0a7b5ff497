using System.Numerics;
using Jitter2.LinearMath;

namespace ShatterRange.Platform.Physics;

/// <summary>The one place where Jitter2's maths types meet System.Numerics.</summary>
internal static class PhysicsConvert
{
    public static Vector3 ToNumerics(this JVector v) => v;

    public static JVector ToJitter(this Vector3 v) => v;

    public static Quaternion ToNumerics(this JQuaternion q) => q;

    public static JQuaternion ToJitter(this Quaternion q) => q;

    /// <summary>Rotation matrix for Jitter2, which multiplies column vectors (Matrix4x4 uses row vectors).</summary>
    public static JMatrix ToJitterMatrix(this Quaternion q) => JMatrix.CreateFromQuaternion(q.ToJitter());
}
