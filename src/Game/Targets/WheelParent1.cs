using System.Numerics;
using ShatterRange.Platform.Core;

namespace ShatterRange.Targets;

/// <summary>A swinging carrier: turns one way for 14 s, back for 14 s, and starts over.</summary>
public sealed class WheelParent1 : Component
{
    /// <summary>Swinging carriers swing.</summary>
    public static bool isRun;

    /// <summary>Seconds into the 28-second swing cycle; it runs on while the gate is lowered.</summary>
    public float timer;

    /// <summary>Degrees per fixed step about the carrier's own y; zeroed for good by the action shot.</summary>
    public float y;

    protected override void OnStart() => isRun = false;

    protected override void OnFixedStep()
    {
        timer += Time.FrameTime;
        if (!isRun)
        {
            return;
        }

        if (!JsController.isPlayerOFF)
        {
            y = 0f;
            return;
        }

        if (timer > 0f && timer < 14f)
        {
            Transform.Rotate(new Vector3(0f, y, 0f));
        }
        else if (timer > 14f && timer < 28f)
        {
            Transform.Rotate(new Vector3(0f, -y, 0f));
        }
        else if (timer > 28f)
        {
            timer = 0f;
        }
    }
}
