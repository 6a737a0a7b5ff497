using System.Numerics;
using ShatterRange.Platform.Core;

namespace ShatterRange.Targets;

/// <summary>
/// Tips a fence over when a pendulum target dies: for 1.5 s it turns about its own z, the way
/// <see cref="Health.BottleTamp"/> says, then stays where it is. What stands on it may fall.
/// </summary>
public sealed class FenceDown : Component
{
    /// <summary>Seconds a fence tips for.</summary>
    public const float TipSeconds = 1.5f;

    /// <summary>The fence-tipping motion has been triggered.</summary>
    public static bool isDefence;

    /// <summary>Seconds of tipping done.</summary>
    public float timer;

    public float speed;

    /// <summary>With <see cref="speed"/>, the tipping step: <c>z × speed</c> degrees per fixed step.</summary>
    public float z;

    protected override void OnStart() => isDefence = false;

    protected override void OnFixedStep()
    {
        if (!isDefence || Health.BottleTamp is not (1 or 2))
        {
            return;
        }

        timer += Time.FrameTime;
        if (timer > 0f && timer < TipSeconds)
        {
            float step = z * speed;
            Transform.Rotate(new Vector3(0f, 0f, Health.BottleTamp == 1 ? step : -step));
        }
    }
}
