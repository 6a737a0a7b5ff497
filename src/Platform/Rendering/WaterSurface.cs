using System.Numerics;
using ShatterRange.Platform.Core;

namespace ShatterRange.Platform.Rendering;

/// <summary>
/// A rectangle of water centred on its object, lying in the object's XZ plane, with waves that roll
/// on game time. <see cref="HeightAt"/> gives the same surface the renderer draws, so floating props
/// can ride it.
/// </summary>
public sealed class WaterSurface : Component
{
    /// <summary>Width (X) and length (Z) in metres.</summary>
    public Vector2 Size { get; set; } = new(200f, 200f);

    /// <summary>Crest height above the rest level, in metres.</summary>
    public float WaveHeight { get; set; } = 0.12f;

    /// <summary>Distance between crests of the main swell, in metres.</summary>
    public float WaveLength { get; set; } = 7f;

    /// <summary>Speed of the crests, in metres per second of game time.</summary>
    public float WaveSpeed { get; set; } = 1.6f;

    /// <summary>Colour and opacity where the view meets the water steeply.</summary>
    public Color Color { get; set; } = new(38, 104, 128, 215);

    /// <summary>Colour towards the horizon, where the water mirrors the sky.</summary>
    public Color ReflectionColor { get; set; } = new(150, 190, 215, 235);

    /// <summary>
    /// The colour of the floor under the water in its own light, as the floor's material and texture
    /// would show it on level ground. Where the water is drawn opaque (quality levels without
    /// <see cref="QualityLevel.ClearWater"/>) this stands for the floor seen through it.
    /// </summary>
    public Color FloorColor { get; set; } = new(120, 110, 90);

    /// <summary>
    /// Whether the water, drawn opaque, hides all of <paramref name="box"/> from <paramref name="eye"/>:
    /// the box lies over the rectangle and below the lowest trough, the eye above the highest crest.
    /// </summary>
    public bool Hides(BoundingBox box, Vector3 eye)
    {
        if (!Matrix4x4.Invert(Transform.LocalToWorld, out var toLocal))
        {
            return false;
        }

        var local = box.Transformed(toLocal);
        var half = new Vector3(Size.X / 2f, 0f, Size.Y / 2f);
        bool over = local.Min.X >= -half.X && local.Max.X <= half.X && local.Min.Z >= -half.Z && local.Max.Z <= half.Z;
        return over && local.Max.Y < -WaveHeight && Vector3.Transform(eye, toLocal).Y > WaveHeight;
    }

    /// <summary>The water whose rectangle lies over or under <paramref name="point"/> (its x and z), or null: what falls there lands in it.</summary>
    public static WaterSurface? Under(Vector3 point)
    {
        foreach (var water in Engine.Current.Rendering.Waters)
        {
            var local = point - water.Transform.Position;
            if (MathF.Abs(local.X) <= water.Size.X * 0.5f && MathF.Abs(local.Z) <= water.Size.Y * 0.5f)
            {
                return water;
            }
        }

        return null;
    }

    /// <summary>World height of the surface above world point (x, z) at the current game time.</summary>
    public float HeightAt(float x, float z) => Transform.Position.Y + Offset(x - Transform.Position.X, z - Transform.Position.Z, Time.GameTime);

    /// <summary>The wave offset at a point local to the surface: two swells across each other and a ripple.</summary>
    internal float Offset(float x, float z, float time)
    {
        float k = MathF.Tau / MathF.Max(WaveLength, 0.01f);
        float w = k * WaveSpeed;
        float swell = MathF.Sin((k * ((x * 0.8f) + (z * 0.6f))) - (w * time));
        float cross = MathF.Sin((k * 1.7f * ((x * -0.3f) + (z * 0.95f))) - (w * 1.3f * time));
        float ripple = MathF.Sin((k * 3.1f * ((x * 0.6f) - (z * 0.8f))) - (w * 2.1f * time));
        return WaveHeight * ((0.6f * swell) + (0.3f * cross) + (0.1f * ripple));
    }

    protected override void OnEnable() => SceneObject.Scene?.Engine.Rendering.Waters.Add(this);

    protected override void OnDisable() => SceneObject.Scene?.Engine.Rendering.Waters.Remove(this);
}
