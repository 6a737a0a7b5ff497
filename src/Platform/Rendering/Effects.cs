using System.Numerics;
using ShatterRange.Platform.Core;

namespace ShatterRange.Platform.Rendering;

/// <summary>
/// Spawns the visual effects: puffs and flying glass. The number of bits follows the quality level's
/// effect detail. Their randomness is the renderer's own, so effects never change the game's random
/// numbers.
/// </summary>
public static class Effects
{
    /// <summary>
    /// A puff of <paramref name="count"/> soft bits bursting from <paramref name="position"/> at up to
    /// <paramref name="speed"/> m/s, carried along <paramref name="push"/> (m/s) on top.
    /// </summary>
    public static ParticleBurst Burst(Vector3 position, Color color, int count = 16, float speed = 2.5f, float lifetime = 0.6f, float size = 0.15f, Vector3 push = default)
    {
        var burst = Create("Burst", ParticleShape.Puff, position);
        burst.Gravity = 1.5f;
        burst.Drag = 2.5f;
        var random = Engine.Current.Rendering.EffectRandom;
        var bits = new Particle[Scaled(count)];
        for (int i = 0; i < bits.Length; i++)
        {
            bits[i] = new Particle
            {
                Position = position,
                Velocity = push + (RandomDirection(random) * (speed * (0.3f + (0.7f * random.NextSingle())))),
                Size = size * (0.6f + (0.8f * random.NextSingle())),
                Color = color,
                Life = lifetime * (0.6f + (0.4f * random.NextSingle())),
            };
        }

        burst.Emit(bits);
        return burst;
    }

    /// <summary>
    /// Glass flying apart from <paramref name="position"/>, thrown along <paramref name="push"/> (m/s)
    /// on top of a spray of up to <paramref name="speed"/> m/s; shards up to <paramref name="size"/> metres
    /// across come to rest on <paramref name="floorHeight"/>.
    /// </summary>
    public static ParticleBurst Shatter(Vector3 position, Color glassColor, Vector3 push = default, int count = 18, float speed = 3f, float floorHeight = float.NegativeInfinity, float size = 0.09f)
    {
        var burst = Create("Shards", ParticleShape.Shard, position);
        burst.FloorHeight = floorHeight;
        var random = Engine.Current.Rendering.EffectRandom;
        var bits = new Particle[Scaled(count)];
        for (int i = 0; i < bits.Length; i++)
        {
            var spray = RandomDirection(random) * (speed * (0.4f + (0.6f * random.NextSingle())));
            bits[i] = new Particle
            {
                Position = position + (RandomDirection(random) * 0.05f),
                Velocity = push + spray + (Vector3.UnitY * speed * 0.5f),
                Axis = RandomDirection(random),
                Angle = random.NextSingle() * MathF.Tau,
                Spin = (random.NextSingle() - 0.5f) * 30f,
                Size = size * (0.33f + (0.67f * random.NextSingle())),
                Color = glassColor,
                Life = 1.2f + random.NextSingle(),
            };
        }

        burst.Emit(bits);
        return burst;
    }

    /// <summary>
    /// A uniform number in [<paramref name="min"/>, <paramref name="max"/>] from the effects' own source,
    /// for the look of an effect made in game code (how debris tumbles): the game's random numbers stay
    /// the same whatever the effects draw, at every quality level.
    /// </summary>
    public static float RandomRange(float min, float max) =>
        min + ((max - min) * Engine.Current.Rendering.EffectRandom.NextSingle());

    private static ParticleBurst Create(string name, ParticleShape shape, Vector3 position)
    {
        var obj = new SceneObject(name);
        obj.Transform.Position = position;
        var burst = obj.AddComponent<ParticleBurst>();
        burst.Shape = shape;
        return burst;
    }

    private static int Scaled(int count) =>
        count <= 0 ? 0 : Math.Max(1, (int)MathF.Round(count * QualitySettings.Current.EffectDetail));

    private static Vector3 RandomDirection(Random random)
    {
        // Rejection sampling keeps the directions even over the sphere.
        while (true)
        {
            var v = new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) * 2f - Vector3.One;
            float length = v.LengthSquared();
            if (length is > 1e-4f and <= 1f)
            {
                return v / MathF.Sqrt(length);
            }
        }
    }
}
