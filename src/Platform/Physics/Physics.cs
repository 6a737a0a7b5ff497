using System.Numerics;
using ShatterRange.Platform.Core;

namespace ShatterRange.Platform.Physics;

/// <summary>
/// Queries of the physics world of the running engine. They see every collider in the world where the
/// game last put it, at once: a kinematic body the game moves travels there by velocity in the next
/// fixed step (to carry its load), but a shot between steps meets it where the player sees it. Trigger
/// colliders are skipped unless <c>hitTriggers</c> is set: a marker zone must not stop a shot.
/// </summary>
public static class Physics
{
    private static PhysicsWorld World => Engine.Current.Physics;

    /// <summary>Gravity acceleration in m/s²; (0, -9.81, 0) unless changed.</summary>
    public static Vector3 Gravity
    {
        get => World.Gravity;
        set => World.Gravity = value;
    }

    /// <summary>
    /// Casts an unbounded ray and reports the nearest collider it enters. A collider that contains the
    /// origin is not hit. False (and an empty hit) when nothing is hit or the direction is zero.
    /// </summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, bool hitTriggers = false) =>
        World.Raycast(origin, direction, float.PositiveInfinity, hitTriggers, null, out hit);

    /// <summary>As the unbounded ray, but only hits closer than <paramref name="maxDistance"/>.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance, bool hitTriggers = false) =>
        World.Raycast(origin, direction, maxDistance, hitTriggers, null, out hit);

    /// <summary>Every collider that reaches within <paramref name="radius"/> of <paramref name="center"/>, each once.</summary>
    public static List<Collider> OverlapSphere(Vector3 center, float radius, bool hitTriggers = false) =>
        World.OverlapSphere(center, radius, hitTriggers);
}
