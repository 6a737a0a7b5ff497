using System.Numerics;
using ShatterRange.Platform.Core;

namespace ShatterRange.Weapons;

/// <summary>
/// The right stick's turn, in the look's axis units (those of "Mouse X" and "Mouse Y"): nothing inside
/// a dead zone, then a curve that keeps small deflections fine and a full one quick, and a gentle
/// slow-down while the aim is over a bottle, so a pad can hold it there.
/// </summary>
public static class PadAim
{
    public const float DeadZone = 0.15f;

    public const float Exponent = 2f;

    /// <summary>Axis units a second at full deflection: at the usual look speed, about 70 degrees a second.</summary>
    public const float UnitsPerSecond = 100f;

    /// <summary>How far the arrow keys push the stick: about 40 degrees a second, slow enough to stop on a bottle.</summary>
    public const float ArrowDeflection = 0.8f;

    /// <summary>The share of the speed left over a bottle, with the slow-down on.</summary>
    public const float OverBottleShare = 0.45f;

    /// <summary>The turn over <paramref name="seconds"/>, X right and Y up as the axes count.</summary>
    public static Vector2 Turn(Vector2 stick, float seconds, bool slowed)
    {
        float speed = UnitsPerSecond * seconds * (slowed ? OverBottleShare : 1f);
        // The pad's Y is down, the axis's up.
        return new Vector2(Curve(stick.X), -Curve(stick.Y)) * speed;
    }

    /// <summary>A stick deflection (-1..1) as a share of full speed.</summary>
    public static float Curve(float deflection)
    {
        float beyond = (MathF.Abs(deflection) - DeadZone) / (1f - DeadZone);
        return beyond <= 0f ? 0f : MathF.Sign(deflection) * MathF.Pow(GameMath.Clamp01(beyond), Exponent);
    }

    /// <summary>The deflection that gives <paramref name="share"/> of full speed: what a hand (or the bot) pushes for it.</summary>
    public static float Deflection(float share)
    {
        float size = GameMath.Clamp01(MathF.Abs(share));
        return size <= 0f ? 0f : MathF.Sign(share) * (DeadZone + ((1f - DeadZone) * MathF.Pow(size, 1f / Exponent)));
    }
}
