using System.Numerics;
using ShatterRange.Assets;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Rendering;

namespace ShatterRange.Targets.Breaking;

/// <summary>A small ring that spreads on the water where a piece of glass went in, and fades.</summary>
public sealed class WaterRing : Component
{
    /// <summary>Seconds of game time a ring spreads before it is gone.</summary>
    public const float Lifetime = 1.1f;

    // A mass break over the lake would otherwise crowd out the bullet holes among the decals.
    private const int MostAtOnce = 10;

    private static int live;

    private float age;
    private Decal? decal;

    /// <summary>A ring on the water at <paramref name="point"/>, unless enough are spreading already.</summary>
    public static void Spawn(Vector3 point)
    {
        if (live >= MostAtOnce)
        {
            return;
        }

        var ring = new SceneObject("WaterRing");
        ring.Transform.Position = point + new Vector3(0f, 0.01f, 0f);
        ring.Transform.Rotation = GameMath.LookRotation(Vector3.UnitY, Vector3.UnitZ);
        var decal = ring.AddComponent<Decal>();
        decal.Texture = GameAssets.Shared.WaterRing;
        decal.Color = new Color(235, 245, 250, 220);
        decal.Lifetime = Lifetime;
        decal.Size = 0.05f;
        ring.AddComponent<WaterRing>();
    }

    protected override void OnEnable()
    {
        live++;
        decal = GetComponent<Decal>();
    }

    protected override void OnDisable() => live--;

    protected override void OnFrame()
    {
        age += Time.FrameTime;
        if (decal is not null)
        {
            decal.Size = 0.05f + (0.4f * MathF.Sqrt(GameMath.Clamp01(age / Lifetime)));
        }
    }
}
