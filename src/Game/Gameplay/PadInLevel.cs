using ShatterRange.Platform.Core;
using ShatterRange.Platform.Input;

namespace ShatterRange.Gameplay;

/// <summary>
/// The gamepad in a level, beside what the engine already makes of it (right trigger fires, Start is
/// P): the left trigger zooms, the slider following it as it follows the wheel, and a pad pulled out
/// while play runs pauses the level, so the player comes back to it stopped.
/// </summary>
public sealed class PadInLevel : Component
{
    /// <summary>How far the trigger must move to count, so a resting trigger leaves the wheel and Z their zoom.</summary>
    private const float TriggerMove = 0.01f;

    public GamePlayController controller = null!;

    private float lastTrigger;

    protected override void OnFrame()
    {
        float trigger = Input.Pad.LeftTrigger;
        bool moved = MathF.Abs(trigger - lastTrigger) > TriggerMove;
        lastTrigger = trigger;
        if (!PlayRuns)
        {
            return;
        }

        if (Input.PadDisconnected)
        {
            controller.OnButtonPressed("pause");
        }
        else if (moved)
        {
            var slider = controller.sl;
            slider.Value = slider.Min + (trigger * (slider.Max - slider.Min));
            controller.ZoomWheelTurned(slider.Value);
        }
    }

    private bool PlayRuns => Time.Scale > 0f && controller.fireButton.ActiveInHierarchy && !controller.pausePenal.ActiveSelf;
}
