using ShatterRange.Platform.Core;
namespace ShatterRange.Platform.Infrastructure;

/// <summary>Random numbers for game code.</summary>
public static class Rng
{
    /// <summary>Uniform integer in [min, max).</summary>
    public static int Range(int min, int max) => Engine.Current.Random.Int(min, max);

    /// <summary>Uniform float in [min, max].</summary>
    public static float Range(float min, float max) => Engine.Current.Random.Float(min, max);

    public static float Value => Engine.Current.Random.Float(0f, 1f);
}
