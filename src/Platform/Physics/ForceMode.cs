namespace ShatterRange.Platform.Physics;

/// <summary>How a value given to <see cref="RigidBody.AddForce(System.Numerics.Vector3, ForceMode)"/> is applied.</summary>
public enum ForceMode
{
    /// <summary>A force in newtons, acting over one fixed step.</summary>
    Force,

    /// <summary>An acceleration in m/s², acting over one fixed step whatever the mass.</summary>
    Acceleration,

    /// <summary>An impulse in N·s, applied at once.</summary>
    Impulse,

    /// <summary>A change of velocity in m/s, applied at once whatever the mass.</summary>
    VelocityChange,
}
