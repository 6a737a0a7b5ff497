using ShatterRange.Platform.Core;
using ShatterRange.Platform.Input;
using ShatterRange.State;

namespace ShatterRange.Gameplay;

/// <summary>With hold-to-zoom chosen, letting go of the zoom key takes the scope off again, as its press put it on.</summary>
public sealed class HeldZoom : Component
{
    public GamePlayController controller = null!;

    protected override void OnFrame()
    {
        if (ControlSettings.HoldToZoom && GamePlayController.isZoomed && Input.GetKeyUp(Key.Z) && Time.Scale > 0f && controller.fireButton.ActiveInHierarchy)
        {
            controller.Zoom("zoom");
        }
    }
}
