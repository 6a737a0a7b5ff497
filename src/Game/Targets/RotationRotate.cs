using System.Numerics;
using ShatterRange.Platform.Core;

namespace ShatterRange.Targets;

/// <summary>A rocking prop: four turns about its own x in a 29-second cycle, with half-second rests between them.</summary>
public sealed class RotationRotate : Component
{
    // Each window of the cycle and which way it turns (for a prop that begins clockwise).
    private static readonly (float From, float To, float Sign)[] Windows =
    [
        (0f, 8f, 1f),
        (8.5f, 15f, -1f),
        (15.5f, 22f, 1f),
        (22.5f, 29f, -1f),
    ];

    /// <summary>Seconds into the rocking cycle.</summary>
    public float timer;

    /// <summary>Degrees per fixed step; zeroed for good by the action shot.</summary>
    public float x;

    /// <summary>The cycle begins turning by plus <see cref="x"/>.</summary>
    public bool clockWise;

    protected override void OnFixedStep()
    {
        timer += Time.FrameTime;
        if (!JsController.isPlayerOFF)
        {
            x = 0f;
            return;
        }

        float sign = clockWise ? TurnAt(timer) : -TurnAt(timer);
        if (sign != 0f)
        {
            Transform.Rotate(new Vector3(sign * x, 0f, 0f));
        }

        if (timer > 29f)
        {
            timer = 0f;
        }
    }

    /// <summary>+1 or −1 inside a window of the cycle (open at both ends), 0 in the rests.</summary>
    public static float TurnAt(float seconds)
    {
        foreach (var (from, to, sign) in Windows)
        {
            if (seconds > from && seconds < to)
            {
                return sign;
            }
        }

        return 0f;
    }
}
