using System.Numerics;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Rendering;

namespace ShatterRange.Scenes;

/// <summary>Keeps a scenery prop riding the waves: it rises and falls with the water under it and leans with the slope.</summary>
public sealed class FloatOnWater : Component
{
    public WaterSurface? water;

    /// <summary>How deep the prop's base sits below the surface.</summary>
    public float draft;

    /// <summary>Metres between the points whose heights tip the prop: about its length.</summary>
    public float span = 1.5f;

    private float yaw;

    protected override void OnStart() => yaw = Transform.LocalEulerAngles.Y;

    protected override void OnFrame()
    {
        if (water is null)
        {
            return;
        }

        var at = Transform.Position;
        float half = span * 0.5f;
        float here = water.HeightAt(at.X, at.Z);
        float pitch = water.HeightAt(at.X, at.Z - half) - water.HeightAt(at.X, at.Z + half);
        float roll = water.HeightAt(at.X + half, at.Z) - water.HeightAt(at.X - half, at.Z);
        Transform.Position = at with { Y = here - draft };
        Transform.LocalEulerAngles = new Vector3(GameMath.ToDegrees(MathF.Atan2(pitch, span)), yaw, GameMath.ToDegrees(MathF.Atan2(roll, span)));
    }
}
