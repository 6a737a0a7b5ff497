using System.Numerics;
using ShatterRange.Assets;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Physics;
using ShatterRange.Platform.Rendering;

namespace ShatterRange.Targets;

/// <summary>Makes one piece of broken glass that physics throws: a small body that bounces, lies a while and fades.</summary>
internal static class GlassShard
{
    // The splinters of GameAssets are a few centimetres across; shown larger they read as glass from the
    // firing position, and a body that size does not slip through the ground.
    private const float LightScale = 2.2f;
    private const float HeavyScale = 3.4f;
    private const float FadeSeconds = 1f;

    /// <summary>A light shard clears away with <see cref="BottleDestroy"/>; the heavy one (the bottle's base) lies longer, with <see cref="Part0Destroy"/>.</summary>
    public static SceneObject Create(GlassColor glass, int variant, bool heavy)
    {
        float scale = heavy ? HeavyScale : LightScale;
        var model = GameAssets.Shared.GlassShard(glass, variant);
        var shard = new SceneObject(heavy ? "GlassBase" : "GlassShard");
        ModelSpawner.Spawn(model, shard.Transform).Transform.LocalScale = new Vector3(scale);
        var size = model.Bounds.Size * scale;
        var collider = shard.AddComponent<BoxCollider>();
        collider.Size = Vector3.Max(size, new Vector3(0.012f));
        collider.Center = model.Bounds.Center * scale;
        collider.Bounciness = 0.35f;
        collider.Friction = 0.7f;

        // Glass lying on a table must not swallow the next shot at the bottle behind it.
        collider.IgnoresRays = true;
        var body = shard.AddComponent<RigidBody>();
        body.Mass = heavy ? 0.08f : 0.02f;
        body.AngularDrag = 0.6f;
        body.ContinuousCollision = true;
        var fade = shard.AddComponent<DebrisFade>();
        if (heavy)
        {
            shard.AddComponent<Part0Destroy>();
            fade.fadeStart = Part0Destroy.Lifetime - FadeSeconds;
        }
        else
        {
            shard.AddComponent<BottleDestroy>();
            fade.fadeStart = BottleDestroy.Lifetime - FadeSeconds;
        }

        fade.fadeTime = FadeSeconds;
        return shard;
    }
}
