using System.Numerics;
using ShatterRange.Assets;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Physics;
using ShatterRange.Platform.Rendering;
using PhysicsQueries = ShatterRange.Platform.Physics.Physics;

namespace ShatterRange.Targets;

/// <summary>
/// The look of a bottle breaking, on its break effect: glass shards that physics throws, that fall,
/// bounce and fade; a spray of glints; a splash of what the bottle held; a puff of glass dust.
/// </summary>
public sealed class GlassBreak : Component
{
    /// <summary>How far below the break the ground is looked for.</summary>
    private const float GroundSearch = 30f;

    /// <summary>The glass the shards are made of.</summary>
    public GlassColor glass = GlassColor.Green;

    /// <summary>Height of the bottle that broke; its middle is where the glass flies from.</summary>
    public float height = 0.3f;

    /// <summary>Physics shards at full effect detail; lower quality levels throw fewer.</summary>
    public int shardCount = 7;

    /// <summary>Speed of the shards' spray in m/s.</summary>
    public float spread = 2.2f;

    /// <summary>Speed added away from the player, as if the shot carried the glass on.</summary>
    public float carry = 1.4f;

    protected override void OnStart() => StartSequence(Shatter());

    // One frame late: the bottle leaves the scene at the end of the frame it died in, and until then its
    // collider would catch the shards and the ground probe.
    private IEnumerator<Wait> Shatter()
    {
        yield return Wait.Frame;
        var centre = Transform.Position + (Transform.Up * (height * 0.5f));
        float floor = GroundBelow(centre);
        var push = AwayFromPlayer(centre) * carry;
        var tint = AssetMaterials.GlassTint(glass);
        Effects.Shatter(centre, tint with { A = 200 }, push * 0.6f, count: 22, speed: spread, floorHeight: floor + 0.005f);
        Effects.Burst(centre, BreakLooks.Liquid(glass), count: 14, speed: spread * 1.1f, lifetime: 0.55f, size: 0.07f);
        Effects.Burst(centre, BreakLooks.Dust, count: 5, speed: 0.6f, lifetime: 0.8f, size: 0.1f);
        int shards = Math.Max(2, (int)MathF.Round(shardCount * QualitySettings.Current.EffectDetail));
        for (int i = 0; i < shards; i++)
        {
            ThrowShard(centre, push, i, heavy: i == 0);
        }
    }

    private void ThrowShard(Vector3 centre, Vector3 push, int index, bool heavy)
    {
        var shard = GlassShard.Create(glass, index % GameAssets.GlassShardVariants, heavy);
        var outward = new Vector3(Effects.RandomRange(-1f, 1f), 0f, Effects.RandomRange(-1f, 1f));
        var start = centre + (outward * 0.04f) + new Vector3(0f, Effects.RandomRange(-0.5f, 0.5f) * height * 0.6f, 0f);
        shard.Transform.Position = start;
        shard.Transform.Rotation = GameMath.FromEuler(Effects.RandomRange(0f, 360f), Effects.RandomRange(0f, 360f), Effects.RandomRange(0f, 360f));
        var body = shard.GetComponent<RigidBody>()!;
        body.Velocity = push + (outward * spread) + (Vector3.UnitY * Effects.RandomRange(0.8f, 2.2f));
        body.AngularVelocity = new Vector3(Effects.RandomRange(-18f, 18f), Effects.RandomRange(-18f, 18f), Effects.RandomRange(-18f, 18f));
    }

    private static float GroundBelow(Vector3 point) =>
        PhysicsQueries.Raycast(point, -Vector3.UnitY, out var hit, GroundSearch) ? hit.Point.Y : point.Y - GroundSearch;

    private static Vector3 AwayFromPlayer(Vector3 point)
    {
        if (Camera.Main is not { } camera)
        {
            return Vector3.Zero;
        }

        var away = point - camera.Transform.Position;
        away.Y = 0f;
        return away.LengthSquared() > 1e-6f ? Vector3.Normalize(away) : Vector3.Zero;
    }
}
