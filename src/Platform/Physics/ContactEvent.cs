using System.Numerics;

namespace ShatterRange.Platform.Physics;

/// <summary>Two bodies began touching; <see cref="Normal"/> points from <see cref="First"/> towards <see cref="Second"/>.</summary>
internal readonly record struct ContactEvent(ContactSide First, ContactSide Second, Vector3 Point, Vector3 Normal, float ImpactSpeed);
