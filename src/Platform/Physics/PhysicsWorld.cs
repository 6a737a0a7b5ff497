using System.Numerics;
using Jitter2;
using ShatterRange.Platform.Core;

namespace ShatterRange.Platform.Physics;

/// <summary>
/// The engine's physics: a Jitter2 world holding the bodies of the scene's colliders, rigid bodies
/// and character movers. Each fixed step, after the fixed-step hooks, the engine calls
/// <see cref="Step"/> (apply what the game moved, simulate, write poses back, find trigger entries)
/// and then <see cref="DispatchContacts"/> (run the collision and trigger hooks); a scene unload calls
/// <see cref="Clear"/>.
/// </summary>
public sealed partial class PhysicsWorld : IDisposable
{
    // Jitter2's worker threads pay off only for a crowd of moving bodies: they step the 200-body pile
    // 1.4x faster (1900 against 1300 steps/s), but a level's few dozen awake bodies step twice as fast
    // on this thread alone (0.12 against 0.23 ms a step in the sim benchmark), more so on a busy
    // machine. Deterministic solving gives the same result either way. Begin-collide callbacks still
    // come on this thread; only the broad-phase filter runs on the workers.
    private const int MultiThreadedFromActiveBodies = 120;

    private readonly List<PhysicsBody> bodies = [];
    private int nextBodyId;
    private int nextColliderId;

    internal PhysicsWorld(Engine engine)
    {
        Engine = engine;
        Native = new World
        {
            // The same scene gives the same motion on every machine and in every run.
            SolveMode = SolveMode.Deterministic,
            BroadPhaseFilter = new ContactPairFilter(),
        };
        rayFilter = AcceptsForRay;
        rayResultFilter = result => result.Lambda > 0f;
    }

    /// <summary>Gravity acceleration in m/s².</summary>
    public Vector3 Gravity
    {
        get => Native.Gravity.ToNumerics();
        set => Native.Gravity = value.ToJitter();
    }

    /// <summary>Bodies in the world: one per rigid body, per character mover and per static collider.</summary>
    public int BodyCount => bodies.Count;

    internal Engine Engine { get; }

    internal World Native { get; }

    public void Dispose() => Native.Dispose();

    /// <summary>
    /// Runs at the start of every game frame, before its fixed steps (also when it has none): notes
    /// where the previous frame's hooks left the kinematic bodies, so the steps can follow them smoothly.
    /// </summary>
    internal void BeginFrame()
    {
        float previousFrameTime = Engine.Clock.GameTime - Engine.Clock.FrameTime;
        foreach (var body in bodies)
        {
            if (body is SimulatedBody { IsDynamic: false } kinematic)
            {
                kinematic.SampleFrame(previousFrameTime);
            }
        }
    }

    /// <summary>One fixed step: the game's moves go in, the simulation runs, poses come back out.</summary>
    internal void Step(float dt)
    {
        if (!(dt > 0f))
        {
            return;
        }

        foreach (var body in bodies)
        {
            body.BeforeStep(dt);
            body.StepStart = body.Native.Position;
            body.StepStartOrientation = body.Native.Orientation;
        }

        Native.Step(dt, multiThread: Native.RigidBodies.ActiveCount >= MultiThreadedFromActiveBodies);
        ForgetEndedContacts();
        foreach (var body in bodies)
        {
            body.AfterStep();
        }

        DetectTriggerEntries();
    }

    /// <summary>Empties the world when a scene unloads; anything its components left behind goes too.</summary>
    internal void Clear()
    {
        foreach (var body in bodies.ToArray())
        {
            DestroyBody(body);
        }

        ClearKeptBodies();
        ClearContacts();
        ClearTriggers();
    }
}
