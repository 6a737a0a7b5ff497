using System.Numerics;
using Raylib_cs;
using ShatterRange.Platform.Input;
using static Raylib_cs.Raylib;

namespace ShatterRange.Platform.Desktop;

/// <summary>
/// The window's mouse and keyboard. Pointer movement counts only while the pointer is locked, and the
/// first frames after a lock are skipped: raylib reports the jump to the recentred cursor as movement.
/// The screen size is the framebuffer's, which stays right in full screen. A click too quick for
/// raylib's per-frame button state is caught from the X server's raw events (<see cref="X11RawButtons"/>).
/// </summary>
internal sealed class RaylibInputSource : IInputSource, IDisposable
{
    private const int FramesToSettleAfterLock = 2;

    private static readonly Key[] Keys = Enum.GetValues<Key>();

    private static readonly Dictionary<KeyboardKey, Key> KeysByRaylibKey = Keys.ToDictionary(key => key.ToRaylib());

    private static readonly MouseButton[] Buttons = [MouseButton.Left, MouseButton.Right, MouseButton.Middle];

    private readonly X11RawButtons? rawButtons = X11RawButtons.TryOpen();
    private readonly QuickClickFilter quickClicks = new();

    // The keys down, read again each frame.
    private readonly HashSet<Key> keysRead = [];
    private bool locked;
    private int framesSinceLock;

    public InputFrame Read()
    {
        var delta = Vector2.Zero;
        if (locked)
        {
            // Read every frame so a skipped jump does not carry over into the next one.
            var raw = GetMouseDelta();
            delta = framesSinceLock >= FramesToSettleAfterLock ? raw : Vector2.Zero;
            framesSinceLock++;
        }

        int buttons = ReadButtons();
        keysRead.Clear();
        foreach (var key in Keys)
        {
            if (IsKeyDown(key.ToRaylib()))
            {
                keysRead.Add(key);
            }
        }

        AddTappedKeys(keysRead);

        // A frame keeps its own set of keys: it outlives this read (the last frame, a recording).
        var keys = keysRead.Count == 0 ? InputFrame.NoKeys : new HashSet<Key>(keysRead);
        return new InputFrame(GetMousePosition(), delta, GetMouseWheelMove(), buttons, keys, GetRenderWidth(), GetRenderHeight(), RaylibGamepad.Read());
    }

    /// <summary>The buttons down now, and those that made a whole click since the last frame unseen by raylib.</summary>
    private int ReadButtons()
    {
        if (rawButtons is not null)
        {
            rawButtons.Drain(quickClicks);
            // The raw events cover the screen: a click elsewhere is not the window's.
            if (!locked && !IsCursorOnScreen())
            {
                quickClicks.Discard();
            }
        }

        int buttons = 0;
        for (int b = 0; b < Buttons.Length; b++)
        {
            bool down = IsMouseButtonDown(Buttons[b]);
            bool missed = quickClicks.TakeMissedClick(b, down, IsMouseButtonReleased(Buttons[b]));
            if (down || missed)
            {
                buttons |= 1 << b;
            }
        }

        return buttons;
    }

    /// <summary>
    /// A key pressed and let go again between two frames is down in neither, so on a slow frame a quick
    /// tap of the back key or P went unseen. raylib still queues the frame's presses: each counts as
    /// down for this one frame and comes up at the next.
    /// </summary>
    private static void AddTappedKeys(HashSet<Key> keys)
    {
        for (int pressed = GetKeyPressed(); pressed != 0; pressed = GetKeyPressed())
        {
            if (KeysByRaylibKey.TryGetValue((KeyboardKey)pressed, out var key))
            {
                keys.Add(key);
            }
        }
    }

    public void Dispose() => rawButtons?.Dispose();

    public void SetPointerLock(bool locked)
    {
        if (locked == this.locked)
        {
            return;
        }

        this.locked = locked;
        framesSinceLock = 0;
        if (locked)
        {
            DisableCursor();
        }
        else
        {
            EnableCursor();
        }
    }
}
