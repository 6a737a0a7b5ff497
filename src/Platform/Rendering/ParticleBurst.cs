using System.Numerics;
using ShatterRange.Platform.Core;

namespace ShatterRange.Platform.Rendering;

/// <summary>
/// A short-lived effect of its own scene object: bits that fly ballistically from where they were
/// spawned, fade out and then remove the object. Purely visual: nothing collides with them, and they
/// run on scaled game time, so they freeze with the game. Made by <see cref="Effects"/>.
/// </summary>
public sealed class ParticleBurst : Component
{
    private Particle[] particles = [];
    private float pace = 1f;

    public ParticleShape Shape { get; internal set; }

    /// <summary>Downward pull in m/s².</summary>
    public float Gravity { get; set; } = 9.81f;

    /// <summary>Share of speed lost per second to the air.</summary>
    public float Drag { get; set; } = 0.4f;

    /// <summary>Bits stop falling at this height (the ground under the effect).</summary>
    public float FloorHeight { get; set; } = float.NegativeInfinity;

    /// <summary>
    /// Share of game time the bits live by, 1 unless set: below 1 the burst plays in slow motion while
    /// the game runs at full speed. Negative or not a number counts as 0 (the bits stand still).
    /// </summary>
    public float Pace
    {
        get => pace;
        set => pace = float.IsFinite(value) ? MathF.Max(0f, value) : 0f;
    }

    /// <summary>Bits still flying.</summary>
    public int AliveCount => particles.Count(p => p.IsAlive);

    internal ReadOnlySpan<Particle> Particles => particles;

    internal void Emit(Particle[] spawned) => particles = spawned;

    /// <summary>Moves every bit by <paramref name="dt"/> seconds; true while any is still alive.</summary>
    internal bool Advance(float dt)
    {
        bool alive = false;
        float keep = MathF.Max(0f, 1f - (Drag * dt));
        for (int i = 0; i < particles.Length; i++)
        {
            ref var p = ref particles[i];
            if (!p.IsAlive)
            {
                continue;
            }

            p.Age += dt;
            p.Velocity = (p.Velocity * keep) - (Vector3.UnitY * (Gravity * dt));
            p.Position += p.Velocity * dt;
            p.Angle += p.Spin * dt;
            if (p.Position.Y < FloorHeight)
            {
                // Settle on the floor rather than sink through it; a shard then lies still.
                p.Position.Y = FloorHeight;
                p.Velocity = Vector3.Zero;
                p.Spin = 0f;
            }

            alive |= p.IsAlive;
        }

        return alive;
    }

    protected override void OnEnable() => SceneObject.Scene?.Engine.Rendering.Bursts.Add(this);

    protected override void OnDisable() => SceneObject.Scene?.Engine.Rendering.Bursts.Remove(this);

    protected override void OnFrame()
    {
        if (!Advance(Time.FrameTime * pace))
        {
            SceneObject.Destroy(SceneObject);
        }
    }

    protected override void OnCloned() => particles = [.. particles];
}
