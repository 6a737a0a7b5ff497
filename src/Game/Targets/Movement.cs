using System.Numerics;
using ShatterRange.Platform.Core;

namespace ShatterRange.Targets;

/// <summary>A racing object whose speed phase follows the shared race clock; it ends itself after <see cref="destroyTimer"/>.</summary>
public sealed class Movement : Component
{
    /// <summary>Moving objects advance.</summary>
    public static bool isRun;

    /// <summary>Shared race clock that picks the speed phase of all moving objects; wraps to 0 above 30.</summary>
    public static float SpeedRace;

    /// <summary>Seconds of life.</summary>
    public float destroyTimer;

    /// <summary>Direction weight along the object's own x; the only one that <see cref="speed"/> and the phase scale.</summary>
    public float x;

    /// <summary>Distance per second along the object's own y.</summary>
    public float y;

    /// <summary>Distance per second along the object's own z.</summary>
    public float z;

    public float speed;

    /// <summary>The race phase's factor: 1 until the clock first picks one.</summary>
    public float speedMultiplier = 1f;

    protected override void OnStart() => SceneObject.Destroy(SceneObject, destroyTimer);

    protected override void OnFixedStep()
    {
        if (!isRun)
        {
            return;
        }

        float dt = Time.FrameTime;

        // Each running mover adds its own step: the more racers, the faster the phases change.
        SpeedRace += dt;
        speedMultiplier = PhaseMultiplier(SpeedRace, speedMultiplier);
        if (SpeedRace > 30f)
        {
            SpeedRace = 0f;
        }

        Transform.Translate(new Vector3(x * dt * speed * speedMultiplier, y * dt, z * dt));
    }

    /// <summary>The factor of the race phase at <paramref name="clock"/>; at exactly 10 or 20 s (and at 0) the current one stays.</summary>
    public static float PhaseMultiplier(float clock, float current) => clock switch
    {
        > 0f and < 10f => 0.5f,
        > 10f and < 20f => 0.45f,
        > 20f => 0.6f,
        _ => current,
    };
}
