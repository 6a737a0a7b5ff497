using ShatterRange.Platform.Input;

namespace ShatterRange.Platform.Desktop;

/// <summary>
/// Finds the clicks raylib cannot see. raylib keeps only each button's state at the end of a frame, so
/// a press and a release that both arrive between two frames (a quick click, a touchpad tap) leave no
/// trace there. Fed the raw presses and releases in the order they came, it tells which buttons made
/// a whole click that raylib missed: such a button counts as down for one frame and up at the next,
/// as a one-frame click does. A raw press that raylib has not shown yet is held over to the next
/// frame, since the raw events can arrive a moment before raylib polls its own.
/// </summary>
internal sealed class QuickClickFilter
{
    private readonly bool[] heldUnseen = new bool[InputState.ButtonCount];
    private readonly bool[] clickedUnseen = new bool[InputState.ButtonCount];

    public void Press(int button)
    {
        if (Valid(button))
        {
            heldUnseen[button] = true;
        }
    }

    public void Release(int button)
    {
        if (Valid(button))
        {
            clickedUnseen[button] |= heldUnseen[button];
            heldUnseen[button] = false;
        }
    }

    /// <summary>Forgets what came since the last frame: a click elsewhere on the screen is not the window's.</summary>
    public void Discard()
    {
        Array.Clear(heldUnseen);
        Array.Clear(clickedUnseen);
    }

    /// <summary>
    /// True when <paramref name="button"/> made a click since the last frame that raylib shows neither
    /// down (<paramref name="seenDown"/>) nor as a release (<paramref name="seenReleased"/>).
    /// </summary>
    public bool TakeMissedClick(int button, bool seenDown, bool seenReleased)
    {
        bool missed = clickedUnseen[button] && !seenDown && !seenReleased;
        clickedUnseen[button] = false;
        if (seenDown)
        {
            heldUnseen[button] = false;
        }

        return missed;
    }

    private static bool Valid(int button) => button is >= 0 and < InputState.ButtonCount;
}
