using ShatterRange.Platform.Core;

namespace ShatterRange.Platform.Rendering;

/// <summary>
/// A small picture laid on a surface: a bullet hole, a scorch mark, a splash. It is a square of
/// <see cref="Size"/> metres in its object's local X-Y plane, so an object turned to look along the
/// hit surface's normal (<see cref="GameMath.LookRotation"/>) lays it flat on the surface; parent
/// that object to what was hit and the mark moves, falls and disappears with it.
/// </summary>
/// <remarks>
/// At most <see cref="Limit"/> decals live at once: a new one beyond that removes the oldest one's
/// object, so a long burst of fire never piles up marks. Drawn after the opaque scene and the water,
/// lit by the sun, blended by the texture's alpha, without writing depth. With
/// <see cref="Lifetime"/> set it fades over its last fifth and then removes its object.
/// </remarks>
public sealed class Decal : Component
{
    /// <summary>How many decals may live at once unless the game sets <see cref="Limit"/>.</summary>
    public const int DefaultLimit = 64;

    private float age;

    /// <summary>The picture; transparent pixels stay see-through (make it with <see cref="TextureBuilder"/> shapes, not tiling). Null draws a plain square.</summary>
    public Texture? Texture { get; set; }

    /// <summary>Width and height of the square in metres (times the object's scale).</summary>
    public float Size { get; set; } = 0.08f;

    public Color Color { get; set; } = Color.White;

    /// <summary>Seconds of game time before it fades away; 0 keeps it until the limit or its object removes it.</summary>
    public float Lifetime { get; set; }

    /// <summary>How many decals the running game keeps at once (at least 1).</summary>
    public static int Limit
    {
        get => Engine.Current.Rendering.DecalLimit;
        set => Engine.Current.Rendering.DecalLimit = Math.Max(1, value);
    }

    /// <summary>1 while fully shown, falling to 0 over the last fifth of <see cref="Lifetime"/>.</summary>
    public float Opacity => Lifetime > 0f ? GameMath.Clamp01((Lifetime - age) / (Lifetime * 0.2f)) : 1f;

    protected override void OnEnable()
    {
        var world = SceneObject.Scene?.Engine.Rendering;
        if (world is null)
        {
            return;
        }

        world.Decals.Add(this);
        while (world.Decals.Count > world.DecalLimit)
        {
            var oldest = world.Decals[0];
            world.Decals.RemoveAt(0);
            SceneObject.Destroy(oldest.SceneObject);
        }
    }

    protected override void OnDisable() => SceneObject.Scene?.Engine.Rendering.Decals.Remove(this);

    protected override void OnFrame()
    {
        age += Time.FrameTime;
        if (Lifetime > 0f && age >= Lifetime)
        {
            SceneObject.Destroy(SceneObject);
        }
    }

    protected override void OnCloned() => age = 0f;
}
