using System.Numerics;
using ShatterRange.Platform.Core;

namespace ShatterRange.Targets;

/// <summary>
/// An oscillating wheel carrier: travels along its own x between the world x bounds. The scene turns it so
/// that its own plus x points towards <see cref="lesserX"/>.
/// </summary>
public sealed class WheelParent : Component
{
    /// <summary>Oscillating wheel carriers move.</summary>
    public static bool timeScale;

    /// <summary>Travelling towards its own minus x (towards <see cref="GraterX"/>).</summary>
    public bool left;

    /// <summary>Travelling towards its own plus x (towards <see cref="lesserX"/>).</summary>
    public bool right;

    /// <summary>Distance per fixed step; zeroed for good by the action shot.</summary>
    public float speed;

    /// <summary>World x above which it turns back.</summary>
    public float GraterX;

    /// <summary>World x below which it turns back.</summary>
    public float lesserX;

    protected override void OnStart()
    {
        timeScale = false;
        left = false;
        right = true;
    }

    protected override void OnFixedStep()
    {
        if (!timeScale)
        {
            return;
        }

        if (!JsController.isPlayerOFF)
        {
            speed = 0f;
            return;
        }

        // Both legs may run in one step: the first one's turn lets the second move back at once.
        if (right)
        {
            Transform.Translate(new Vector3(speed, 0f, 0f));
            if (Transform.Position.X < lesserX)
            {
                (left, right) = (true, false);
            }
        }

        if (left)
        {
            Transform.Translate(new Vector3(-speed, 0f, 0f));
            if (Transform.Position.X > GraterX)
            {
                (left, right) = (false, true);
            }
        }
    }
}
