using System.Numerics;
using ShatterRange.Platform.Animation;
using ShatterRange.Platform.Core;

namespace ShatterRange.Targets;

/// <summary>
/// Freezes a figure while the action shot is under way: its animation and its patrol stop, and resume
/// afterwards; its spin stops for good.
/// </summary>
// Named as the rest of the game knows it, all lower case.
#pragma warning disable CS8981
public sealed class ok : Component
#pragma warning restore CS8981
{
    /// <summary>The figure's animator.</summary>
    public Animator? anim;

    /// <summary>Spin in degrees per fixed step about the object's own axes.</summary>
    public float x;

    /// <inheritdoc cref="x"/>
    public float y;

    /// <inheritdoc cref="x"/>
    public float z;

    /// <summary>The same object carries an <see cref="EnemyAiNew"/> patrol to freeze with it.</summary>
    public bool isEnemyAI = true;

    // Runs in the fixed steps the patrol walks in, so the patrol is switched off before its next step.
    protected override void OnFixedStep()
    {
        Transform.Rotate(new Vector3(x, y, z));
        bool running = JsController.isPlayerOFF;
        if (!running)
        {
            (x, y, z) = (0f, 0f, 0f);
        }

        if (anim is not null)
        {
            anim.Enabled = running;
            anim.Speed = running ? 1f : 0f;
        }

        if (isEnemyAI && GetComponent<EnemyAiNew>() is { } patrol)
        {
            patrol.Enabled = running;
        }
    }
}
