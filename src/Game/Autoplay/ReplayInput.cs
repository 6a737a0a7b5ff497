using System.Numerics;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Input;
using ShatterRange.Scenes;

namespace ShatterRange.Autoplay;

/// <summary>
/// Plays a recording back as the engine's input, frame by frame, starting the levels the bot started
/// at the frames it did, and watches the levels as the bot did so the same report lines come out.
/// When the recording ends it asks the engine to quit, unless someone watches it in the window: then the
/// run's end stays on screen until they close it.
/// </summary>
public sealed class ReplayInput(ReplayFile recording) : IInputSource
{
    private readonly LevelWatch watch = new();
    private readonly List<LevelReport> reports = [];
    private int next;
    private InputFrame? last;
    private bool held;

    /// <summary>Report lines of the levels decided during the replay, in order.</summary>
    public IReadOnlyList<LevelReport> Reports => reports;

    /// <summary>The length of the next frame to run; null once the recording is played.</summary>
    public float? NextFrameTime => next < recording.Frames.Count ? recording.Frames[next].FrameTime : null;

    /// <summary>The keys of whoever watches in the window: with one, the end of the recording stays on screen until their Escape; null ends the run with the recording.</summary>
    public IInputSource? Watcher { get; set; }

    public InputFrame Read()
    {
        WatchLevel();

        // The watcher's own keys never reach the game; Escape closes the window, during the tape or after it.
        if (Watcher?.Read().KeysDown.Contains(Key.Escape) == true)
        {
            Engine.Current.Quit();
        }

        if (next >= recording.Frames.Count)
        {
            return Watcher is null ? End() : HoldEnd();
        }

        var frame = recording.Frames[next++];
        frame.Start?.ToLevelStart().Request();
        last = new InputFrame(
            new Vector2(frame.X, frame.Y),
            new Vector2(frame.Dx, frame.Dy),
            frame.Wheel,
            frame.Buttons,
            (frame.Keys ?? []).Select(k => (Key)k).ToHashSet(),
            frame.ScreenWidth,
            frame.ScreenHeight,
            frame.Pad?.ToState() ?? default);
        return last.Value;
    }

    // The engine keeps the lock state itself: a replay has no cursor of its own to hold.
    public void SetPointerLock(bool locked)
    {
    }

    private static InputFrame End()
    {
        Engine.Current.Quit();
        return Still(null);
    }

    /// <summary>
    /// The last frame again, as from a player who keeps still: the buttons and keys held stay held and
    /// nothing moves (the pad's sticks come to rest), so nothing is pressed or let go and the run's result or failure panel stays as it came.
    /// </summary>
    private InputFrame HoldEnd()
    {
        if (!held)
        {
            held = true;
            WatchEndCaption.Show();
        }

        return Still(last);
    }

    private static InputFrame Still(InputFrame? frame) => frame is { } held
        ? held with { PointerDelta = Vector2.Zero, Wheel = 0f, Pad = held.Pad with { LeftStick = Vector2.Zero, RightStick = Vector2.Zero } }
        : new InputFrame(Vector2.Zero, Vector2.Zero, 0f, 0, new HashSet<Key>(), 1280, 720);

    private void WatchLevel()
    {
        if (LevelWatch.LiveController is not { } controller)
        {
            return;
        }

        watch.Look(controller);
        var level = LevelWatch.OnScreen;
        if (!watch.Reported && LevelWatch.Outcome(controller, level.Mode) is { } result)
        {
            reports.Add(watch.Report(level, result));
        }
    }
}
