using ShatterRange.Platform.Core;

namespace ShatterRange.Platform.Rendering;

/// <summary>
/// A short bright burst at its object: a hot core facing the camera, a few flames thrown out round
/// it and one tongue along the object's forward axis (put it on a gun's muzzle, pointing where the
/// shot goes). It shines for <see cref="Duration"/> seconds of game time, fading, and then removes
/// its object, so a gun can spawn one per shot from a template.
/// </summary>
/// <remarks>Drawn with the effects, added to what lies behind it (light, not paint), without writing depth.</remarks>
public sealed class MuzzleFlash : Component
{
    private float age;

    /// <summary>Radius of the core in metres; the flames reach about twice as far, the tongue three times.</summary>
    public float Size { get; set; } = 0.12f;

    public float Duration { get; set; } = 0.06f;

    /// <summary>Colour of the flames; the core burns nearly white.</summary>
    public Color Color { get; set; } = new(255, 190, 90);

    /// <summary>Turns the flames round the tongue, so that flashes in a row do not look alike; new for each flash.</summary>
    public float Spin { get; private set; }

    /// <summary>1 as the flash starts, 0 when it is over.</summary>
    public float Brightness => Duration > 0f ? GameMath.Clamp01(1f - (age / Duration)) : 0f;

    protected override void OnEnable()
    {
        if (SceneObject.Scene?.Engine.Rendering is { } world)
        {
            Spin = world.EffectRandom.NextSingle() * MathF.Tau;
            world.Flashes.Add(this);
        }
    }

    protected override void OnDisable() => SceneObject.Scene?.Engine.Rendering.Flashes.Remove(this);

    protected override void OnFrame()
    {
        age += Time.FrameTime;
        if (age >= Duration)
        {
            SceneObject.Destroy(SceneObject);
        }
    }

    protected override void OnCloned() => age = 0f;
}
