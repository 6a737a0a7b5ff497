using System.Numerics;
using ShatterRange.Platform.Input;

namespace ShatterRange.Testing;

public sealed partial class GameHarness
{
    /// <summary>Puts the free pointer at a screen position (pixels, origin top left).</summary>
    public void PointerAt(float x, float y) => Input.PointerPosition = new Vector2(x, y);

    /// <summary>Moves the pointer during the next frame; feeds "Mouse X"/"Mouse Y".</summary>
    public void MovePointer(float dx, float dy) => Input.MovePointer(dx, dy);

    public void HoldButton(int button) => Input.PressButton(button);

    public void ReleaseButton(int button) => Input.ReleaseButton(button);

    /// <summary>Presses a mouse button for one frame and releases it in the next.</summary>
    public void ClickButton(int button = 0)
    {
        Input.PressButton(button);
        Step();
        Input.ReleaseButton(button);
        Step();
    }

    /// <summary>
    /// A click too quick for a frame: pressed and let go again before the next one, as a touchpad tap
    /// or a fast finger gives; then two frames for it to come down and up.
    /// </summary>
    public void QuickClick(int button = 0)
    {
        Input.PressButton(button);
        Input.ReleaseButton(button);
        Step(2);
    }

    public void ScrollWheel(float notches) => Input.ScrollWheel(notches);

    /// <summary>Holds a key for one frame, then lets it go in the next.</summary>
    public void TapKey(Key key)
    {
        Input.PressKey(key);
        Step();
        Input.ReleaseKey(key);
        Step();
    }

    /// <summary>The device back key (Escape) for one frame.</summary>
    public void PressBack() => TapKey(Key.Escape);
}
