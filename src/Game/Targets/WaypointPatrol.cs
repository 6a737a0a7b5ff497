using System.Numerics;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Physics;

namespace ShatterRange.Targets;

/// <summary>
/// Walks a figure from waypoint to waypoint in the horizontal plane with the engine's character mover,
/// turning smoothly towards where it goes and waiting <see cref="pauseDuration"/> at each point.
/// </summary>
public abstract class WaypointPatrol : Component
{
    /// <summary>Closer than this to a point (in the horizontal plane) counts as arrived.</summary>
    public const float ArrivalDistance = 0.5f;

    /// <summary>The route, in order.</summary>
    public List<SceneObject> waypoint = [];

    /// <summary>Walking speed, distance per second.</summary>
    public float patrolSpeed = 3f;

    /// <summary>After the last point, start again at the first.</summary>
    public bool loop = true;

    /// <summary>Turning rate: each step turns this times the step time of the way towards the wanted facing.</summary>
    public float dampingLook = 6f;

    /// <summary>Seconds to wait at each point.</summary>
    public float pauseDuration;

    private float curTime;
    private int currentWaypoint;
    private CharacterMover? character;

    /// <summary>Index of the point being walked to; the count of points once the route is done.</summary>
    public int CurrentWaypoint => currentWaypoint;

    protected override void OnStart() => character = GetComponent<CharacterMover>();

    // The character mover is physics: it walks in fixed steps, like every other body it may meet.
    protected override void OnFixedStep()
    {
        if (currentWaypoint < waypoint.Count)
        {
            Patrol(waypoint[currentWaypoint]);
        }
        else if (loop)
        {
            // Walking resumes at the next step.
            currentWaypoint = 0;
        }
    }

    private void Patrol(SceneObject point)
    {
        var position = Transform.Position;
        var offset = (point.Transform.Position with { Y = position.Y }) - position;
        if (offset.Length() < ArrivalDistance)
        {
            Wait();
            return;
        }

        float dt = Time.FrameTime;
        var facing = GameMath.LookRotation(offset, Vector3.UnitY);
        Transform.Rotation = GameMath.Slerp(Transform.Rotation, facing, dt * dampingLook);
        character?.Move(Vector3.Normalize(offset) * patrolSpeed * dt);
    }

    // 0 in curTime means "not arrived yet".
    private void Wait()
    {
        if (curTime == 0f)
        {
            curTime = Time.GameTime;
        }

        if (Time.GameTime - curTime >= pauseDuration)
        {
            curTime = 0f;
            currentWaypoint++;
        }
    }
}
