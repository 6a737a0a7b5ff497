using System.Numerics;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Physics;
using ShatterRange.Platform.Rendering;

namespace ShatterRange.Targets.Breaking;

/// <summary>
/// A piece of broken glass, taken from its scene's pool: it flies under physics, lies a while where it
/// lands, fades out and goes back to the pool. A piece that falls into water sinks, with a ring where
/// it went in.
/// </summary>
public sealed class GlassPiece : Component
{
    /// <summary>Seconds the fade at the end of a piece's life takes.</summary>
    public const float FadeSeconds = 1f;

    // Water holds a sinking piece back to a slow drift down.
    private const float SinkingDrag = 18f;
    private const float SinkingSpin = 4f;

    /// <summary>The pool of the scene last played (see <see cref="GlassPieces"/>).</summary>
    internal static ObjectPool? pool;

    /// <summary>Seconds of game time the piece lies before it is gone, its fade included.</summary>
    public float lifetime = BottleDestroy.Lifetime;

    /// <summary>The water under the break, if any.</summary>
    public WaterSurface? water;

    private float age;
    private bool sinking;
    private Color tint;
    private bool opaque;
    private Material? material;

    /// <summary>True once the piece has gone under water.</summary>
    public bool IsSinking => sinking;

    /// <summary>Sets the piece's look for a new life: a mesh and a colour, see-through glass or an opaque painted piece (a cap, a cork, the label).</summary>
    internal void Dress(Mesh mesh, Color color, bool isOpaque)
    {
        var renderer = GetComponent<MeshRenderer>()!;

        // A piece of its own colour fades on its own, and keeps its material from life to life.
        material ??= new Material("glass-piece", color);
        material.Color = color;
        material.Transparent = !isOpaque;
        (tint, opaque) = (color, isOpaque);
        renderer.Mesh = mesh;
        renderer.Material = material;
    }

    protected override void OnEnable()
    {
        age = 0f;
        sinking = false;
    }

    protected override void OnFrame()
    {
        age += Time.FrameTime;
        if (age >= lifetime)
        {
            GlassPieces.Return(SceneObject);
            return;
        }

        float left = (lifetime - age) / FadeSeconds;
        if (left < 1f && material is not null)
        {
            material.Transparent = true;
            material.Color = tint with { A = (byte)((opaque ? 255 : tint.A) * left) };
        }
    }

    protected override void OnFixedStep()
    {
        if (sinking || water is null)
        {
            return;
        }

        var at = Transform.Position;
        float surface = water.HeightAt(at.X, at.Z);
        if (at.Y < surface && GetComponent<RigidBody>() is { } body)
        {
            sinking = true;
            body.Drag = SinkingDrag;
            body.AngularDrag = SinkingSpin;
            WaterRing.Spawn(new Vector3(at.X, surface, at.Z));
        }
    }
}
